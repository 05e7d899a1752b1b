using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>What a <see cref="Renderer"/> draws with. Lengths are screen pixels from its object's origin, with y up.</summary>
public sealed class Painter
{
    const int TintsKept = 256;

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    readonly SKPathBuilder pathBuilder = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    TextureAtlas? atlas;
    Matrix3x2 screenToWindow;
    Matrix3x2 toScreen;
    float windowScale;

    internal Painter() { }

    /// <summary>Multiplies the opacity of everything drawn.</summary>
    public float Alpha { get; set; }

    /// <summary>From the painter's coordinates to the screen's. Prepend to it to draw a part moved, turned or scaled.</summary>
    public Matrix3x2 Transform
    {
        get => toScreen;
        set
        {
            toScreen = value;
            var m = value * screenToWindow;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        }
    }

    /// <summary>The object's pose in the world as it is shown, which for a body lies between two physics steps.</summary>
    internal Matrix4x4 Pose { get; set; }

    public void Picture(Picture picture, Rect area, Color tint) => Image(picture.Raster, area, area.Size / picture.Size, tint);

    /// <summary>A picture at its own size.</summary>
    public void Picture(Picture picture, Vector2 centre) => Picture(picture, Rect.Around(centre, picture.Size), Color.White);

    public void Box(Rect area, float radius, Color color) => canvas.DrawRoundRect(ToSkia(area), radius, radius, Fill(color));

    public void BoxOutline(Rect area, float radius, Color color, float width) =>
        canvas.DrawRoundRect(ToSkia(area), radius, radius, Stroke(color, width));

    public void Disc(Vector2 centre, float radius, Color color) => canvas.DrawCircle(centre.X, -centre.Y, radius, Fill(color));

    public void Oval(Rect area, Color color) => canvas.DrawOval(ToSkia(area), Fill(color));

    public void Ring(Vector2 centre, float radius, Color color, float width) =>
        canvas.DrawCircle(centre.X, -centre.Y, radius, Stroke(color, width));

    /// <summary>
    /// A line with round ends. It is drawn as a turned rounded rectangle, which GL draws as cheaply as a box and in one
    /// batch with the boxes beside it, where a stroke would cost a shape of its own.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var along = to - from;
        float length = along.Length(), half = width / 2;
        var middle = (from + to) / 2;
        canvas.Save();
        canvas.Translate(middle.X, -middle.Y);
        if (length > 0) canvas.RotateRadians(-MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(new SKRect(-length / 2 - half, -half, length / 2 + half, half), half, half, Fill(color));
        canvas.Restore();
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color) => Path(corners, closed: true, Fill(color));

    public void Polyline(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = false) =>
        Path(points, closed, Stroke(color, width));

    /// <summary>The renderer being drawn, which answers for a painting that it leaves for later.</summary>
    internal Renderer? Renderer { get; set; }

    /// <summary>Shapes at screen coordinates, drawn through a snapshot that is painted again only when the key changes.</summary>
    /// <param name="later">Whether a fresh painting may be left to one of the pool's threads, and how; the renderer being
    /// drawn answers for it.</param>
    /// <param name="isAhead">Only starts a painting that may be left for later, ahead of the drawing.</param>
    internal void Snapshot<T>(Snapshot snapshot, Rect area, int key, T state, Action<T, SKCanvas> paint,
        PaintsLater later = PaintsLater.Never, bool isAhead = false)
    {
        Transform = Matrix3x2.Identity;
        if (!isAhead) snapshot.Draw(canvas, windowScale, area, key, Alpha, state, paint, atlas, later, Renderer);
        else if (atlas is not null && Renderer is not null) snapshot.PaintAhead(windowScale, area, key, state, paint, atlas, later, Renderer);
    }

    /// <summary>Draws small images through the atlas, which can lend paintings a place for later.</summary>
    internal bool HasAtlas => atlas is not null;

    /// <param name="atlas">Where small images are gathered, on a canvas of the same GL context; null draws each alone.</param>
    internal void Begin(SKCanvas target, Vector2 windowSize, TextureAtlas? atlas)
    {
        (canvas, this.atlas) = (target, atlas);
        windowScale = Screen.FitInto(windowSize);
        var corner = Vector2.Round((windowSize - Screen.Size * windowScale) / 2);
        screenToWindow = new(windowScale, 0, 0, -windowScale, corner.X, corner.Y + Screen.Height * windowScale);
        Transform = Matrix3x2.Identity;
    }

    /// <summary>Begins on a canvas whose matrix already takes Skia's screen coordinates to its pixels.</summary>
    internal void BeginOn(SKCanvas target)
    {
        (canvas, atlas) = (target, null);
        var m = target.TotalMatrix;
        windowScale = m.ScaleX;
        screenToWindow = new(m.ScaleX, m.SkewY, -m.SkewX, -m.ScaleY, m.TransX, m.TransY);
        Transform = Matrix3x2.Identity;
    }

    internal void Clear(Color color) => canvas.Clear(color.ToSkia());

    internal void PushClip(Rect area)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(area));
    }

    internal void PopClip() => canvas.Restore();

    internal void Image(Raster raster, Rect area, Vector2 stretch, Color tint)
    {
        if (tint.A * Alpha <= 0) return;
        float zoom = Math.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length() * MathF.Abs(stretch.X),
            new Vector2(toScreen.M21, toScreen.M22).Length() * MathF.Abs(stretch.Y));
        if (!(zoom > 0)) return;
        var (image, parts) = raster.MadeFor(windowScale, zoom);
        var hue = tint.WithAlpha(1).ToSkia();
        imagePaint.Color = Color.White.ToSkia(tint.A * Alpha);
        if (atlas is not null && atlas.TryFind(image, hue, out var page, out var source))
        {
            imagePaint.ColorFilter = null;
            canvas.DrawImage(page, source, ToSkia(area), Raster.Smooth, imagePaint);
            return;
        }
        imagePaint.ColorFilter = TintFilter(hue);
        PaintedParts.Draw(canvas, image, parts, ToSkia(area), Raster.Smooth, imagePaint);
    }

    static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (tints.TryGetValue(tint, out var filter)) return filter;
        if (tints.Count == TintsKept) tints.Clear();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia(Alpha);
        return fill;
    }

    SKPaint Stroke(Color color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.ToSkia(Alpha), width);
        return stroke;
    }

    void Path(ReadOnlySpan<Vector2> points, bool closed, SKPaint paint)
    {
        if (points.Length < 2) return;
        pathBuilder.MoveTo(points[0].X, -points[0].Y);
        foreach (var point in points[1..]) pathBuilder.LineTo(point.X, -point.Y);
        if (closed) pathBuilder.Close();
        using var path = pathBuilder.Detach();
        canvas.DrawPath(path, paint);
    }
}
