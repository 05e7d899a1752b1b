using Pellmoor.Games.Shared;

namespace Pellmoor.Games.ShipBattle;

/// <summary>The numbers of the ship battle. Speeds are in world units, and lengths in the harbour's own unless it says otherwise.</summary>
public static class ShipBattleTuning
{
    public const int Lives = 10, MostLives = 100;

    /// <summary>What a cannon or a shield gives a ball, whose mass is 1.</summary>
    public const float Impulse = 9;

    /// <summary>How far from straight ahead a shield may send a ball, in degrees.</summary>
    public const float Cone = 45;

    public const float DragSpeed = 6;

    /// <summary>The degrees that a moving shield leans towards, and the rates at which it leans and rights itself.</summary>
    public const float Tilt = 35, TiltRate = 3, RightingRate = 5;

    public const float PulseScale = 1.1f, PulseSeconds = 0.1f;

    /// <summary>How far beyond a struck ball the spark is put, in world units.</summary>
    public const float SparkDistance = 2;

    public const float Shudder = 0.05f, ShudderSeconds = 0.2f;

    /// <summary>How long before its shot a cannon sets off for the place, and how long it takes to get there.</summary>
    public const float CannonWarningSeconds = 1.5f, CannonRollSeconds = 1;

    /// <summary>How far from the middle shields and cannons go, as shares of the way to the edge of the screen.</summary>
    public const float ShieldRange = 0.5f, CannonRange = 0.6f;

    /// <summary>How far from the middle the walls and the ships are anchored, as shares of the screen's width and height.</summary>
    public const float WallShare = 0.6f, ShipShare = 0.4f;

    /// <summary>The piers stand close enough for a shield at the end of its range to stop a ball that runs along one.</summary>
    public const float PierX = 2.04f;

    public const float HullY = 3.65f, CannonY = 4.1f, ShieldY = 2.85f;
    public const float ShieldWidth = 1.1f, ShieldDepth = 0.56f, BallRadius = 0.15f;

    public static readonly WideView View = new(Zoom: 1.8f);
    public static readonly Vector2 SecondsBetweenShots = new(4, 7);

    public static readonly DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, timeCooldown: 0.8f, speed: 2.6f),
        new(Difficolta.Medium, timeCooldown: 0.45f, speed: 4.2f),
        new(Difficolta.Hard, timeCooldown: 0.25f, speed: 5.4f),
    ];
}
