namespace Pellmoor.Engine.Drawing;

/// <summary>The logical screen: 1080 × 1920 pixels with the origin at the bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen pixels in one world unit under the default camera.</summary>
    public const float PixelsPerUnit = Height / (2 * Camera.DefaultHalfHeight);

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>What the default camera sees of the world. Canvases cover exactly this, whatever the camera does.</summary>
    public static Rect WorldRect => Rect.Around(default, Size / PixelsPerUnit);

    /// <summary>Where an object is seen on the screen; for a widget, the middle of its rectangle.</summary>
    public static Vector2 PointOf(SceneObject target)
    {
        var world = target is Widget widget ? widget.ToWorld(widget.Rect.Centre.WithZ(0)) : target.Position3;
        return target.FindInParents<Canvas>() is null && Camera.Main is { } camera ? camera.WorldToScreen(world) : FromCanvas(world.XY());
    }

    /// <summary>The screen point of a world point on a canvas.</summary>
    public static Vector2 FromCanvas(Vector2 world) => Centre + world * PixelsPerUnit;

    /// <summary>The world point on a canvas that lies under a screen point.</summary>
    public static Vector2 ToCanvas(Vector2 point) => (point - Centre) / PixelsPerUnit;

    /// <summary>The screen point under a point of a window, measured from the window's top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize) =>
        Centre + (point - windowSize / 2) * new Vector2(1, -1) / FitInto(windowSize);

    internal static float FitInto(Vector2 size) => Math.Min(size.X / Width, size.Y / Height);
}
