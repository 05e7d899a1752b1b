using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// Vector art turned into pixels at the size at which it is seen, because drawing images is several times cheaper
/// than drawing paths. There is one image for each doubling of the size; unused ones are let go.
/// </summary>
/// <param name="draw">Draws the art. It may be called on any thread.</param>
internal sealed class Raster(Vector2 size, Action<SKCanvas> draw)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int SmallestLevel = -2;
    const int LargestLevel = 2;
    const float AllowedStretch = 1.3f;
    const int LargestSide = 4096;
    const int DrawsKeptUnused = 600;

    static readonly List<Raster> holdingImages = [];
    static int drawNumber;
    static (int Frame, float WindowScale) lastDrawn;

    readonly Made?[] images = new Made?[LargestLevel - SmallestLevel + 1];
    Lazy<SKPicture>? art;
    Task<Made>? prepared;
    float madeForScale;
    int lastUsed;

    /// <summary>Called once for each drawn frame.</summary>
    public static void Sweep(float windowScale)
    {
        drawNumber++;
        lastDrawn = (Time.Frame, windowScale);
        for (int i = holdingImages.Count - 1; i >= 0; i--)
            if (drawNumber - holdingImages[i].lastUsed > DrawsKeptUnused) holdingImages[i].Release();
    }

    /// <summary>Starts on the usual image on another thread, if frames are being drawn at all.</summary>
    public void Prepare()
    {
        if (lastDrawn.Frame != Time.Frame - 1 || lastDrawn.WindowScale == 0) return;
        Hold(lastDrawn.WindowScale);
        var (drawing, scale) = (art!, madeForScale);
        if (images[-SmallestLevel] is null) prepared ??= Task.Run(() => Render(drawing.Value, scale));
    }

    /// <param name="windowScale">Window pixels for each screen pixel.</param>
    /// <param name="zoom">How much the art is enlarged on the screen.</param>
    public SKImage ImageFor(float windowScale, float zoom) => MadeFor(windowScale, zoom).Image;

    /// <summary>The image and, when it is large and partly clear, the rectangles of its pixels that hold paint.</summary>
    public Made MadeFor(float windowScale, float zoom)
    {
        Hold(windowScale);
        int level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / AllowedStretch)), SmallestLevel, LargestLevel);
        return images[level - SmallestLevel] ??=
            level == 0 && prepared is not null ? prepared.Result : Render(art!.Value, windowScale * MathF.Pow(2, level));
    }

    public void Release()
    {
        foreach (var made in images) made?.Image.Dispose();
        Array.Clear(images);
        var drawing = art;
        (prepared ?? Task.CompletedTask).ContinueWith(done =>
        {
            if (done is Task<Made> { IsCompletedSuccessfully: true } made) made.Result.Image.Dispose();
            if (drawing is { IsValueCreated: true }) drawing.Value.Dispose();
        }, TaskContinuationOptions.ExecuteSynchronously);
        (art, prepared, madeForScale) = (null, null, 0);
        holdingImages.Remove(this);
    }

    void Hold(float windowScale)
    {
        lastUsed = drawNumber;
        if (windowScale == madeForScale) return;
        Release();
        holdingImages.Add(this);
        (art, madeForScale) = (new(Record), windowScale);
    }

    SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    Made Render(SKPicture drawing, float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new(LargestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        surface.Canvas.DrawPicture(drawing);
        var (image, parts) = PaintedParts.Of(surface.Snapshot());
        return new(image, parts);
    }

    /// <param name="Parts">Null when the image is to be drawn whole.</param>
    public sealed record Made(SKImage Image, SKRectI[]? Parts);
}
