namespace Pellmoor.Engine.Figures;

/// <summary>One animation being played by a figure.</summary>
public sealed class Track
{
    internal Track(Motion motion, bool loops) => (Motion, Loops) = (motion, loops);

    public Motion Motion { get; }
    public bool Loops { get; }

    /// <summary>The play position in seconds.</summary>
    public float Time { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Called each time that play reaches the end.</summary>
    public Action? Completed { get; set; }

    internal Track? Next { get; set; }
    internal float StartDelay { get; init; }
    internal float Position => Loops ? Time % Motion.Duration : Math.Min(Time, Motion.Duration);
}
