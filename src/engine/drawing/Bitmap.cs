using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>Pixels in memory (BGRA) to draw into: screenshots, the window's icon, and the window itself where there is no GL.</summary>
public sealed class Bitmap : IDisposable
{
    readonly SKBitmap pixels;
    readonly SKCanvas canvas;

    public Bitmap(int width, int height)
    {
        pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        canvas.Clear();
    }

    public int Width => pixels.Width;
    public int Height => pixels.Height;
    public nint Address => pixels.GetPixels();
    public int RowBytes => pixels.RowBytes;

    /// <summary>The game as it looks now.</summary>
    public static Bitmap Screenshot(int height = Screen.Height / 2)
    {
        var shot = new Bitmap(height * Screen.Width / Screen.Height, height);
        shot.DrawFrame();
        return shot;
    }

    public static Bitmap Of(Picture picture)
    {
        var bitmap = new Bitmap((int)picture.Size.X, (int)picture.Size.Y);
        bitmap.canvas.DrawImage(picture.Raster.ImageFor(1, 1), 0, 0, Raster.Smooth);
        return bitmap;
    }

    public void DrawFrame() => SceneDrawer.Draw(canvas, new(Width, Height));

    public void Clear(Color color) => canvas.Clear(color.ToSkia());

    /// <summary>Copies another bitmap in, measured from the top left.</summary>
    public void Paste(Bitmap other, int x, int y)
    {
        using var image = SKImage.FromBitmap(other.pixels);
        canvas.DrawImage(image, x, y, Raster.Smooth);
    }

    /// <summary>The colour of a pixel, measured from the top left.</summary>
    public Color PixelAt(int x, int y) => Color.Hex((int)(uint)pixels.GetPixel(x, y));

    public byte[] ToPng()
    {
        using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        canvas.Dispose();
        pixels.Dispose();
    }
}
