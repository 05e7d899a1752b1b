using Pellmoor.Games.Shared;

namespace Pellmoor.Games.PinBall;

/// <summary>
/// The numbers of the pinball duel. Speeds are in world units, and lengths in the table's own. Places are those of the
/// top right quarter, which the other three mirror.
/// </summary>
public static class PinBallTuning
{
    public const int ScoreWin = 3;
    public const float SecondsBetweenBalls = 1;
    public const float SecondsOfObstacle = 3;

    /// <summary>No less than <see cref="SlowestSpeed"/>, or the nudge that a slow ball gets would hold it at a crawl.</summary>
    public const float Gravity = 0.52f;

    public const float ServeSpeed = 1, BumperSpeed = 8, SlowestSpeed = 0.5f, FastestSpeed = 10;

    /// <summary>The share of its speed that a racing ball keeps each frame.</summary>
    public const float Braking = 0.8f;

    public const float FlipForce = 1.6f, SlowestFlippedSpeed = 1;
    public const float FlipSeconds = 0.1f, ReturnDelay = 0.14f, ReturnSeconds = 0.12f;

    /// <summary>Degrees: how steeply a lane and its flipper at rest lead to the drain, and how far a flip turns.</summary>
    public const float Slope = 30, Swing = 56;

    public const float BallRadius = 0.18f, BumperRadius = 0.3f, ObstacleRadius = 0.42f;
    public const float FlipperLength = 0.88f, FlipperRadius = 0.16f, FlipperTipRadius = 0.1f;
    public const float WallBounce = 0.3f, BumperBounce = 0.9f;

    /// <summary>How far in front of its flipper the computer notices the ball.</summary>
    public const float BotReach = 0.7f;

    public const float DrainY = 4.45f;

    public static readonly WideView View = new(Zoom: 1.3f);
    public static readonly Vector2 FlipperPivot = new(1.3f, 3.45f), BumperPlace = new(1.4f, 1.45f);

    /// <summary>From the waist to the drain. The lane ends just above the flipper, leaving no hollow for a ball to lie in.</summary>
    public static readonly Vector2[] Wall =
        [new(1.98f, 0.8f), new(2.5f, 1.35f), new(2.5f, 2.3f), new(2.32f, 2.65f), new(1.26f, 3.26f), new(1.44f, 3.5f), new(1.44f, 5.5f)];

    public static readonly DifficultyPinBall[] Rows =
    [
        new(Difficolta.Easy, timeDelay: new(0.05f, 0.3f), timeCooldown: 0.7f),
        new(Difficolta.Medium, timeDelay: new(0, 0.18f), timeCooldown: 0.45f),
        new(Difficolta.Hard, timeDelay: new(0.02f, 0.06f), timeCooldown: 0.28f),
    ];
}
