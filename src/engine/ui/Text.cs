namespace Pellmoor.Engine.UI;

public enum TextAlign { Left, Centre, Right }

/// <summary>Lettering, centred on its rectangle's height. In a rectangle it wraps, then shrinks, so that it is never clipped.</summary>
public sealed class Text : Graphic
{
    TextBlock? block;

    /// <param name="fontSize">In screen pixels.</param>
    public Text(string value, float fontSize, Color? color = null) => (Value, FontSize, Color) = (value, fontSize, color ?? Palette.Ink);

    public string Value { get; set; }
    public float FontSize { get; set; }
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>The colour of the outline; null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>White letters in an ink outline.</summary>
    public static Text Outlined(string value, float fontSize) => new(value, fontSize, Color.White) { OutlineColor = Palette.Ink };

    /// <summary>
    /// The size in screen pixels that a text takes at its full font size, broken into lines no wider than the width (zero
    /// for no limit), margins excluded: what a rectangle must hold for the text not to shrink.
    /// </summary>
    public static Vector2 Measure(string value, float fontSize, float width = 0) =>
        TextBlock.Measure(value, fontSize, width == 0 ? float.MaxValue : width);

    protected override void OnDestroy() => block?.Raster.Release();

    protected override void Draw(Painter painter)
    {
        if (Value.Length == 0) return;
        var area = Area;
        var style = new TextStyle(Value, FontSize, Align, Color.WithAlpha(1), OutlineColor, area.Size);
        if (block?.Style != style)
        {
            block?.Raster.Release();
            block = new TextBlock(style);
        }
        float slack = (area.Width - block.Size.X) / 2 + block.Margin;
        var centre = area.Centre + new Vector2(((int)Align - 1) * slack, 0);
        painter.Image(block.Raster, Rect.Around(centre, block.Size), Vector2.One, Color.White.WithAlpha(Color.A));
    }
}
