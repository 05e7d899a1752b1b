namespace Pellmoor.Games.NinjaDodge;

/// <summary>The numbers of the ninja run. Lengths are world units.</summary>
public static class NinjaTuning
{
    public const int Lives = 3, MostLivesShown = 5;
    public const float BlinkSeconds = 0.5f;

    /// <summary>The lanes' heights, as shares of the screen's.</summary>
    public const float BottomLane = 0.15f, MiddleLane = 0.5f, TopLane = 0.85f;

    public const float NinjaX = -1.3f;
    public const float NinjaWidth = 0.5f, NinjaHeight = 0.9f;

    /// <summary>From a lane to the surface that is run on, and to the middle of a ninja who runs there.</summary>
    public const float SurfaceHeight = 0.16f, BodyHeight = 0.72f;

    public const float JumpSpeed = 9;
    public const float SecondsBeforeJump = 0.01f, SecondsBeforeFlip = 0.1f, TurnSeconds = 0.2f;
    public const float SecondsBeforeFall = 0.02f, FallSpeed = 10, FallDistance = 10;

    public const float StartSpeed = 3.2f, SpeedStep = 0.025f, SecondsPerSpeedStep = 0.5f;
    public const float WallSpeed = 1.4f;

    /// <summary>The seconds between obstacles, times a factor that starts at 1 and shrinks with each of them.</summary>
    public const float ShortestGap = 1.3f, LongestGap = 2;

    public const float GapFactorStep = 0.012f, LeastGapFactor = 0.83f, DoublesBelowGapFactor = 0.93f;
    public const int ObstaclesPerScroll = 5;
    /// <summary>How long an obstacle stays at least; it goes only once it is out of sight.</summary>
    public const float ObstacleSeconds = 2.3f;
    public const float ShurikenDegreesPerFrame = -11;

    /// <summary>Obstacles enter this many screen widths from the left edge, and then as many times further from the middle.</summary>
    public const float EntryMargin = 1.2f;

    /// <summary>Where lava and scrolls lie, as multiples of the outer lanes' y and of the entry's x.</summary>
    public const float LavaInFloor = 1.03f, LavaInCeiling = 1.05f, LowestScroll = 0.8f, HighestScroll = 0.2f, ScrollEntry = 1.3f;

    /// <summary>How far ahead the computer looks: enough to get clear at any speed that a match reaches.</summary>
    public const float SensorLead = 2.1f;

    public static readonly NinjaManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, jumpProbabilities: 55),
        new(Difficolta.Medium, jumpProbabilities: 75),
        new(Difficolta.Hard, jumpProbabilities: 88),
    ];
}
