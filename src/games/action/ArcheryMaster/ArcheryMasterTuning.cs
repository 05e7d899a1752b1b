namespace Pellmoor.Games.ArcheryMaster;

/// <summary>The numbers of archery. Lengths are world units.</summary>
public static class ArcheryMasterTuning
{
    public const int ScoreWin = 25;
    public const int ArrowsPerMap = 6;
    public const float SecondsBetweenMaps = 1;
    public const float SecondsBeforeBotDraws = 1;

    /// <summary>How far from the middle a bow stands.</summary>
    public const float BowDistance = 3.05f;

    /// <summary>How far behind the bow's middle the string rests, and how much farther it can be drawn.</summary>
    public const float StringRest = 0.1f, DrawLength = 0.45f;

    /// <summary>Long enough for an arrow to leave the screen, since nocking the next one takes it away.</summary>
    public const float SecondsBetweenShots = 0.6f;

    public const float Force = 750;
    public const float ArrowLength = 1, ArrowWidth = 0.08f;
    public const float TargetRadius = 0.27f;

    /// <summary>How far behind the bow the keys' finger lands, how far to either side it may go, and how far it goes in a second.</summary>
    public const float KeyPull = 1.2f, KeyReach = 1.5f, KeySpeed = 1.3f;

    public static readonly ArcheryMasterManager.DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeDelayShot: 0.9f),
        new(Difficolta.Medium, timeDelayShot: 0.35f),
        new(Difficolta.Hard, timeDelayShot: 0.17f),
    ];
}
