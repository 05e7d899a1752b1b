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

    /// <summary>How far in screen units a bead may stray from where it was drawn before the drawing follows it.</summary>
    const float Tremble = 0.3f;

    static readonly Vector2 towardsLight = Vector2.Normalize(new(-0.8f, 0.6f));

    readonly (float Depth, Vector2 Centre, float Radius, Color Color)[] seen = new (float, Vector2, float, Color)[beads.Length];
    readonly (float Depth, Vector2 Centre, float Radius, Color Color)[] shown = new (float, Vector2, float, Color)[beads.Length];
    readonly Snapshot snapshot = new();
    /// <summary>Its own, for solids are painted side by side on several threads.</summary>
    readonly DiscPainter discs = new();
    (Vector2 Centre, float Radius, Color Color)[] marks = [], shownMarks = [];
    int markCount, shownMarkCount, shownLargest;
    bool isShown;

    /// <summary>Flat marks on the surface that turn with it, such as finger holes. Those at the back are hidden.</summary>
    public Bead[] Spots { get; init; } = [];

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose)
    {
        for (int i = 0; i < beads.Length; i++) seen[i] = Project(beads[i], camera, pose);
        seen.AsSpan().Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        if (seen[^1].Depth <= 0) return;

        int largest = 0;
        for (int i = 1; i < seen.Length; i++)
            if (seen[i].Radius > seen[largest].Radius) largest = i;
        if (marks.Length != Spots.Length) (marks, shownMarks) = (new (Vector2, float, Color)[Spots.Length], new (Vector2, float, Color)[Spots.Length]);
        markCount = 0;
        foreach (var spot in Spots)
        {
            var mark = Project(spot, camera, pose);
            if (mark.Depth < seen[largest].Depth - spot.Radius) marks[markCount++] = (mark.Centre, mark.Radius, mark.Color);
        }
        if (!isShown || !LooksAsShown())
        {
            seen.CopyTo(shown.AsSpan());
            marks.CopyTo(shownMarks.AsSpan());
            (shownMarkCount, shownLargest, isShown) = (markCount, largest, true);
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bead in shown)
        {
            var reach = new Vector2(bead.Radius + Outline);
            (low, high) = (Vector2.Min(low, bead.Centre - reach), Vector2.Max(high, bead.Centre + reach));
        }
        painter.Snapshot(snapshot, new Rect(low, high), KeyOf(low), this, static (solid, canvas) => solid.Paint(canvas),
            PaintsLater.FromState);
    }

    /// <summary>
    /// Whether what would be drawn now lies within a tremble of what was drawn last, so that a solid that the physics keeps
    /// stirring by a fraction of a pixel as it stands keeps its painting and its place.
    /// </summary>
    bool LooksAsShown()
    {
        if (markCount != shownMarkCount) return false;
        for (int i = 0; i < seen.Length; i++)
            if (!IsNear(seen[i].Centre, seen[i].Radius, seen[i].Color, shown[i].Centre, shown[i].Radius, shown[i].Color)) return false;
        for (int i = 0; i < markCount; i++)
            if (!IsNear(marks[i].Centre, marks[i].Radius, marks[i].Color, shownMarks[i].Centre, shownMarks[i].Radius, shownMarks[i].Color)) return false;
        return true;

        static bool IsNear(Vector2 centre, float radius, Color color, Vector2 shownCentre, float shownRadius, Color shownColor) =>
            color == shownColor && Vector2.DistanceSquared(centre, shownCentre) < Tremble * Tremble && MathF.Abs(radius - shownRadius) < Tremble;
    }

    protected override void OnDestroy() => snapshot.Release();

    /// <summary>What the snapshot shows, to half a pixel and measured from its corner, so that a solid at rest keeps it.</summary>
    int KeyOf(Vector2 corner)
    {
        var key = new HashCode();
        key.Add(Outline);
        foreach (var bead in shown) Add(bead.Centre, bead.Radius, bead.Color);
        for (int i = 0; i < shownMarkCount; i++) Add(shownMarks[i].Centre, shownMarks[i].Radius, shownMarks[i].Color);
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
        discs.Begin(canvas);
        foreach (var bead in shown) Disc(bead.Centre, bead.Radius + Outline, Palette.Ink);
        foreach (var bead in shown) Disc(bead.Centre, bead.Radius, bead.Color.Shaded());
        foreach (var bead in shown) Disc(bead.Centre + towardsLight * bead.Radius * (1 - LitShare), bead.Radius * LitShare, bead.Color);
        var top = shown[shownLargest];
        Disc(top.Centre + towardsLight * top.Radius / 2, top.Radius * GlintShare, Color.White.WithAlpha(0.6f));
        for (int i = 0; i < shownMarkCount; i++) Disc(shownMarks[i].Centre, shownMarks[i].Radius, shownMarks[i].Color);
        discs.End();
    }

    void Disc(Vector2 centre, float radius, Color color) => discs.Disc(new(centre.X, -centre.Y), radius, color);

    (float Depth, Vector2 Centre, float Radius, Color Color) Project(Bead bead, Camera camera, in Matrix4x4 pose)
    {
        var world = Vector3.Transform(bead.Centre, pose);
        float depth = camera.DepthOf(world);
        float scale = Vector3.TransformNormal(Vector3.UnitX, pose).Length();
        return (depth, camera.WorldToScreen(world), bead.Radius * scale * camera.PixelsPerUnitAt(depth), bead.Color * Color);
    }
}
