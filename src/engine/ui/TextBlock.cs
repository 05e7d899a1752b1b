using SkiaSharp;

namespace Pellmoor.Engine.UI;

/// <summary>Everything that decides the pixels of a text. A room of zero sets no limit.</summary>
internal readonly record struct TextStyle(string Value, float FontSize, TextAlign Align, Color Color, Color? Outline, Vector2 Room);

/// <summary>A text broken into lines that fit its room.</summary>
internal sealed class TextBlock
{
    // Shares of the font size.
    const float LineHeight = 1.25f;
    const float Baseline = 0.98f;
    const float OutlineWidth = 0.23f;
    const float OutlineDrop = 0.05f;
    const float MarginShare = 0.22f;

    const float ShrinkStep = 0.94f;
    const float SmallestSize = 12;

    static readonly SKTypeface typeface = SKTypeface.FromStream(typeof(TextBlock).Assembly.GetManifestResourceStream("font.ttf"));
    static readonly SKFont font = NewFont(SmallestSize);

    readonly List<string> lines;
    readonly float fontSize;

    /// <summary>The font of every text, at a size; one of its own for a warm-up that draws beside the main thread.</summary>
    internal static SKFont NewFont(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public TextBlock(TextStyle style)
    {
        Style = style;
        var room = style.Room == default ? new Vector2(float.MaxValue) : style.Room;
        for (fontSize = style.FontSize; ; fontSize *= ShrinkStep)
        {
            (lines, Size) = Lay(style.Value, fontSize, room.X);
            if ((Size.X <= room.X && (lines.Count == 1 || Size.Y <= room.Y)) || fontSize <= SmallestSize) break;
        }
        Size += new Vector2(2 * Margin);
        Raster = new Raster(Size, Draw);
    }

    public TextStyle Style { get; }

    /// <summary>The size in screen pixels, margins included.</summary>
    public Vector2 Size { get; }

    public float Margin => fontSize * MarginShare;
    public Raster Raster { get; }

    /// <summary>The size of a text at the given font size, broken into lines no wider than the width, margins excluded.</summary>
    public static Vector2 Measure(string value, float fontSize, float width) => Lay(value, fontSize, width).Size;

    static (List<string> Lines, Vector2 Size) Lay(string value, float fontSize, float width)
    {
        font.Size = fontSize;
        List<string> lines = [.. value.Split('\n').SelectMany(paragraph => Wrap(paragraph, width))];
        return (lines, new(lines.Max(line => font.MeasureText(line)), lines.Count * fontSize * LineHeight));
    }

    /// <summary>Fills each line in turn, except that a paragraph does not end on a word alone where the line before can spare one.</summary>
    static List<string> Wrap(string paragraph, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            bool overflows = line.Length > 0 && font.MeasureText(longer) > width;
            if (overflows) lines.Add(line);
            line = overflows ? word : longer;
        }
        lines.Add(line);
        if (lines.Count > 1 && !line.Contains(' ') && lines[^2].LastIndexOf(' ') is > 0 and int cut)
        {
            string last = $"{lines[^2][(cut + 1)..]} {line}";
            if (font.MeasureText(last) <= width) (lines[^2], lines[^1]) = (lines[^2][..cut], last);
        }
        return lines;
    }

    void Draw(SKCanvas canvas)
    {
        font.Size = fontSize;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = fontSize * OutlineWidth };
        if (Style.Outline is { } outline)
        {
            DrawLines(outline, SKPaintStyle.Stroke, 0);
            DrawLines(outline, SKPaintStyle.Stroke, OutlineDrop);
        }
        DrawLines(Style.Color, SKPaintStyle.Fill, 0);

        void DrawLines(Color color, SKPaintStyle manner, float drop)
        {
            (paint.Color, paint.Style) = (color.ToSkia(), manner);
            float x = float.Lerp(Margin, Size.X - Margin, (int)Style.Align / 2f);
            for (int i = 0; i < lines.Count; i++)
                canvas.DrawText(lines[i], x, Margin + (i * LineHeight + Baseline + drop) * fontSize, (SKTextAlign)Style.Align, font, paint);
        }
    }
}
