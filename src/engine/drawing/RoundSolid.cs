using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>A ball of a <see cref="RoundSolid"/>, in its object's own space.</summary>
public readonly record struct Bead(Vector3 Centre, float Radius, Color Color);

/// <summary>
/// A rounded shape made of overlapping balls, each with a shade and a lit side: one is a ball, a close string is a
/// skittle. Its dozens of discs are painted into a snapshot, which a solid at rest draws again without painting.
/// </summary>
public sealed class RoundSolid(params Bead[] beads) : Solid
{
    const float LitShare = 0.86f;
    const float GlintShare = 0.2f;
    const float KeySteps = 2;

    static readonly Vector2 towardsLight = Vector2.Normalize(new(-0.8f, 0.6f));
    static readonly SKPaint fill = new() { IsAntialias = true };

    readonly (float Depth, Vector2 Centre, float Radius, Color Color)[] seen = new (float, Vector2, float, Color)[beads.Length];
    readonly Snapshot snapshot = new();
    (Vector2 Centre, float Radius, Color Color)[] marks = [];
    int markCount, largest;

    /// <summary>Flat marks on the surface that turn with it, such as finger holes. Those at the back are hidden.</summary>
    public Bead[] Spots { get; init; } = [];

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose)
    {
        for (int i = 0; i < beads.Length; i++) seen[i] = Project(beads[i], camera, pose);
        seen.AsSpan().Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        if (seen[^1].Depth <= 0) return;

        largest = 0;
        for (int i = 1; i < seen.Length; i++)
            if (seen[i].Radius > seen[largest].Radius) largest = i;
        if (marks.Length != Spots.Length) marks = new (Vector2, float, Color)[Spots.Length];
        markCount = 0;
        foreach (var spot in Spots)
        {
            var mark = Project(spot, camera, pose);
            if (mark.Depth < seen[largest].Depth - spot.Radius) marks[markCount++] = (mark.Centre, mark.Radius, mark.Color);
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bead in seen)
        {
            var reach = new Vector2(bead.Radius + Outline);
            (low, high) = (Vector2.Min(low, bead.Centre - reach), Vector2.Max(high, bead.Centre + reach));
        }
        painter.Snapshot(snapshot, new Rect(low, high), KeyOf(low), this, static (solid, canvas) => solid.Paint(canvas));
    }

    protected override void OnDestroy() => snapshot.Release();

    /// <summary>What the snapshot shows, to half a pixel and measured from its corner, so that a solid at rest keeps it.</summary>
    int KeyOf(Vector2 corner)
    {
        var key = new HashCode();
        key.Add(Outline);
        foreach (var bead in seen) Add(bead.Centre, bead.Radius, bead.Color);
        for (int i = 0; i < markCount; i++) Add(marks[i].Centre, marks[i].Radius, marks[i].Color);
        return key.ToHashCode();

        void Add(Vector2 centre, float radius, Color color)
        {
            key.Add(Quantise(centre - corner));
            key.Add(MathF.Round(radius * KeySteps));
            key.Add(color);
        }
    }

    static (float, float) Quantise(Vector2 point) => (MathF.Round(point.X * KeySteps), MathF.Round(point.Y * KeySteps));

    void Paint(SKCanvas canvas)
    {
        foreach (var bead in seen) Disc(canvas, bead.Centre, bead.Radius + Outline, Palette.Ink);
        foreach (var bead in seen) Disc(canvas, bead.Centre, bead.Radius, bead.Color.Shaded());
        foreach (var bead in seen) Disc(canvas, bead.Centre + towardsLight * bead.Radius * (1 - LitShare), bead.Radius * LitShare, bead.Color);
        var top = seen[largest];
        Disc(canvas, top.Centre + towardsLight * top.Radius / 2, top.Radius * GlintShare, Color.White.WithAlpha(0.6f));
        for (int i = 0; i < markCount; i++) Disc(canvas, marks[i].Centre, marks[i].Radius, marks[i].Color);
    }

    static void Disc(SKCanvas canvas, Vector2 centre, float radius, Color color)
    {
        fill.Color = color.ToSkia();
        canvas.DrawCircle(centre.X, -centre.Y, radius, fill);
    }

    (float Depth, Vector2 Centre, float Radius, Color Color) Project(Bead bead, Camera camera, in Matrix4x4 pose)
    {
        var world = Vector3.Transform(bead.Centre, pose);
        float depth = camera.DepthOf(world);
        float scale = Vector3.TransformNormal(Vector3.UnitX, pose).Length();
        return (depth, camera.WorldToScreen(world), bead.Radius * scale * camera.PixelsPerUnitAt(depth), bead.Color * Color);
    }
}
