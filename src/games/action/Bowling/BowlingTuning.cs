namespace Pellmoor.Games.Bowling;

/// <summary>The numbers of bowling. Lengths are world units; red bowls along z from the lane's negative end.</summary>
public static class BowlingTuning
{
    /// <summary>Turns in a match, both sides together, and rolls in a turn.</summary>
    public const int Turns = 6, RollsPerTurn = 2;

    public const int StrikePins = 10, StrikeBonus = 2;

    public const float RollSeconds = 3, SecondsAfterRoll = 0.2f, RackSeconds = 1, ChangeEndsSeconds = 0.7f;

    /// <summary>How long the sign calls out what a roll brought.</summary>
    public const float CallSeconds = 1;

    /// <summary>The computer's thinking time, and how many times longer it is while a new rack is laid.</summary>
    public const float BotSeconds = 0.9f, BotFirstRollFactor = 2.5f;

    /// <summary>A drag slides the ball when it is within the reach of the lane's middle and more than the slack from the ball.</summary>
    public const float SlideReach = 2.2f, SlideSlack = 0.5f, SlideSeconds = 0.2f;

    /// <summary>The depth that a swipe must pass to roll the ball.</summary>
    public const float TargetShotRed = 1, TargetShotBlue = -0.3f;

    /// <summary>The depth of blue's swipe counts this many times.</summary>
    public const float BlueDepthFactor = 3;

    /// <summary>How far ahead of the ball the line lies at which a swipe lets it go.</summary>
    public const float RunUp = 4;

    public const float LaneWidth = 5.2f, LaneLength = 20.8f, GutterWidth = 1.3f, GutterDepth = 0.45f, PitLength = 2.1f;

    /// <summary>Both are measured from the middle of the lane.</summary>
    public const float BallDistance = 7, HeadPinDistance = 6;

    public const float BallRadius = 0.6f, BallMass = 5, BallSpeed = 14;

    public const int PinRows = 4;
    public const float PinSpacing = 1.35f, PinHeight = 2.1f, PinBalanceHeight = 0.8f;
    public const float PinBellyHeight = 0.62f, PinBellyRadius = 0.39f, PinFootRadius = 0.2f;
    public const float PinFriction = 0.3f, PinBounciness = 0.45f;

    /// <summary>The lean, in degrees, beyond which a pin is down.</summary>
    public const float FallenLean = 20;

    /// <summary>Things this large would seem to float under plain gravity.</summary>
    public const float GravityScale = 3;

    public static readonly BowlingManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, distance: new(-12, 12)),
        new(Difficolta.Medium, distance: new(-7, 7)),
        new(Difficolta.Hard, distance: new(-3, 3)),
    ];
}
