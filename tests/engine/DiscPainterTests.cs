/*
 * Draws each case twice, once with Skia's circles and once with DiscPainter, on two surfaces of
 * the same size, background and transform, and compares them channel by channel. A case is a name
 * that looks up its discs in drawings, so a new entry there is a new test.
 */
using SkiaSharp;

namespace Pellmoor.Tests.Engine;

/// <summary>The CPU disc painter against Skia's own circles, which it stands in for.</summary>
public class DiscPainterTests
{
    const int Side = 96;

    /// <summary>
    /// These have to stand above drawings, since static fields are set in the order they are
    /// written and its discs copy these colours.
    /// </summary>
    static readonly Color ink = Palette.Ink, leaf = Palette.Leaf.Main, glint = Color.White.WithAlpha(0.6f);

    public static TheoryData<string> Cases => [.. drawings.Keys];

    /// <summary>
    /// Discs are painted in the order given, later ones on top. Some lie partly outside the 96
    /// pixel square: the one at (2, 48) with radius 20 reaches x = -18.
    /// </summary>
    static readonly Dictionary<string, (float Scale, Vector2 Shift, (float X, float Y, float Radius, Color Color)[] Discs)> drawings = new()
    {
        ["one disc between pixels"] = (1, default, [(40.3f, 50.7f, 20.2f, leaf)]),
        ["a run of one colour"] = (1, default, [(30, 30, 14, ink), (40, 42, 18, ink), (52, 58, 15.5f, ink), (60, 70, 9, ink)]),
        ["colours laid far to near"] = (1, default, [(30, 30, 20, ink), (45, 45, 20, leaf), (60, 60, 20, ink), (50, 50, 6, leaf)]),
        ["a see-through glint over a disc"] = (1, default, [(48, 48, 30, leaf), (40, 40, 12, glint), (44, 44, 12, glint)]),
        ["cut by the edges"] = (1, default, [(2, 48, 20, leaf), (94, 10, 25, ink), (48, 100, 12, leaf)]),
        ["through a scale and a shift"] = (0.5f, new(-30, 20), [(120, 60, 40, leaf), (150, 90, 30.5f, ink), (130, 70, 3, glint)]),
        ["too small to fill a pixel"] = (1, default, [(20.5f, 20.5f, 0.4f, ink), (60, 60, 0.8f, leaf)]),
    };

    [Theory, MemberData(nameof(Cases))]
    public void DiscsLookAsSkiasCirclesDo(string name)
    {
        var (scale, shift, discs) = drawings[name];
        using var skia = Surface(scale, shift);
        using var ours = Surface(scale, shift);
        using var paint = new SKPaint { IsAntialias = true };
        var painter = new DiscPainter();
        painter.Begin(ours.Canvas);
        foreach (var (x, y, radius, color) in discs)
        {
            paint.Color = color.ToSkia();
            skia.Canvas.DrawCircle(x, y, radius, paint);
            painter.Disc(new(x, y), radius, color);
        }
        painter.End();

        // The two agree inside and outside the discs; along the rims their smoothings differ a little, most where the
        // rims of one colour cross, which Skia smooths twice over and the union once.
        var differences = Pixels(skia).Zip(Pixels(ours), (a, b) => Math.Abs(a - b)).ToArray();
        // The surface has 96 * 96 * 4 = 36864 channels. One may be off by up to 64 of 255, but
        // fewer than 36864 / 50 = 737 may be off by more than 8, so only thin rims can differ.
        Assert.True(differences.Max() <= 64, $"{name}: a channel differs by {differences.Max()}");
        Assert.True(differences.Average() < 0.3, $"{name}: channels differ by {differences.Average():F2} on average");
        Assert.True(differences.Count(difference => difference > 8) < differences.Length / 50, $"{name}: too many pixels differ");
    }

    /// <summary>
    /// The shift applies before the scale: with scale 0.5 and shift (-30, 20), a disc at (120, 60)
    /// with radius 40 lands at (45, 40) with radius 20.
    /// </summary>
    static SKSurface Surface(float scale, Vector2 shift)
    {
        var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Bisque);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(shift.X, shift.Y);
        return surface;
    }

    static int[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Bytes.Select(channel => (int)channel)];
    }
}
