namespace Pellmoor.Engine.Drawing;

/// <summary>A flat side of a <see cref="FlatSolid"/>. It is seen only from the side from which its corners run clockwise.</summary>
public sealed record Face(Color Color, params Vector3[] Corners);

/// <summary>A shape of flat faces, drawn in the order given and shaded by how far each is turned from the light above.</summary>
public sealed class FlatSolid(params Face[] faces) : Solid
{
    const float DeepestShade = 0.3f;

    public static FlatSolid Block(Vector3 size, Color color)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new(
            new Face(color, new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)),
            new Face(color, new(-x, -y, -z), new(x, -y, -z), new(x, -y, z), new(-x, -y, z)),
            new Face(color, new(-x, -y, -z), new(-x, y, -z), new(x, y, -z), new(x, -y, -z)),
            new Face(color, new(x, -y, z), new(x, y, z), new(-x, y, z), new(-x, -y, z)),
            new Face(color, new(-x, -y, z), new(-x, y, z), new(-x, y, -z), new(-x, -y, -z)),
            new Face(color, new(x, -y, -z), new(x, y, -z), new(x, y, z), new(x, -y, z)));
    }

    /// <summary>A level rectangle seen from above, its y standing for depth.</summary>
    public static Face Level(Rect area, Color color, float height = 0) => new(color,
        new(area.Min.X, height, area.Min.Y), new(area.Min.X, height, area.Max.Y),
        new(area.Max.X, height, area.Max.Y), new(area.Max.X, height, area.Min.Y));

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose)
    {
        foreach (var face in faces) DrawFace(painter, camera, pose, face);
    }

    void DrawFace(Painter painter, Camera camera, in Matrix4x4 pose, Face face)
    {
        Span<Vector2> corners = stackalloc Vector2[face.Corners.Length];
        for (int i = 0; i < corners.Length; i++) corners[i] = camera.WorldToScreen(Vector3.Transform(face.Corners[i], pose));
        var (first, second) = (corners[1] - corners[0], corners[2] - corners[1]);
        if (first.X * second.Y - first.Y * second.X >= 0) return;

        var normal = Vector3.Cross(face.Corners[1] - face.Corners[0], face.Corners[2] - face.Corners[1]);
        float turnedAway = 1 - Math.Max(0, Vector3.TransformNormal(normal, pose).Normalized().Y);
        painter.Polygon(corners, (face.Color * Color).Shaded(DeepestShade * turnedAway));
        if (Outline > 0) painter.Polyline(corners, Palette.Ink, Outline, closed: true);
    }
}
