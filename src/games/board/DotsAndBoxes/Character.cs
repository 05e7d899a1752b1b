namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>One of the two players.</summary>
public sealed class Character
{
    static readonly PerRun<Action<Character>?> scoreListeners = new(() => null);

    public required PlayerId id;
    public required string name;
    public required Color myTeamColor;

    /// <summary>The signs on its strokes and its boxes, which tell them from the other player's without colour.</summary>
    public required Picture lineEmblem, boxEmblem;

    public int myScore;

    /// <summary>Raised with the scorer, for every box of either player.</summary>
    public static event Action<Character> OnScoreChange
    {
        add => scoreListeners.Value += value;
        remove => scoreListeners.Value -= value;
    }

    public void addScore()
    {
        myScore++;
        scoreListeners.Value?.Invoke(this);
        Feedback.PlayWithPulse(DotsAndBoxesGameManager.Required.soundScore);
    }

    /// <summary>The computer's line, from a random box of the first list that has one. It never looks across that line.</summary>
    public void CPUMode(List<BoxController> threeSided, List<BoxController> open, List<BoxController> twoSided)
    {
        if (threeSided.Count > 0) Rng.Pick(threeSided).lastLine!.Draw();
        else if ((open.Count > 0 ? open : twoSided) is { Count: > 0 } boxes) Rng.Pick(Rng.Pick(boxes).lineImpactToBoxColor).Draw();
    }
}
