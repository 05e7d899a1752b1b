using Pellmoor.Games.Shared;

namespace Pellmoor.Games.RelaxPinball;

/// <summary>The numbers. Speeds and aims are in world units; the layout is measured on the table's picture, for its right half.</summary>
public static class RelaxPinballTuning
{
    public const int BumperScore = 10, ShoulderScore = 5, TargetScore = 100;

    public const float Gravity = 1.6f, FastestSpeed = 46;
    public const int MinForce = 115, MaxForce = 155;

    /// <summary>Steep enough for a launch to pass between the resting flippers.</summary>
    public const float AimFromRight = -3.4f, AimFromLeft = 2.8f;

    public const float WallBounce = 0.45f, FlipperBounce = 0.2f, BumperBounce = 1.1f, ShoulderBounce = 1;

    /// <summary>In degrees, and degrees a second. The swing ends just short of a whole physics step, so it barely overshoots.</summary>
    public const float FlipperDroop = 30, FlipperSwing = 53, FlipperSpeed = 620;

    /// <summary>Too heavy for the ball to push back. A stronger motor winds up against its limit, and is late to turn round.</summary>
    public const float FlipperMass = 50, FlipperTorque = 150_000;

    public const float BallRadius = 32 * Pixel, BumperRadius = 86 * Pixel, TargetRadius = 62 * Pixel;
    public const float FlipperLength = 200 * Pixel, FlipperRadius = 28 * Pixel, FlipperTipRadius = 15 * Pixel;
    public const float ShoulderLength = 270 * Pixel, ShoulderThickness = 130 * Pixel, ShoulderAngle = 69;

    /// <summary>How far a bumper's trigger reaches beyond its body: over half a step of the fastest ball, so no hit is missed.</summary>
    public const float BumperReach = 17 * Pixel;

    public const float DrainY = -790 * Pixel;

    const float Pixel = 1f / Screen.PixelsPerUnit;
    const int ArchSides = 18;

    public static readonly WideView View = new(6);

    public static readonly Vector2 FlipperPivot = At(235, -550), KoiPlace = At(0, -810);

    /// <summary>Sunk so far into the bank that its end makes no ledge for the ball to rest on.</summary>
    public static readonly Vector2 ShoulderPlace = At(432, -281);

    public static readonly Vector2 MiddleBumper = At(0, 250), UpperBumper = At(195, 490);

    /// <summary>Open water, clear of the bumpers and the shoulders.</summary>
    public static readonly Rect TargetArea = new(At(-280, -260), At(280, 80));

    /// <summary>From the top of the arch, down the side and over the flipper's pivot, to the drain.</summary>
    public static readonly Vector2[] Bank =
    [
        .. Enumerable.Range(0, ArchSides + 1).Select(i => At(0, 300) + Maths.Direction(90 - 90f * i / ArchSides) * 470 * Pixel),
        At(470, -120), At(350, -432), At(228, -520), At(228, -800),
    ];

    static Vector2 At(float x, float y) => new Vector2(x, y) * Pixel;
}
