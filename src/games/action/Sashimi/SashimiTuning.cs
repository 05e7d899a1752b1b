namespace Pellmoor.Games.Sashimi;

/// <summary>The numbers of sashimi. Lengths are world units.</summary>
public static class SashimiTuning
{
    public const int ScoreWin = 40;
    public const int MissPenalty = 1;

    /// <summary>The circle that the food rides on, and the part of the table that a strike can touch, which the food overhangs.</summary>
    public const float FoodRing = 1.5f, TableRadius = 1.36f;

    /// <summary>How far from the middle the tips of a pair are, at rest and at the end of a strike.</summary>
    public const float TipAtRest = 2.3f, TipAtTarget = 1.3f;
    public const float TipRadius = 0.08f;

    /// <summary>How far each open stick is from the middle of its pair.</summary>
    public const float StickDistance = 0.14f;
    public const float TimeTake = 0.16f, TimeBack = 0.4f;
    public const float SecondsMissShown = 0.5f;

    /// <summary>A taken piece's gravity, for each unit between it and the hand.</summary>
    public const float SpeedSushi = 1.6f;
    public const float SecondsOfFall = 1;

    public const float SecondsOfShrinking = 0.5f, SecondsUntilCleared = 1, SecondsBetweenTables = 0.2f, SecondsBeforeEntry = 0.1f;

    /// <summary>Until a new table resets the pairs. Its entry must last as long, or a strike could be reset midway.</summary>
    public const float SecondsUntilReady = 1;

    public const float SecondsBeforeBot = 2;

    /// <summary>The eye is between blue's tips and the food, so that it never sees its own sticks at rest.</summary>
    public const float BotEye = 2.1f, BotSight = 3;

    public static readonly SashimiManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelayShot: new(0.1f, 0.36f), timeCooldown: 1.2f),
        new(Difficolta.Medium, timeDelayShot: new(0.03f, 0.19f), timeCooldown: 0.7f),
        new(Difficolta.Hard, timeDelayShot: new(0.02f, 0.16f), timeCooldown: 0.6f),
    ];
}
