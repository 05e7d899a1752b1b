namespace Pellmoor.Games.RockPaperScissors;

/// <summary>The numbers of rock-paper-scissors. The computer picks by chance, so it has no rows.</summary>
public static class RockPaperScissorsTuning
{
    public const int ScoreWin = 3;
    public const float SecondsToChoose = 5;

    /// <summary>The pause after the reveal, after the strike and after the score.</summary>
    public const float BeatSeconds = 1;

    public const float HandMoveSeconds = 0.5f;
    public const float SwingDegrees = 15;
    public const float MissedScale = 0.8f;

    /// <summary>World units: far enough for the winning hand to come level with the other's fingers, beside them.</summary>
    public const float StrikeDistance = 1.8f;
}
