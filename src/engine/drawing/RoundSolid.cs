namespace Pellmoor.Engine.Drawing;

/// <summary>A ball of a <see cref="RoundSolid"/>, in its object's own space.</summary>
public readonly record struct Bead(Vector3 Centre, float Radius, Color Color);

/// <summary>A rounded shape made of overlapping balls, each with a shade and a lit side: one is a ball, a close string is a skittle.</summary>
public sealed class RoundSolid(params Bead[] beads) : Solid
{
    const float LitShare = 0.86f;
    const float GlintShare = 0.2f;

    static readonly Vector2 towardsLight = Vector2.Normalize(new(-0.8f, 0.6f));

    readonly (float Depth, Vector2 Centre, float Radius, Color Color)[] seen = new (float, Vector2, float, Color)[beads.Length];

    /// <summary>Flat marks on the surface that turn with it, such as finger holes. Those at the back are hidden.</summary>
    public Bead[] Spots { get; init; } = [];

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose)
    {
        for (int i = 0; i < beads.Length; i++) seen[i] = Project(beads[i], camera, pose);
        seen.AsSpan().Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        if (seen[^1].Depth <= 0) return;

        foreach (var bead in seen) painter.Disc(bead.Centre, bead.Radius + Outline, Palette.Ink);
        foreach (var bead in seen) painter.Disc(bead.Centre, bead.Radius, bead.Color.Shaded());
        var largest = seen[0];
        foreach (var bead in seen)
        {
            painter.Disc(bead.Centre + towardsLight * bead.Radius * (1 - LitShare), bead.Radius * LitShare, bead.Color);
            if (bead.Radius > largest.Radius) largest = bead;
        }
        painter.Disc(largest.Centre + towardsLight * largest.Radius / 2, largest.Radius * GlintShare, Color.White.WithAlpha(0.6f));
        foreach (var spot in Spots)
        {
            var mark = Project(spot, camera, pose);
            if (mark.Depth < largest.Depth - spot.Radius) painter.Disc(mark.Centre, mark.Radius, mark.Color);
        }
    }

    (float Depth, Vector2 Centre, float Radius, Color Color) Project(Bead bead, Camera camera, in Matrix4x4 pose)
    {
        var world = Vector3.Transform(bead.Centre, pose);
        float depth = camera.DepthOf(world);
        float scale = Vector3.TransformNormal(Vector3.UnitX, pose).Length();
        return (depth, camera.WorldToScreen(world), bead.Radius * scale * camera.PixelsPerUnitAt(depth), bead.Color * Color);
    }
}
