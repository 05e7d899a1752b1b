namespace Pellmoor.Engine.Audio;

internal enum Wave { Sine, Triangle, Square, Saw, Bell, Noise }

/// <summary>One note or noise. Each pair glides from its first value to its second over the note's length.</summary>
internal sealed record Note(Wave Wave, Vector2 Pitch)
{
    public float Start { get; init; }
    public float Length { get; init; } = 0.15f;
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;

    /// <summary>How fast it dies away: by a factor of e, this many times over its length.</summary>
    public float Decay { get; init; } = 3;

    public Vector2 LowPass { get; init; }
    public Vector2 HighPass { get; init; }

    /// <summary>The rate of the vibrato in hertz, and its depth as a share of the pitch.</summary>
    public Vector2 Vibrato { get; init; }
}

/// <summary>The notes of one sound.</summary>
internal sealed record Recipe(string Name)
{
    public List<Note> Notes { get; } = [];

    /// <summary>The length of a loop: what rings past it wraps round to the start.</summary>
    public float? Loop { get; init; }

    /// <summary>Its loudness, as a share of the common one.</summary>
    public float Level { get; init; } = 1;

    public float Length => Loop ?? Notes.Max(note => note.Start + note.Length);
}
