namespace Pellmoor.Games.KnifeThrower;

/// <summary>The numbers of knife throwing. Lengths are world units.</summary>
public static class KnifeThrowerTuning
{
    public const int ScoreWin = 20;
    public const int KnivesPerRow = 6;
    public const float SecondsAfterRows = 1;
    public const float SecondsBeforeBot = 2;

    /// <summary>How far from the middle a knife waits in the hand.</summary>
    public const float HandDistance = 2.65f;

    /// <summary>The size of the part of a knife that strikes. The point is left out of it, and so sinks into the wood.</summary>
    public const float KnifeWidth = 0.17f, KnifeLength = 0.76f;

    public const float KnifeSpeed = 20;
    public const float BounceSpin = 900;

    /// <summary>A bounced knife is braked, so that it is seen tumbling, and is then pulled off the screen on its owner's side.</summary>
    public const float BounceDamping = 14, BounceGravity = 5;

    public const float SecondsBounced = 2;

    public const float TargetRadius = 1.17f;

    /// <summary>A new target holds back until the old one is on its way out.</summary>
    public const float EntryDelay = 0.6f, EntrySeconds = 0.5f;

    public const float FlashSeconds = 0.2f;
    public const float ExitX = -5, ExitSeconds = 0.5f, SecondsUntilTargetIsGone = 1;

    /// <summary>Each target's face, its spin in degrees a second, and the seconds between its changes of direction.</summary>
    public static readonly (string Face, float Speed, float TimeChangeDirection)[] Targets =
    [
        ("log", 105, 6),
        ("bullseye", -125, 4.2f),
        ("star", 150, 3.4f),
        ("barrel", -110, 2.9f),
        ("lion", 135, 5),
        ("melon", -170, 3.8f),
    ];

    public static readonly KnifeThrowerManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelayShot: 0.15f, timeCooldown: 0.5f),
        new(Difficolta.Medium, timeDelayShot: 0.04f, timeCooldown: 0.24f),
        new(Difficolta.Hard, timeDelayShot: 0.02f, timeCooldown: 0.15f),
    ];
}
