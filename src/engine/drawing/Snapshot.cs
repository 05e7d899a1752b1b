using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// A drawing of many small shapes kept as one image, painted anew on the CPU only when what it shows has changed.
/// Without a GPU, GL pays dearly for each shape and little for an image, while the CPU paints small shapes cheaply.
/// </summary>
internal sealed class Snapshot
{
    /// <summary>The pixels are kept in steps of this many, so that a drawing that grows by a pixel can keep them.</summary>
    const int SizeStep = 16;
    const int LargestSide = 2048;

    /// <summary>Where the drawing lies between window pixels counts to this fraction of a pixel.</summary>
    const float OffsetSteps = 4;

    /// <summary>A painting that has held this many frames is ready for the atlas, which asks for two frames in a row.</summary>
    const int HeldForAtlas = 2;

    static readonly SKPaint faded = new();

    SKSurface? pixels;
    (int Width, int Height) pixelSize;

    /// <summary>Made once the painting has held for a frame; a fresh painting is lent a place on the atlas instead.</summary>
    SKImage? image;
    /// <summary>Where the image holds paint, once it has held a frame, if it is large and partly clear.</summary>
    SKRectI[]? parts;
    bool isSurveyed;
    (int Key, float Scale, Vector2 Offset)? paintedFor;

    /// <summary>Frames drawn since the last painting, counted as far as <see cref="HeldForAtlas"/>.</summary>
    int held;

    /// <summary>Set from when a painting is lent a place to be painted late in its frame until it is painted.</summary>
    (SKImage Page, SKRect Source, SKRectI Part, int Frame)? waiting;

    /// <summary>
    /// Draws what <paramref name="paint"/> paints inside <paramref name="area"/> of the screen, painting it again when
    /// <paramref name="key"/> or the window's scale has changed. It paints on the canvas of a CPU surface, in Skia's
    /// screen coordinates, where the screen point (x, y) is at (x, −y). A drawing that has only moved by whole window
    /// pixels keeps its painting.
    /// </summary>
    /// <param name="atlas">Lends a fresh painting a place for its frame, and takes it once it has held, so that moving
    /// drawings load as one texture and resting ones batch with the rest.</param>
    /// <param name="paintsLater">The painting depends on nothing but <paramref name="state"/> and may be painted on another
    /// thread, once the frame has been drawn, beside the frame's other fresh paintings.</param>
    public void Draw<T>(SKCanvas target, float windowScale, Rect area, int key, float alpha, T state, Action<T, SKSurface> paint,
        TextureAtlas? atlas = null, bool paintsLater = false)
    {
        // From a whole window pixel, so that the image lands pixel for pixel.
        var corner = Maths.Floor(area.Min * windowScale) / windowScale;
        faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(Maths.Clamp01(alpha) * 255));
        // Drawn a second time in the frame before it is painted: the place that it was lent is the one to show.
        if (waiting is { } lent)
        {
            if (lent.Frame == Time.Frame)
            {
                DrawImage(target, corner, windowScale, lent.Page, lent.Source, lent.Part);
                return;
            }
            // The frame in which it was to be painted never got that far: it is painted afresh.
            (waiting, paintedFor) = (null, null);
        }
        var offset = Vector2.Round((area.Min - corner) * windowScale * OffsetSteps);
        var needed = Vector2.Clamp(Maths.Ceiling((area.Max - corner) * windowScale / SizeStep) * SizeStep, Vector2.One, new(LargestSide));
        if (pixels is null || pixelSize.Width < needed.X || pixelSize.Height < needed.Y)
        {
            Release();
            pixelSize = ((int)needed.X, (int)needed.Y);
            pixels = SKSurface.Create(new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }
        bool isFresh = paintedFor != (key, windowScale, offset);
        held = isFresh ? 0 : Math.Min(held + 1, HeldForAtlas);
        bool isPainted = !isFresh;
        if (isFresh)
        {
            // Let go of the last image first, or painting would copy its pixels.
            image?.Dispose();
            (image, parts, isSurveyed) = (null, null, false);
            paintedFor = (key, windowScale, offset);
        }
        // One image for as long as the painting holds, so that GL keeps its texture instead of loading it every frame. The
        // atlas takes it after it has held for two frames; until then it is lent a place, and then a large one draws alone.
        SKImage? page = null;
        var source = SKRect.Empty;
        if (atlas is not null && isPainted) atlas.TryFind(Held(isSurveyed: true), SKColors.White, out page, out source, isFleeting: true);
        var within = SKRectI.Create(pixelSize.Width, pixelSize.Height);
        if (atlas is not null && page is null && held < HeldForAtlas)
        {
            // Only the part that this painting needs is lent, at the foot of a surface that may have grown larger for others.
            var part = new SKRectI(0, pixelSize.Height - (int)needed.Y, (int)needed.X, pixelSize.Height);
            bool isLent;
            if (!isPainted && paintsLater && atlas.TryLendLater(pixels, part, Later(windowScale, corner, state, paint), out page, out source))
                (isLent, waiting) = (true, (page, source, part, Time.Frame));
            else
            {
                if (!isPainted) Paint(windowScale, corner, state, paint);
                isLent = atlas.TryLend(pixels, part, out page, out source);
            }
            isPainted = true;
            if (isLent) within = part;
        }
        if (!isPainted) Paint(windowScale, corner, state, paint);
        if (page is not null) DrawImage(target, corner, windowScale, page, source, within);
        else
        {
            Place(target, corner, windowScale);
            PaintedParts.Draw(target, Held(!isFresh), parts, SKRect.Create(pixelSize.Width, pixelSize.Height), SKSamplingOptions.Default, faded);
            target.Restore();
        }
    }

    void Paint<T>(float windowScale, Vector2 corner, T state, Action<T, SKSurface> paint)
    {
        var canvas = pixels!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear();
        canvas.Scale(windowScale);
        canvas.Translate(-corner.X, corner.Y + pixelSize.Height / windowScale);
        paint(state, pixels);
    }

    /// <summary>The late painting, which gives the surface painted, or none if the snapshot was let go meanwhile.</summary>
    Func<SKSurface?> Later<T>(float windowScale, Vector2 corner, T state, Action<T, SKSurface> paint) => () =>
    {
        if (waiting is null) return null;
        Paint(windowScale, corner, state, paint);
        waiting = null;
        return pixels;
    };

    /// <param name="part">Where on the painting's surface the source's pixels lie.</param>
    void DrawImage(SKCanvas target, Vector2 corner, float windowScale, SKImage page, SKRect source, SKRectI part)
    {
        Place(target, corner, windowScale);
        target.DrawImage(page, source, part, SKSamplingOptions.Default, faded);
        target.Restore();
    }

    /// <summary>Takes the target's canvas to the painting's pixels, with its corner on a whole window pixel.</summary>
    void Place(SKCanvas target, Vector2 corner, float windowScale)
    {
        target.Save();
        target.Translate(corner.X, -(corner.Y + pixelSize.Height / windowScale));
        target.Scale(1 / windowScale);
    }

    /// <summary>
    /// The painting as an image, kept while it holds. Once it has held a frame it is surveyed for its painted parts; a
    /// painting made anew every frame is not worth the survey.
    /// </summary>
    SKImage Held(bool isSurveyed)
    {
        image ??= pixels!.Snapshot();
        if (isSurveyed && !this.isSurveyed) ((image, parts), this.isSurveyed) = (PaintedParts.Of(image), true);
        return image;
    }

    public void Release()
    {
        waiting = null;
        image?.Dispose();
        pixels?.Dispose();
        (image, parts, isSurveyed, pixels, paintedFor) = (null, null, false, null, null);
    }
}
