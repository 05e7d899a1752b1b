namespace Pellmoor.Engine.Drawing;

/// <summary>Looks along its object's z axis. The one enabled last draws the world.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 5;
    public const float DefaultDistance = 10;

    const float NearestDepth = 0.05f;

    static readonly PerRun<List<Camera>> running = new(() => []);

    public static Camera? Main => running.Value.Count > 0 ? running.Value[^1] : null;

    /// <summary>Half the height of the view in world units, while orthographic.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    /// <summary>The vertical field of view in degrees; null makes the camera orthographic.</summary>
    public float? FieldOfView { get; set; }

    public Color Background { get; set; } = Palette.Paper;

    /// <summary>An object with the default camera.</summary>
    public static SceneObject Standard() => new("Camera", 0, 0, -DefaultDistance) { new Camera() };

    public Vector2 WorldToScreen(Vector2 world) => WorldToScreen(world.WithZ(0));

    public Vector2 WorldToScreen(Vector3 world)
    {
        var seen = ToView(world);
        return Screen.Centre + seen.XY() * PixelsPerUnitAt(seen.Z);
    }

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(point, -Object.Position3.Z).XY();

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Object.Position3 + Vector3.Transform(((point - Screen.Centre) / PixelsPerUnitAt(depth)).WithZ(depth), Object.Rotation);

    public Ray ScreenToRay(Vector2 point)
    {
        var near = ScreenToWorld(point, NearestDepth);
        return new(near, Vector3.Normalize(ScreenToWorld(point, DefaultDistance) - near));
    }

    /// <summary>How far in front of the camera a point is.</summary>
    public float DepthOf(Vector3 world) => ToView(world).Z;

    /// <summary>How many screen pixels a world unit covers at a depth.</summary>
    public float PixelsPerUnitAt(float depth) =>
        Screen.Height / 2f / (FieldOfView is { } angle ? float.TanPi(angle / 360) * Math.Max(depth, NearestDepth) : HalfHeight);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    Vector3 ToView(Vector3 world) => Vector3.Transform(world - Object.Position3, Quaternion.Conjugate(Object.Rotation));
}
