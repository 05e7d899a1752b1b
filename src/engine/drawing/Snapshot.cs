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

    static readonly SKPaint faded = new();

    SKSurface? pixels;
    (int Width, int Height) pixelSize;

    /// <summary>Made once the painting has held for a drawing; a fresh painting is lent a place on the atlas instead.</summary>
    SKImage? image;
    /// <summary>Where the image holds paint, once it has held a drawing, if it is large and partly clear.</summary>
    SKRectI[]? parts;
    bool isSurveyed;
    (int Key, float Scale, Vector2 Offset)? paintedFor;

    Life life;

    /// <summary>While <see cref="Life.LentLater"/>: the place lent, in which frame of the atlas, and which loan it is.</summary>
    (SKImage Page, SKRect Source, SKRectI Part, int Frame, int Number) loan;
    int loans;

    /// <summary>
    /// Where a painting is in its life. Each drawing takes one step; a change of what is drawn, of the window's scale or of
    /// the painting's place between pixels starts it again. The atlas takes a painting only once it has been asked for it
    /// in two drawings in a row, so until then a painting is lent a place for its frame; after that it is on the pages, or
    /// drawn alone where they have no room.
    /// </summary>
    enum Life
    {
        /// <summary>Nothing is painted that is still wanted: the next drawing paints.</summary>
        Fresh,
        /// <summary>Lent a place for the atlas's frame <see cref="loan"/>, to be painted once that frame has been drawn.</summary>
        LentLater,
        /// <summary>Painted at its last drawing, and then lent a place for that frame, or drawn alone.</summary>
        Painted,
        /// <summary>Has held for one drawing, at which the atlas was first asked for it: lent a place again, or drawn alone.</summary>
        HeldOnce,
        /// <summary>Has held for two drawings or more: on the atlas's pages, or drawn alone.</summary>
        Settled,
    }

    /// <summary>
    /// Draws what <paramref name="paint"/> paints inside <paramref name="area"/> of the screen, painting it again when
    /// <paramref name="key"/> or the window's scale has changed. It paints on the canvas of a CPU surface, in Skia's
    /// screen coordinates, where the screen point (x, y) is at (x, −y). A drawing that has only moved by whole window
    /// pixels keeps its painting.
    /// </summary>
    /// <param name="atlas">Lends a fresh painting a place for its frame, and takes it once it has held, so that moving
    /// drawings load as one texture and resting ones batch with the rest.</param>
    /// <param name="paintsLaterFor">When given, the painting depends on nothing but <paramref name="state"/>, and a fresh
    /// one is painted once the frame has been drawn, on one of the pool's threads beside the frame's other fresh paintings;
    /// should it fail, this renderer is switched off.</param>
    public void Draw<T>(SKCanvas target, float windowScale, Rect area, int key, float alpha, T state, Action<T, SKSurface> paint,
        TextureAtlas? atlas = null, Renderer? paintsLaterFor = null)
    {
        // From a whole window pixel, so that the image lands pixel for pixel.
        var corner = Maths.Floor(area.Min * windowScale) / windowScale;
        faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(Maths.Clamp01(alpha) * 255));
        if (life == Life.LentLater)
        {
            // Drawn a second time in the frame before it is painted: the place that it was lent is the one to show.
            if (loan.Frame == atlas?.Frame)
            {
                DrawImage(target, corner, windowScale, loan.Page, loan.Source, loan.Part);
                return;
            }
            // The frame in which it was to be painted never got that far: it is painted afresh.
            Forget();
        }
        var offset = Vector2.Round((area.Min - corner) * windowScale * OffsetSteps);
        var needed = Vector2.Clamp(Maths.Ceiling((area.Max - corner) * windowScale / SizeStep) * SizeStep, Vector2.One, new(LargestSide));
        if (pixels is null || pixelSize.Width < needed.X || pixelSize.Height < needed.Y)
        {
            Release();
            pixelSize = ((int)needed.X, (int)needed.Y);
            pixels = SKSurface.Create(new SKImageInfo(pixelSize.Width, pixelSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }
        if (paintedFor != (key, windowScale, offset))
        {
            Forget();
            paintedFor = (key, windowScale, offset);
        }
        // Only the part that this painting needs is lent, at the foot of a surface that may have grown larger for others.
        var part = new SKRectI(0, pixelSize.Height - (int)needed.Y, (int)needed.X, pixelSize.Height);
        switch (life)
        {
            case Life.Fresh:
                DrawFresh(target, corner, windowScale, part, state, paint, atlas, paintsLaterFor);
                break;
            case Life.Painted:
                life = Life.HeldOnce;
                if (!TryDrawFromPages(target, corner, windowScale, atlas)) DrawLentOrAlone(target, corner, windowScale, part, atlas);
                break;
            default:
                life = Life.Settled;
                if (!TryDrawFromPages(target, corner, windowScale, atlas)) DrawAlone(target, corner, windowScale);
                break;
        }
    }

    /// <summary>Paints, late if it may and the atlas lends it a place for later, and draws the painting.</summary>
    void DrawFresh<T>(SKCanvas target, Vector2 corner, float windowScale, SKRectI part, T state, Action<T, SKSurface> paint,
        TextureAtlas? atlas, Renderer? paintsLaterFor)
    {
        if (atlas is not null && paintsLaterFor is not null
            && atlas.TryLendLater(pixels!, part, Later(windowScale, corner, state, paint, ++loans), paintsLaterFor, out var page, out var source))
        {
            (life, loan) = (Life.LentLater, (page, source, part, atlas.Frame, loans));
            DrawImage(target, corner, windowScale, page, source, part);
            return;
        }
        Paint(windowScale, corner, state, paint);
        life = Life.Painted;
        DrawLentOrAlone(target, corner, windowScale, part, atlas);
    }

    /// <summary>Draws the painting from a place lent to it on the atlas for this frame, or alone if it lends none.</summary>
    void DrawLentOrAlone(SKCanvas target, Vector2 corner, float windowScale, SKRectI part, TextureAtlas? atlas)
    {
        if (atlas is not null && atlas.TryLend(pixels!, part, out var page, out var source))
            DrawImage(target, corner, windowScale, page, source, part);
        else DrawAlone(target, corner, windowScale);
    }

    /// <summary>
    /// Asks the atlas for the painting, held as one image so that GL keeps its texture instead of loading it every
    /// frame, and draws it from the pages if the atlas has taken it.
    /// </summary>
    bool TryDrawFromPages(SKCanvas target, Vector2 corner, float windowScale, TextureAtlas? atlas)
    {
        if (atlas is null || !atlas.TryFind(Held(isSurveyed: true), SKColors.White, out var page, out var source, isFleeting: true)) return false;
        DrawImage(target, corner, windowScale, page, source, SKRectI.Create(pixelSize.Width, pixelSize.Height));
        return true;
    }

    /// <summary>Draws the painting as an image of its own; one that has held is surveyed, and drawn as its painted parts.</summary>
    void DrawAlone(SKCanvas target, Vector2 corner, float windowScale)
    {
        Place(target, corner, windowScale);
        PaintedParts.Draw(target, Held(isSurveyed: life != Life.Painted), parts, SKRect.Create(pixelSize.Width, pixelSize.Height),
            SKSamplingOptions.Default, faded);
        target.Restore();
    }

    /// <summary>Lets go of what was painted, so that the next painting starts afresh.</summary>
    void Forget()
    {
        // Let go of the image first, or painting would copy its pixels.
        image?.Dispose();
        (image, parts, isSurveyed, life) = (null, null, false, Life.Fresh);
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

    /// <summary>
    /// The late painting, which gives the surface painted, or none if the snapshot has let go of that loan meanwhile. It
    /// runs on one of the pool's threads, and touches nothing but this snapshot and its state.
    /// </summary>
    Func<SKSurface?> Later<T>(float windowScale, Vector2 corner, T state, Action<T, SKSurface> paint, int number) => () =>
    {
        if (life != Life.LentLater || loan.Number != number) return null;
        Paint(windowScale, corner, state, paint);
        life = Life.Painted;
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
    /// The painting as an image, kept while it holds. Once it has held a drawing it is surveyed for its painted parts; a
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
        Forget();
        pixels?.Dispose();
        (pixels, paintedFor) = (null, null);
    }
}
