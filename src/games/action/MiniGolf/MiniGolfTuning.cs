namespace Pellmoor.Games.MiniGolf;

/// <summary>The numbers of mini golf. Lengths are world units.</summary>
public static class MiniGolfTuning
{
    /// <summary>The first decision falls as this map would start, so after one map fewer.</summary>
    public const int MapStarts = 5;

    public const float BallRadius = 0.14f;
    public const float PuttSpeed = 11.5f;
    public const float Damping = 1.05f;
    public const float DropSeconds = 0.35f;

    /// <summary>A ball that touches this much of the middle of the hole drops in.</summary>
    public const float CupRadius = 0.15f;

    public const float GripRadius = 0.55f;

    /// <summary>How far from the tee the computer's aim point lies, so that its error is the same angle on every course.</summary>
    public const float AimDistance = 4;

    public const float WindPush = 0.05f;
    public const float WindBreadth = 1.4f;

    /// <summary>The middles of the bands in which wind may blow across the lawn. None reaches the tee.</summary>
    public static readonly float[] WindRows = [-0.9f, 1.2f];

    public static readonly DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, differrence: new(-0.9f, 0.9f), timeCooldown: 1.5f),
        new(Difficolta.Medium, differrence: new(-0.33f, 0.33f), timeCooldown: 1.2f),
        new(Difficolta.Hard, differrence: new(-0.19f, 0.19f), timeCooldown: 1),
    ];
}
