namespace Pellmoor.Games.WhackAMole;

/// <summary>The numbers of whack-a-mole. Times are seconds.</summary>
public static class WhackAMoleTuning
{
    public const int ScoreWin = 30;

    /// <summary>The first interval between two moles, and how much each mole takes off it.</summary>
    public const float TimeCreateMouse = 0.9f, TimeSpeed = 0.02f;

    /// <summary>How long a mole stays out, and how long it stays once whacked.</summary>
    public const float TimeShow = 1.05f, TimeDie = 0.5f;

    public const float SecondsOfMiss = 1;

    /// <summary>The shortest (X) and the longest (Y) interval between two moles.</summary>
    public static readonly Vector2 Distance = new(0.4f, 0.9f);

    public static readonly BeatMouseManager.DifficutlyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelay: 0.8f, ratioWin: 36, ratioLose: 6),
        new(Difficolta.Medium, timeDelay: 0.7f, ratioWin: 50, ratioLose: 3),
        new(Difficolta.Hard, timeDelay: 0.55f, ratioWin: 67, ratioLose: 1),
    ];
}
