namespace Pellmoor.Games.DungBattle;

/// <summary>The numbers of the dung battle. Lengths are world units; a beetle's speed of 50 is one unit a second.</summary>
public static class DungBattleTuning
{
    public const int ScoreWin = 3;
    public const float SecondsAfterPoint = 1, SecondsBeforeBot = 1;

    public const float FieldHalfWidth = 2.6f, FieldHalfHeight = 3.85f, CornerRadius = 1.5f;
    public const float BurrowHalfWidth = 1, BurrowDepth = 0.75f;
    public const float WallBounciness = 0.7f;

    /// <summary>The gap that the banks open between the ball and the wall: room for a beetle.</summary>
    public const float BankWidth = 0.7f;
    public const float BankForce = 2.2f;

    /// <summary>The squared distance from level ground that counts as being on it.</summary>
    public const float LevelEnough = 1e-4f;

    public const float BallRadius = 0.34f, BallDamping = 0.6f;
    public const float BallScaleMax = 1.6f, BallGrowth = 0.06f;

    /// <summary>What a head gives the ball for one physics step. It is measured towards the head, so a push is negative.</summary>
    public const float HeadForce = -280;

    public const float StartDistance = 2.7f;
    public const float BeetleRadius = 0.31f, BeetleMass = 3, BeetleDamping = 5;
    public const float HeadOffset = 0.32f, HeadWidth = 0.58f, HeadDepth = 0.3f;
    public const float Speed = 135, RotationSpeed = 720;

    /// <summary>How far the computer's waypoints keep from the ball's surface, and from the wall.</summary>
    public const float RouteBerth = 0.6f, RouteWallMargin = 0.4f;

    public static readonly DungBattleManager.DifficutlyInfor[] Rows =
    [
        new(Difficolta.Easy, speedBot: new(105, 125), timeReset: 1.2f),
        new(Difficolta.Medium, speedBot: new(160, 180), timeReset: 0.6f),
        new(Difficolta.Hard, speedBot: new(190, 210), timeReset: 0.3f),
    ];
}
