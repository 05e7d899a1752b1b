namespace Pellmoor.Hub.Tournament;

/// <summary>The row of a tournament's results, each dot the badge of the side that won.</summary>
public sealed class ResultDots
{
    /// <summary>The number of decisive games in a tournament.</summary>
    public const int Count = 5;

    const float Pitch = 96;

    readonly Image[] dots = [.. Enumerable.Range(0, Count).Select(_ => new Image())];

    public ResultDots(float y) =>
        Row = new("Dots", 0, y) { dots.Select((dot, i) => new Widget("Dot", (i - (Count - 1) / 2f) * Pitch, 0, 84, 84) { dot }) };

    public SceneObject Row { get; }

    public void Show(IReadOnlyList<PlayerId> winners)
    {
        for (int i = 0; i < Count; i++) dots[i].Picture = DuelHud.BadgeOf(winners.ElementAtOrDefault(i));
    }
}
