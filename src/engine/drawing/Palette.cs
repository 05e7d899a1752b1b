namespace Pellmoor.Engine.Drawing;

/// <summary>A colour in its three tones.</summary>
public sealed record Hue(string Name, Color Light, Color Main, Color Shade)
{
    /// <summary>The picture with its reds repainted in this hue.</summary>
    public Picture Paint(string picture) => $"{picture}@{Name}";
}

/// <summary>The colours of the toy box.</summary>
public static class Palette
{
    /// <summary>Width of the ink outline, in screen pixels.</summary>
    public const float Outline = 10;

    public static readonly Color Ink = Color.Hex(0x26224D);
    public static readonly Color Paper = Color.Hex(0xFFF4DE);
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);

    public static readonly Hue Red = Tones("red", 0xFFB8B0, 0xFF5A5F, 0xD63A52);
    public static readonly Hue Blue = Tones("blue", 0xB3DBFF, 0x3D9BFF, 0x2A6FDB);
    public static readonly Hue Sun = Tones("sun", 0xFFE9A8, 0xFFC93C, 0xF29E1F);
    public static readonly Hue Leaf = Tones("leaf", 0xBFF0CF, 0x4FD087, 0x2BA56B);
    public static readonly Hue Plum = Tones("plum", 0xDCCBFF, 0x9B72F2, 0x7450CF);
    public static readonly Hue Wood = Tones("wood", 0xF8DDB0, 0xE8A867, 0xC27F45);
    public static readonly Hue Stone = Tones("stone", 0xECE8F5, 0xC9C3DD, 0x9A93B8);

    public static IReadOnlyList<Hue> Hues { get; } = [Red, Blue, Sun, Leaf, Plum, Wood, Stone];

    public static Hue Named(string name) => Hues.First(hue => hue.Name == name);

    static Hue Tones(string name, int light, int main, int shade) => new(name, Color.Hex(light), Color.Hex(main), Color.Hex(shade));
}
