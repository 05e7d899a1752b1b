namespace Pellmoor.Games.BoltPuzzle;

/// <summary>The numbers of the bolt puzzle. Lengths are world units.</summary>
public static class BoltPuzzleTuning
{
    /// <summary>The distance between neighbouring places of a level's drawing.</summary>
    public const float Pitch = 0.45f;
    public static readonly Vector2 WallCentre = new(0, 0.15f);

    public const float HoleRadius = 0.19f;
    /// <summary>How far from a hole's centre a tap still means that hole.</summary>
    public const float HoleReach = 0.31f;
    /// <summary>How closely a plank's hole must lie over the wall's for a bolt to pass through both.</summary>
    public const float AlignedWithin = 0.1f;

    /// <summary>How much wood there is around a plank's outer holes, and around the one hole of a disc.</summary>
    public const float PlankMargin = 0.23f, DiscRadius = 0.56f;
    public const float PlankMass = 4, JointMass = 1;
    public const float PlankDamping = 0.9f, TurnDamping = 2.2f;
    /// <summary>Low, so that a plank slides off a bolt unless it is well caught.</summary>
    public const float Friction = 0.08f;
    /// <summary>A plank that hits something more slowly than this makes no sound.</summary>
    public const float QuietestKnock = 0.5f;
    public static readonly Vector2 HammerForce = new(2000, 2000);

    public const float BoltMoveSeconds = 0.2f, BlinkSeconds = 0.4f;
    public const float BoltLift = 0.32f, ThreadDrop = 0.2f;
    public const float UnscrewAngle = 180;

    /// <summary>Out of reach of the longest plank that hangs from the lowest hole, and wider than the hammer can throw one.</summary>
    public static readonly Rect Collector = new(-60, -20, 60, -10);
}
