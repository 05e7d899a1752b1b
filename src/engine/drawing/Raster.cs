using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// Vector art turned into pixels at the size at which it is seen, because drawing images is several times cheaper
/// than drawing paths. There is one image for each doubling of the size; unused ones are let go.
/// </summary>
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

    readonly SKImage?[] images = new SKImage?[LargestLevel - SmallestLevel + 1];
    float madeForScale;
    int lastUsed;

    /// <summary>Called once for each drawn frame.</summary>
    public static void Sweep()
    {
        drawNumber++;
        for (int i = holdingImages.Count - 1; i >= 0; i--)
            if (drawNumber - holdingImages[i].lastUsed > DrawsKeptUnused) holdingImages[i].Release();
    }

    /// <param name="windowScale">Window pixels for each screen pixel.</param>
    /// <param name="zoom">How much the art is enlarged on the screen.</param>
    public SKImage ImageFor(float windowScale, float zoom)
    {
        if (windowScale != madeForScale)
        {
            Release();
            holdingImages.Add(this);
            madeForScale = windowScale;
        }
        lastUsed = drawNumber;
        int level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / AllowedStretch)), SmallestLevel, LargestLevel);
        return images[level - SmallestLevel] ??= Render(windowScale * MathF.Pow(2, level));
    }

    public void Release()
    {
        foreach (var image in images) image?.Dispose();
        Array.Clear(images);
        madeForScale = 0;
        holdingImages.Remove(this);
    }

    SKImage Render(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new(LargestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
