namespace Pellmoor.Games.PingPong;

/// <summary>The numbers of table tennis. Lengths are world units, from the middle of the table's top; red plays at negative z.</summary>
public static class PingPongTuning
{
    public const int TargetScore = 5;
    public const float SecondsAfterPoint = 1;

    public const float TableWidth = 9, TableLength = 15, TableHeight = 1.5f, NetHeight = 1.1f;

    /// <summary>With the gravity, this brings the ball to the top of its bounce about where the rackets wait.</summary>
    public const float Bounciness = 0.68f, ExtraGravity = 4;

    public const float BallRadius = 0.36f, ShadowHeight = 0.1f;

    /// <summary>Every stroke leaves at this upward speed, and between these two speeds along the table.</summary>
    public const float StrokeLift = 20, SlowestStroke = 5, FastestStroke = 7;

    /// <summary>A ball in play that is slower than this is hurried by the factor in every frame.</summary>
    public const float SlowestBall = 10, Hurry = 1.5f;

    /// <summary>How fast the ball swells as it rises and shrinks as it falls, and between which scales.</summary>
    public const float SwellRate = 0.25f, SmallestBall = 0.95f, LargestBall = 1.08f;

    /// <summary>A ball that crosses the floor more slowly than this is logged as idle.</summary>
    public const float IdleSpeed = 0.5f;

    public const int RacketHeight = 2;
    public const float RacketNearest = 7, RacketStart = 8.8f, RacketFurthest = 10, ServeDistance = 6.6f;

    /// <summary>A racket cannot be raised or lowered, so it reaches the ball at any height of its bounce.</summary>
    public static readonly Vector3 RacketReach = new(1.35f, 6, 0.9f);

    /// <summary>Red always serves, so blue has the first chance to miss. Blue's racket is this much larger to even that out.</summary>
    public const float ReceiverSize = 1.13f;

    /// <summary>People aim at a point this high over the middle of the net: the further out the racket, the sharper the angle.</summary>
    public const float AimHeight = 35;

    public const float Force = 10;

    /// <summary>A stroke gains one unit of force for this many pixels between the pointer and the racket, up to the most.</summary>
    public const float PixelsPerDragForce = 15, MostDragForce = 10;

    /// <summary>Touches within this many pixels of the middle of the screen belong to neither side.</summary>
    public const float NeutralBand = 100;

    /// <summary>How fast and how far to the side keys move a racket.</summary>
    public const float KeySpeed = 9, KeyReach = 6;

    public const float BotForce = 6, BotReach = 8.5f;

    /// <summary>How fast the computer follows the ball on easy, medium and hard.</summary>
    public static readonly Vector3 BotSpeeds = new(1.25f, 2, 2.7f);
}
