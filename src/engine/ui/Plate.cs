namespace Pellmoor.Engine.UI;

/// <summary>The rounded slab behind buttons, panels and badges, at any size and in any colour. Lengths are screen pixels.</summary>
public sealed class Plate : Graphic
{
    const float GlintWidth = 11;
    const float GlintInset = 17;
    const float GlintShare = 0.24f;

    public Plate(Color color) => Color = color;

    public float Radius { get; init; } = 48;
    public float Outline { get; init; } = Palette.Outline;

    /// <summary>The height of the darker rim along the bottom.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow falls below it.</summary>
    public float Shadow { get; init; }

    /// <summary>Whether it has a highlight at the top left.</summary>
    public bool Glint { get; init; }

    protected override void Draw(Painter painter)
    {
        var area = Area;
        float radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Shadow > 0) painter.Box(area.Moved(0, -Shadow), radius, Palette.Shadow.WithAlpha(Palette.Shadow.A * Color.A));

        var face = area.Grown(-Outline / 2);
        radius = Math.Max(radius - Outline / 2, 0);
        if (Lip > 0) painter.Box(face, radius, Color.Shaded());
        if (Color.A > 0) painter.Box(face with { Min = face.Min + new Vector2(0, Lip) }, radius, Color);
        if (Outline > 0) painter.BoxOutline(face, radius, Palette.Ink, Outline);
        if (!Glint) return;
        var start = new Vector2(face.Min.X + Math.Max(radius, GlintInset * 2), face.Max.Y - GlintInset - Outline / 2);
        painter.Line(start, start + new Vector2(face.Width * GlintShare, 0), Color.White.WithAlpha(0.55f), GlintWidth);
    }
}
