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

    /// <summary>Records paintings left for later, on the main thread.</summary>
    static readonly SKPictureRecorder recorder = new();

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

    /// <summary>The last loan whose late painting was painted; written on the pool's thread that painted it.</summary>
    int paintedLoan;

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
        /// <summary>
        /// Lent a place for the atlas's frame <see cref="loan"/>, and being painted on one of the pool's threads until that
        /// frame has been drawn; the next drawing finds it painted, or paints it afresh.
        /// </summary>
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
    /// pixels keeps its painting. A snapshot is drawn at most once a frame through an atlas, by one renderer.
    /// </summary>
    /// <param name="atlas">Lends a fresh painting a place for its frame, and takes it once it has held, so that moving
    /// drawings load as one texture and resting ones batch with the rest.</param>
    /// <param name="paint">Paints on the canvas that it is given, at the matrix that it is given.</param>
    /// <param name="later">Whether a fresh painting may be left to one of the pool's threads, and how.</param>
    /// <param name="owner">Answers for a painting left for later: should it fail, it is switched off.</param>
    public void Draw<T>(SKCanvas target, float windowScale, Rect area, int key, float alpha, T state, Action<T, SKCanvas> paint,
        TextureAtlas? atlas = null, PaintsLater later = PaintsLater.Never, Renderer? owner = null)
    {
        var corner = CornerOf(area, windowScale);
        faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(Maths.Clamp01(alpha) * 255));
        // Lent a place for this frame ahead of its drawing: that place is the one to show.
        if (IsLentFor(atlas))
        {
            DrawImage(target, corner, windowScale, loan.Page, loan.Source, loan.Part);
            return;
        }
        var part = Ready(windowScale, area, key, corner);
        switch (life)
        {
            case Life.Fresh:
                if (TryLendLater(windowScale, corner, part, state, paint, atlas, later, owner))
                {
                    DrawImage(target, corner, windowScale, loan.Page, loan.Source, loan.Part);
                    break;
                }
                Paint(windowScale, corner, state, paint);
                life = Life.Painted;
                DrawLentOrAlone(target, corner, windowScale, part, atlas);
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

    /// <summary>
    /// Before the frame's drawing comes to this snapshot, lends a fresh painting that may be left for later its place, so
    /// that it is painted while everything drawn before it is drawn; <see cref="Draw"/> then shows that place. Any other
    /// painting is left as it is for <see cref="Draw"/>.
    /// </summary>
    public void PaintAhead<T>(float windowScale, Rect area, int key, T state, Action<T, SKCanvas> paint, TextureAtlas atlas,
        PaintsLater later, Renderer owner)
    {
        if (later == PaintsLater.Never || IsLentFor(atlas)) return;
        var corner = CornerOf(area, windowScale);
        var part = Ready(windowScale, area, key, corner);
        if (life == Life.Fresh) TryLendLater(windowScale, corner, part, state, paint, atlas, later, owner);
    }

    /// <summary>From a whole window pixel, so that the image lands pixel for pixel.</summary>
    static Vector2 CornerOf(Rect area, float windowScale) => Maths.Floor(area.Min * windowScale) / windowScale;

    bool IsLentFor(TextureAtlas? atlas) => life == Life.LentLater && loan.Frame == atlas?.Frame;

    /// <summary>
    /// Ends the loan of an earlier frame, gives the pixels room for the painting, and forgets a painting that no longer
    /// shows what is to be drawn. Gives the part of the pixels that the painting needs.
    /// </summary>
    SKRectI Ready(float windowScale, Rect area, int key, Vector2 corner)
    {
        if (life == Life.LentLater)
        {
            // Painted once its frame had been drawn; a painting that failed or gave nothing is painted afresh.
            if (paintedLoan == loan.Number) life = Life.Painted;
            else Forget();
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
        return new SKRectI(0, pixelSize.Height - (int)needed.Y, (int)needed.X, pixelSize.Height);
    }

    /// <summary>Leaves a fresh painting to the pool, if it may be and the atlas lends it a place for this frame.</summary>
    bool TryLendLater<T>(float windowScale, Vector2 corner, SKRectI part, T state, Action<T, SKCanvas> paint, TextureAtlas? atlas,
        PaintsLater later, Renderer? owner)
    {
        if (atlas is null || owner is null || later == PaintsLater.Never
            || !atlas.TryLendLater(pixels!, part, owner, out var page, out var source, out var painting))
            return false;
        (life, loan) = (Life.LentLater, (page, source, part, atlas.Frame, ++loans));
        painting.Start(PaintingForLater(windowScale, corner, state, paint, later, loans));
        return true;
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

    void Paint<T>(float windowScale, Vector2 corner, T state, Action<T, SKCanvas> paint)
    {
        var canvas = Cleared();
        AimAtPixels(canvas, windowScale, corner);
        paint(state, canvas);
    }

    SKCanvas Cleared()
    {
        var canvas = pixels!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear();
        return canvas;
    }

    /// <summary>Sets a canvas at the pixels' own size to take Skia's screen coordinates to the pixels.</summary>
    void AimAtPixels(SKCanvas canvas, float windowScale, Vector2 corner)
    {
        canvas.Scale(windowScale);
        canvas.Translate(-corner.X, corner.Y + pixelSize.Height / windowScale);
    }

    /// <summary>
    /// The painting lent a place for later, which gives the surface painted. It runs on one of the pool's threads, from
    /// the moment it is lent, while the main thread draws the rest of the frame. So it writes only the pixels and
    /// <see cref="paintedLoan"/>, which the main thread reads in a later frame, and a recorded one reads only its recording.
    /// </summary>
    Func<SKSurface?> PaintingForLater<T>(float windowScale, Vector2 corner, T state, Action<T, SKCanvas> paint, PaintsLater later, int number)
    {
        if (later == PaintsLater.FromState)
        {
            return () =>
            {
                Paint(windowScale, corner, state, paint);
                paintedLoan = number;
                return pixels;
            };
        }
        var canvas = recorder.BeginRecording(SKRect.Create(pixelSize.Width, pixelSize.Height));
        try
        {
            AimAtPixels(canvas, windowScale, corner);
            paint(state, canvas);
        }
        catch
        {
            // The recorder is shared: left recording, it would begin the next painting with what this one drew.
            recorder.EndRecording().Dispose();
            throw;
        }
        var recording = recorder.EndRecording();
        return () =>
        {
            using (recording) Cleared().DrawPicture(recording);
            paintedLoan = number;
            return pixels;
        };
    }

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
