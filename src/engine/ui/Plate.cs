using SkiaSharp;

namespace Pellmoor.Engine.UI;

/// <summary>
/// The rounded slab behind buttons, panels and badges, at any size and in any colour. Lengths are screen pixels. It is
/// painted once into an image for each size and colour, because software GL draws rounded shapes slowly.
/// </summary>
public sealed class Plate : Graphic
{
    Raster? raster;
    PlateLook drawn;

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
        var look = new PlateLook(area.Size, Color, Radius, Outline, Lip, Shadow, Glint);
        if (raster is null || look != drawn)
        {
            raster?.Release();
            (raster, drawn) = (new Raster(look.Extent, look.Paint), look);
        }
        painter.Image(raster, new Rect(area.Min - new Vector2(0, Shadow), area.Max), Vector2.One, Color.White);
    }

    protected override void OnDestroy() => raster?.Release();
}

/// <summary>What a <see cref="Plate"/> looks like, and how to paint it onto a picture of its own.</summary>
internal readonly record struct PlateLook(Vector2 Size, Color Color, float Radius, float Outline, float Lip, float Shadow, bool Glint)
{
    const float GlintWidth = 11;
    const float GlintInset = 17;
    const float GlintShare = 0.24f;

    /// <summary>The plate and the shadow below it.</summary>
    public Vector2 Extent => Size + new Vector2(0, Shadow);

    /// <summary>Paints in the picture's own pixels, from its top left; it may be called on any thread.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        var area = SKRect.Create(Size.X, Size.Y);
        float radius = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);
        if (Shadow > 0) Box(canvas, area with { Top = Shadow, Bottom = Size.Y + Shadow }, radius, Palette.Shadow.WithAlpha(Palette.Shadow.A * Color.A), fill);

        var face = SKRect.Inflate(area, -Outline / 2, -Outline / 2);
        radius = Math.Max(radius - Outline / 2, 0);
        if (Lip > 0) Box(canvas, face, radius, Color.Shaded(), fill);
        if (Color.A > 0) Box(canvas, face with { Bottom = face.Bottom - Lip }, radius, Color, fill);
        if (Outline > 0)
        {
            (stroke.Color, stroke.StrokeWidth) = (Palette.Ink.ToSkia(), Outline);
            canvas.DrawRoundRect(face, radius, radius, stroke);
        }
        if (!Glint) return;
        var start = new SKPoint(face.Left + Math.Max(radius, GlintInset * 2), face.Top + GlintInset + Outline / 2);
        (stroke.Color, stroke.StrokeWidth) = (Color.White.WithAlpha(0.55f).ToSkia(), GlintWidth);
        canvas.DrawLine(start, start + new SKPoint(face.Width * GlintShare, 0), stroke);
    }

    static void Box(SKCanvas canvas, SKRect area, float radius, Color color, SKPaint fill)
    {
        fill.Color = color.ToSkia();
        canvas.DrawRoundRect(area, radius, radius, fill);
    }
}
