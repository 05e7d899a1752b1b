using SkiaSharp;

namespace Pellmoor.Engine.UI;

/// <summary>
/// The rounded slab behind buttons, panels and badges, at any size and in any colour. Lengths are screen pixels. Each
/// look is painted once into an image that all plates of that look share, so that a plate costs GL one small image,
/// which joins the pictures and texts around it in one batch. A plate seen through a fade shows its shapes through one
/// another: while the fade changes it is drawn shape by shape, and once it holds, its look is painted with the shapes
/// faded, which laid over what is behind gives the same pixels.
/// </summary>
public sealed class Plate : Graphic
{
    float lastFade = 1;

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
        float fade = painter.Alpha;
        bool isFading = fade != lastFade;
        lastFade = fade;
        var look = new PlateLook(area.Size, Color, Radius, Outline, Lip, Shadow, Glint, fade);
        if (isFading && fade < 1)
        {
            look.Draw(painter, area);
            return;
        }
        // The fade is in the image already.
        painter.Alpha = 1;
        painter.Image(look.Raster, new Rect(area.Min - new Vector2(0, Shadow), area.Max), Vector2.One, Color.White);
        painter.Alpha = fade;
    }
}

/// <summary>What a <see cref="Plate"/> looks like, and the image of it that plates of this look share.</summary>
/// <param name="Fade">The opacity of each of its shapes, in the image.</param>
internal readonly record struct PlateLook(Vector2 Size, Color Color, float Radius, float Outline, float Lip, float Shadow, bool Glint, float Fade = 1)
{
    const float GlintWidth = 11;
    const float GlintInset = 17;
    const float GlintShare = 0.24f;

    /// <summary>Looks past this many are let go all at once, as the sizes of a growing or shrinking plate would pile up.</summary>
    const int LooksKept = 256;

    static readonly Dictionary<PlateLook, Raster> painted = [];

    /// <summary>Paints the images, on the main thread.</summary>
    static readonly Painter onImage = new();

    public Raster Raster
    {
        get
        {
            if (painted.TryGetValue(this, out var raster)) return raster;
            if (painted.Count == LooksKept)
            {
                foreach (var old in painted.Values) old.Release();
                painted.Clear();
            }
            var look = this;
            return painted[this] = new Raster(Size + new Vector2(0, Shadow), canvas => look.Paint(canvas));
        }
    }

    /// <summary>Draws the plate shape by shape into the area, with its shadow below it.</summary>
    public void Draw(Painter painter, Rect area)
    {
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

    /// <summary>Paints the image, whose top left is the canvas's origin.</summary>
    void Paint(SKCanvas canvas)
    {
        canvas.Translate(0, Size.Y + Shadow);
        onImage.BeginOn(canvas);
        onImage.Alpha = Fade;
        Draw(onImage, new Rect(new Vector2(0, Shadow), new Vector2(Size.X, Size.Y + Shadow)));
    }
}
