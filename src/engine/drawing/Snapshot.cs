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
    SKImage? image;
    (int Key, float Scale, Vector2 Offset) paintedFor;

    /// <summary>
    /// Draws what <paramref name="paint"/> paints inside <paramref name="area"/> of the screen, painting it again when
    /// <paramref name="key"/> or the window's scale has changed. It paints on the canvas of a CPU surface, in Skia's
    /// screen coordinates, where the screen point (x, y) is at (x, −y). A drawing that has only moved by whole window
    /// pixels keeps its painting.
    /// </summary>
    /// <param name="atlas">Takes the painting once it has held for a frame, so that resting drawings batch with others, and
    /// lends a fresh one a place for its frame.</param>
    public void Draw<T>(SKCanvas target, float windowScale, Rect area, int key, float alpha, T state, Action<T, SKSurface> paint,
        TextureAtlas? atlas = null)
    {
        // From a whole window pixel, so that the image lands pixel for pixel.
        var corner = Maths.Floor(area.Min * windowScale) / windowScale;
        var offset = Vector2.Round((area.Min - corner) * windowScale * OffsetSteps);
        var needed = Vector2.Clamp(Maths.Ceiling((area.Max - corner) * windowScale / SizeStep) * SizeStep, Vector2.One, new(LargestSide));
        if (pixels is null || pixels.Canvas.DeviceClipBounds.Width < needed.X || pixels.Canvas.DeviceClipBounds.Height < needed.Y)
        {
            Release();
            pixels = SKSurface.Create(new SKImageInfo((int)needed.X, (int)needed.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
            paintedFor = default;
        }
        var canvas = pixels.Canvas;
        float height = canvas.DeviceClipBounds.Height / windowScale;
        bool isFresh = false;
        if (paintedFor != (key, windowScale, offset) || image is null)
        {
            isFresh = true;
            // Let go of the last image first, or painting would copy its pixels.
            image?.Dispose();
            canvas.ResetMatrix();
            canvas.Clear();
            canvas.Scale(windowScale);
            canvas.Translate(-corner.X, corner.Y + height);
            paint(state, pixels);
            // One image for as long as the painting holds, so that GL keeps its texture instead of loading it every frame.
            (image, paintedFor) = (pixels.Snapshot(), (key, windowScale, offset));
        }
        faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(Maths.Clamp01(alpha) * 255));
        target.Save();
        target.Translate(corner.X, -(corner.Y + height));
        target.Scale(1 / windowScale);
        // A painting made in this frame borrows a place on the frame's own page until it has held for a frame.
        if (atlas is not null && (atlas.TryFind(image, SKColors.White, out var page, out var source, isFleeting: true)
            || (isFresh && atlas.TryLend(image, out page, out source))))
            target.DrawImage(page, source, SKRect.Create(image.Width, image.Height), SKSamplingOptions.Default, faded);
        else
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default, faded);
        target.Restore();
    }

    public void Release()
    {
        image?.Dispose();
        pixels?.Dispose();
        (image, pixels) = (null, null);
    }
}
