using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// What a large image holds, found once when it is rasterised. Without a GPU, GL pays for every pixel an image covers,
/// clear or not, and blends each one unless it knows the image to be opaque. So an image that is mostly clear, such as a
/// frame around a board, is drawn as the few rectangles that hold its paint, and one without a single clear or
/// see-through pixel, such as a background, is marked opaque so that GL writes its pixels without blending them.
/// </summary>
internal static class PaintedParts
{
    const int Tile = 32;

    /// <summary>A premultiplied pixel that is wholly clear is zero in all four bytes; one at full alpha is at least this.</summary>
    const uint Clear = 0, OpaqueAlpha = 0xFF00_0000;

    /// <summary>
    /// Smooth sampling of an image that is shifted, turned or scaled reaches this many pixels past a painted one, so a
    /// tile is clear only when this ring around it is clear too.
    /// </summary>
    const int Reach = 2;

    /// <summary>An image with fewer of its tiles clear than this is drawn whole; a few more draws would buy too little.</summary>
    const float ShareWorthSkipping = 0.15f;

    /// <summary>
    /// The image to draw, marked opaque where it is, and the rectangles of its pixels that hold paint; null parts draw it whole.
    /// </summary>
    public static (SKImage Image, SKRectI[]? Parts) Of(SKImage image)
    {
        // Images that fit on the atlas's pages are drawn from there whole, where a few clear pixels cost little.
        if (Math.Max(image.Width, image.Height) <= TextureAtlas.LargestSide || image.PeekPixels() is not { } pixels) return (image, null);
        using (pixels)
        {
            if (pixels.BytesPerPixel != sizeof(uint) || pixels.AlphaType != SKAlphaType.Premul || !BitConverter.IsLittleEndian)
                return (image, null);
            if (IsOpaque(pixels)) return (Opaque(image, pixels), null);
            var painted = PaintedTiles(pixels);
            int clear = painted.Cast<bool>().Count(isPainted => !isPainted);
            if (clear < ShareWorthSkipping * painted.Length) return (image, null);
            return (image, [.. Rectangles(painted, image.Width, image.Height)]);
        }
    }

    /// <summary>Draws an image into <paramref name="whole"/>, only its painted parts when it has them.</summary>
    public static void Draw(SKCanvas canvas, SKImage image, SKRectI[]? parts, SKRect whole, SKSamplingOptions sampling, SKPaint paint)
    {
        if (parts is null)
        {
            canvas.DrawImage(image, whole, sampling, paint);
            return;
        }
        // Each part is drawn where it lies in the whole, all from one texture, so that Skia draws them as one batch.
        var scale = new SKPoint(whole.Width / image.Width, whole.Height / image.Height);
        foreach (var part in parts)
        {
            var place = new SKRect(whole.Left + part.Left * scale.X, whole.Top + part.Top * scale.Y,
                whole.Left + part.Right * scale.X, whole.Top + part.Bottom * scale.Y);
            canvas.DrawImage(image, part, place, sampling, paint);
        }
    }

    static bool IsOpaque(SKPixmap pixels)
    {
        for (int y = 0; y < pixels.Height; y++)
            foreach (uint pixel in Row(pixels, y))
                if (pixel < OpaqueAlpha) return false;
        return true;
    }

    /// <summary>Which tiles hold paint within <see cref="Reach"/> of them; a painted tile is not searched again.</summary>
    static bool[,] PaintedTiles(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var painted = new bool[(width + Tile - 1) / Tile, (height + Tile - 1) / Tile];
        for (int y = 0; y < height; y++)
        {
            var row = Row(pixels, y);
            var (firstRow, lastRow) = (Math.Max(0, y - Reach) / Tile, Math.Min(height - 1, y + Reach) / Tile);
            for (int column = 0; column < painted.GetLength(0); column++)
            {
                if (painted[column, firstRow] && painted[column, lastRow]) continue;
                var (from, to) = (Math.Max(0, column * Tile - Reach), Math.Min(width, (column + 1) * Tile + Reach));
                if (row[from..to].ContainsAnyExcept(Clear)) painted[column, firstRow] = painted[column, lastRow] = true;
            }
        }
        return painted;
    }

    /// <summary>Runs of painted tiles along each row of tiles, a run joined with the same run in the rows below it.</summary>
    static IEnumerable<SKRectI> Rectangles(bool[,] painted, int width, int height)
    {
        var (columns, rows) = (painted.GetLength(0), painted.GetLength(1));
        var open = new List<SKRectI>();
        for (int row = 0; row <= rows; row++)
        {
            var runs = new List<SKRectI>();
            for (int column = 0; row < rows && column < columns; column++)
            {
                if (!painted[column, row]) continue;
                int start = column;
                while (column + 1 < columns && painted[column + 1, row]) column++;
                runs.Add(new(start * Tile, row * Tile, Math.Min(width, (column + 1) * Tile), Math.Min(height, (row + 1) * Tile)));
            }
            for (int i = open.Count - 1; i >= 0; i--)
            {
                int same = runs.FindIndex(run => run.Left == open[i].Left && run.Right == open[i].Right);
                if (same < 0)
                {
                    yield return open[i];
                    open.RemoveAt(i);
                    continue;
                }
                open[i] = open[i] with { Bottom = runs[same].Bottom };
                runs.RemoveAt(same);
            }
            open.AddRange(runs);
        }
    }

    static SKImage Opaque(SKImage image, SKPixmap pixels)
    {
        var opaque = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        if (opaque is null) return image;
        image.Dispose();
        return opaque;
    }

    /// <summary>A row of four-byte pixels, read as numbers whose top byte is the alpha.</summary>
    static ReadOnlySpan<uint> Row(SKPixmap pixels, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * sizeof(uint)));
}
