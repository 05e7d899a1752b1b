/*
 * Checks PaintedParts.Of, which surveys an image and returns the image to draw together with its
 * painted parts, or null for the parts when it is to be drawn whole. Image draws each test picture
 * on a clear surface in memory; Alphas and Bytes read pixels back, so that parts are held against
 * the real paint and two drawings can be compared byte for byte.
 */
using SkiaSharp;

namespace Pellmoor.Tests.Engine;

/// <summary>Large images drawn as their painted parts, and opaque ones marked so.</summary>
public class PaintedPartsTests
{
    const int Width = 600, Height = 700;

    /// <summary>How far smooth sampling reaches from a painted pixel, which a part must still hold.</summary>
    const int Reach = 2;

    /// <summary>
    /// A property, and so read only after drawings is filled; as a field set here, above it, it
    /// would find null.
    /// </summary>
    public static TheoryData<string> Cases => [.. drawings.Keys];

    static readonly Dictionary<string, Action<SKCanvas>> drawings = new()
    {
        ["a frame around a clear board"] = canvas =>
        {
            // A stroke of 40 centred 20 from the edge covers 0 to 40, so the paint touches the
            // border and leaves the middle clear.
            using var ink = new SKPaint { Color = SKColors.SaddleBrown, IsStroke = true, StrokeWidth = 40, IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(20, 20, Width - 20, Height - 20), 30, 30, ink);
        },
        ["dots on the corners of tiles"] = canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.Navy.WithAlpha(90) };
            // The points lie beside or on multiples of 32, where the reach crosses the line: paint
            // at 31 needs pixel 33 too. The last is in the image's corner, where the reach is cut
            // off.
            foreach (var (x, y) in new[] { (31, 31), (64, 320), (95, 96), (448, 600), (599, 0) }) canvas.DrawPoint(x, y, ink);
        },
        ["a see-through wash down one side"] = canvas =>
        {
            using var wash = new SKPaint { Color = SKColors.White.WithAlpha(60) };
            canvas.DrawRect(new SKRect(0, 0, 130.5f, Height), wash);
        },
    };

    [Theory, MemberData(nameof(Cases))]
    public void ThePartsHoldAllThatIsPaintedAndLeaveTheClearOut(string name)
    {
        using var image = Image(drawings[name]);
        // Read before the survey, which may let the image go.
        var alpha = Alphas(image);
        var (drawn, parts) = PaintedParts.Of(image);

        Assert.NotNull(parts);
        bool InAPart(int x, int y) => parts.Any(part => part.Contains(x, y));
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (alpha[x, y] == 0) continue;
                // The square around a painted pixel is 5 by 5, less what lies outside the image:
                // paint at (599, 0) needs x 597 to 599 and y 0 to 2.
                for (int dy = -Reach; dy <= Reach; dy++)
                    for (int dx = -Reach; dx <= Reach; dx++)
                    {
                        var (nearX, nearY) = (x + dx, y + dy);
                        if (nearX is >= 0 and < Width && nearY is >= 0 and < Height)
                            Assert.True(InAPart(nearX, nearY), $"{name}: ({nearX}, {nearY}), by paint at ({x}, {y}), is in no part");
                    }
            }
        long covered = parts.Sum(part => (long)part.Width * part.Height);
        Assert.True(covered < Width * Height / 2, $"{name}: the parts cover {covered} of {Width * Height} pixels");
        // A part meets itself, so a count of 1 means that it meets no other. Where two overlapped,
        // see-through paint would be blended twice.
        Assert.True(parts.All(part => parts.Count(other => other.IntersectsWith(part)) == 1), $"{name}: parts overlap");

        // Drawn as its parts, the image gives the pixels it gives drawn whole.
        using var whole = Surface();
        // Both surfaces start in the same opaque colour, so that a gap or paint laid on twice
        // shows in the bytes.
        using var inParts = Surface();
        whole.Canvas.DrawImage(drawn, new SKRect(0, 0, Width, Height), SKSamplingOptions.Default);
        using var paint = new SKPaint();
        PaintedParts.Draw(inParts.Canvas, drawn, parts, new SKRect(0, 0, Width, Height), SKSamplingOptions.Default, paint);
        using var wholeImage = whole.Snapshot();
        using var partsImage = inParts.Snapshot();
        Assert.Equal(Bytes(wholeImage), Bytes(partsImage));
    }

    [Fact]
    public void AnImageWithNothingClearIsMarkedOpaqueAndOneSeeThroughPixelKeepsItBlended()
    {
        // The image passes to the survey, which lets it go when it makes an opaque copy.
        var (marked, parts) = PaintedParts.Of(Image(canvas => canvas.Clear(SKColors.Teal)));
        Assert.Equal(SKAlphaType.Opaque, marked.AlphaType);
        Assert.Null(parts);
        // Drawn afresh, because the first image was given away above.
        using var teal = Image(canvas => canvas.Clear(SKColors.Teal));
        Assert.Equal(Bytes(teal), Bytes(marked));

        using var holed = Image(canvas =>
        {
            canvas.Clear(SKColors.Teal);
            // Src replaces the pixel, alpha included. The usual blending over solid teal would
            // leave it opaque, and there would be nothing to find.
            using var glass = new SKPaint { Color = SKColors.Teal.WithAlpha(200), BlendMode = SKBlendMode.Src };
            canvas.DrawPoint(300, 350, glass);
        });
        var (kept, noParts) = PaintedParts.Of(holed);
        Assert.Same(holed, kept);
        Assert.Equal(SKAlphaType.Premul, kept.AlphaType);
        Assert.Null(noParts);
    }

    [Fact]
    public void ImagesThatFitOnTheAtlasAreLeftWhole()
    {
        // Nearly all clear, and still given back as it is: size is weighed before paint.
        using var small = Image(canvas => canvas.DrawPoint(10, 10, SKColors.Red), 500, 500);
        var (same, parts) = PaintedParts.Of(small);
        Assert.Same(small, same);
        Assert.Null(parts);
    }

    static SKImage Image(Action<SKCanvas> draw, int width = Width, int height = Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Bisque);
        return surface;
    }

    static byte[,] Alphas(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        var alpha = new byte[image.Width, image.Height];
        // A Bgra8888 pixel takes 4 bytes with alpha last, hence + 3. RowBytes is used because a
        // row may be longer than its pixels. With 2400 bytes a row, the alpha of (2, 1) is at 2400
        // + 8 + 3 = 2411.
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++) alpha[x, y] = bytes[y * pixels.RowBytes + x * 4 + 3];
        return alpha;
    }

    static byte[] Bytes(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
