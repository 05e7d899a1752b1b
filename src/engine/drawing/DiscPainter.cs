using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// Paints smooth-edged discs straight into the pixels of a CPU canvas, row by row. Skia builds and sorts edges for every
/// circle, which for the small discs of a <see cref="RoundSolid"/> costs more than their pixels; here each disc only
/// marks its row spans, and a run of opaque discs of one colour is painted as their union, so that a pixel under many
/// overlapping discs is painted once. The edge is the usual estimate of coverage, the distance from the rim plus half a
/// pixel, and where discs of one run overlap the larger cover wins. A canvas whose pixels can't be reached, or whose
/// matrix turns or stretches, gets Skia's circles instead.
/// </summary>
internal sealed class DiscPainter
{
    const int Full = 255;
    const float HalfPixel = 0.5f;

    SKPaint? fallback;

    readonly List<(Vector2 Centre, float Radius, SKColor Color)> discs = [];
    readonly List<(Vector2 Centre, float Radius)> run = [];
    readonly SKPixmap pixmap = new();
    float[] coverage = [];
    Span[] spans = [];
    SKCanvas canvas = null!;

    /// <summary>Starts a painting on a canvas, at its matrix, which <see cref="End"/> paints.</summary>
    public void Begin(SKCanvas target)
    {
        canvas = target;
        discs.Clear();
    }

    /// <summary>A disc at the canvas's own coordinates, over those before it.</summary>
    public void Disc(Vector2 centre, float radius, Color color)
    {
        if (radius > 0) discs.Add((centre, radius, color.ToSkia()));
    }

    public void End()
    {
        var matrix = canvas.TotalMatrix;
        bool isDirect = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX == matrix.ScaleY && matrix.ScaleX > 0
            && matrix.Persp0 == 0 && matrix.Persp1 == 0 && canvas.Surface?.PeekPixels(pixmap) == true;
        var info = isDirect ? pixmap.Info : default;
        if (!isDirect || info.ColorType != SKColorType.Bgra8888 || info.AlphaType != SKAlphaType.Premul)
        {
            fallback ??= new() { IsAntialias = true };
            foreach (var (centre, radius, color) in discs)
            {
                fallback.Color = color;
                canvas.DrawCircle(centre.X, centre.Y, radius, fallback);
            }
            return;
        }

        // The pixels are read once for the painting: each question put to a pixmap is a call into Skia.
        int stride = pixmap.RowBytes / sizeof(uint);
        var pixels = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(pixmap.GetPixelSpan<uint>()), stride * info.Height);
        if (coverage.Length < info.Width) coverage = new float[info.Width];
        for (int start = 0; start < discs.Count;)
        {
            var color = discs[start].Color;
            int end = start + 1;
            while (end < discs.Count && color.Alpha == Full && discs[end].Color == color) end++;
            run.Clear();
            for (int i = start; i < end; i++)
            {
                var (centre, radius, _) = discs[i];
                run.Add((new(centre.X * matrix.ScaleX + matrix.TransX, centre.Y * matrix.ScaleX + matrix.TransY), radius * matrix.ScaleX));
            }
            PaintRun(pixels, stride, info.Width, info.Height, Premultiplied(color));
            start = end;
        }
    }

    /// <summary>Paints the run's discs, of one colour, as their union.</summary>
    void PaintRun(Span<uint> pixels, int stride, int width, int height, uint colour)
    {
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var (centre, radius) in run) (top, bottom) = (MathF.Min(top, centre.Y - radius), MathF.Max(bottom, centre.Y + radius));
        int firstRow = Math.Max(0, (int)MathF.Floor(top - HalfPixel)), lastRow = Math.Min(height - 1, (int)MathF.Ceiling(bottom + HalfPixel));
        for (int y = firstRow; y <= lastRow; y++)
        {
            var (left, right) = MarkRow(y + HalfPixel, width);
            if (left > right) continue;
            Blend(pixels.Slice(y * stride + left, right - left + 1), coverage.AsSpan(left, right - left + 1), colour);
        }
    }

    /// <summary>
    /// Marks each pixel of the row with how much of it the run covers, and gives the columns marked. The insides are
    /// marked first, so that the rim of a disc that lies inside another is passed over.
    /// </summary>
    (int Left, int Right) MarkRow(float rowCentre, int width)
    {
        if (spans.Length < run.Count) spans = new Span[run.Count];
        int left = width, right = -1, crossing = 0;
        foreach (var (centre, radius) in run)
        {
            float dy = rowCentre - centre.Y, outer = radius + HalfPixel, inner = radius - HalfPixel;
            float outerSquared = outer * outer - dy * dy;
            if (outerSquared <= 0) continue;
            float reach = MathF.Sqrt(outerSquared);
            int from = Math.Max(0, (int)MathF.Ceiling(centre.X - reach - HalfPixel));
            int to = Math.Min(width - 1, (int)MathF.Floor(centre.X + reach - HalfPixel));
            if (from > to) continue;
            (left, right) = (Math.Min(left, from), Math.Max(right, to));

            // Pixels whose centre lies half a pixel inside the rim are covered whole.
            int fullFrom = to + 1, fullTo = to;
            float innerSquared = inner * inner - dy * dy;
            if (inner > 0 && innerSquared > 0)
            {
                float inside = MathF.Sqrt(innerSquared);
                fullFrom = Math.Max(from, (int)MathF.Ceiling(centre.X - inside - HalfPixel));
                fullTo = Math.Min(to, (int)MathF.Floor(centre.X + inside - HalfPixel));
                if (fullFrom <= fullTo) coverage.AsSpan(fullFrom, fullTo - fullFrom + 1).Fill(1);
                else (fullFrom, fullTo) = (to + 1, to);
            }
            // A disc smaller than a pixel covers no more of one than its area.
            spans[crossing++] = new(centre.X, dy * dy, outer, MathF.Min(1, MathF.PI * radius * radius), from, fullFrom, fullTo, to);
        }
        for (int i = 0; i < crossing; i++)
        {
            var span = spans[i];
            for (int x = span.From; x < span.FullFrom; x++) Edge(x, span);
            for (int x = span.FullTo + 1; x <= span.To; x++) Edge(x, span);
        }
        return (left, right);
    }

    void Edge(int x, in Span span)
    {
        if (coverage[x] >= 1) return;
        float dx = x + HalfPixel - span.CentreX;
        float covered = Math.Clamp(span.Outer - MathF.Sqrt(dx * dx + span.RiseSquared), 0, span.Most);
        if (covered > coverage[x]) coverage[x] = covered;
    }

    /// <summary>Where a disc crosses a row: its rim from <see cref="From"/> to <see cref="To"/>, whole between the inner two.</summary>
    readonly record struct Span(float CentreX, float RiseSquared, float Outer, float Most, int From, int FullFrom, int FullTo, int To);

    /// <summary>Lays the colour over the pixels as far as each is covered, and clears the marks.</summary>
    static void Blend(Span<uint> pixels, Span<float> covered, uint colour)
    {
        bool isOpaque = colour >> 24 == Full;
        for (int x = 0; x < pixels.Length; x++)
        {
            float share = covered[x];
            if (share <= 0) continue;
            if (share >= 1 && isOpaque)
            {
                // A span of whole cover is one fill.
                int end = x + 1;
                while (end < pixels.Length && covered[end] >= 1) end++;
                pixels[x..end].Fill(colour);
                x = end - 1;
                continue;
            }
            pixels[x] = Over(pixels[x], colour, (uint)MathF.Round(share * 256));
        }
        covered.Clear();
    }

    /// <summary>Premultiplied source over destination, the source first scaled by a weight out of 256.</summary>
    static uint Over(uint destination, uint source, uint weight)
    {
        const uint RedBlue = 0x00FF00FF;
        uint sourceRedBlue = (source & RedBlue) * weight >> 8 & RedBlue;
        uint sourceAlphaGreen = (source >> 8 & RedBlue) * weight >> 8 & RedBlue;
        uint keep = 256 - (sourceAlphaGreen >> 16);
        uint redBlue = (destination & RedBlue) * keep >> 8 & RedBlue;
        uint alphaGreen = (destination >> 8 & RedBlue) * keep >> 8 & RedBlue;
        return sourceRedBlue + redBlue | (sourceAlphaGreen + alphaGreen) << 8;
    }

    /// <summary>The colour as one BGRA pixel, its channels multiplied by its alpha.</summary>
    static uint Premultiplied(SKColor color)
    {
        uint alpha = color.Alpha;
        uint Scaled(byte channel) => (channel * alpha + Full / 2) / Full;
        return alpha << 24 | Scaled(color.Red) << 16 | Scaled(color.Green) << 8 | Scaled(color.Blue);
    }
}
