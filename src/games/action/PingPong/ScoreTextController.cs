namespace Pellmoor.Games.PingPong;

/// <summary>Both scores on one line.</summary>
public sealed class ScoreTextController : Component
{
    public required Text text;

    public void SetScore(int p1, int p2) => text.Value = $"{p1} - {p2}";
}
