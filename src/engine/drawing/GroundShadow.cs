namespace Pellmoor.Engine.Drawing;

/// <summary>A round shadow on a level plane straight below its object. Give it an order between the ground's and the object's.</summary>
public sealed class GroundShadow(float radius, float groundHeight = 0) : Solid
{
    public float GroundHeight { get; set; } = groundHeight;
    public Color Tone { get; init; } = Palette.Shadow;

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose)
    {
        if (pose.Translation.Y < GroundHeight) return;
        var foot = pose.Translation with { Y = GroundHeight };
        float width = camera.PixelsPerUnitAt(camera.DepthOf(foot)) * radius * 2;
        float depth = camera.WorldToScreen(foot + Vector3.UnitZ * radius).Y - camera.WorldToScreen(foot - Vector3.UnitZ * radius).Y;
        painter.Oval(Rect.Around(camera.WorldToScreen(foot), new(width, MathF.Abs(depth))), Tone * Color);
    }
}
