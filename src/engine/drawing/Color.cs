/*
 * Holds colours whose channels are not multiplied by their opacity; arithmetic may take them
 * outside 0 to 1, and they are clamped only when turned into bytes for Skia or hex text.
 */
namespace Pellmoor.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    /// <summary>
    /// The default value skips the constructor, so A is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Bits above the lowest 24 are ignored and the result is opaque: 0xFF8000 gives 1, about
    /// 0.502, and 0.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour in shadow, which leans towards the ink and not towards grey.</summary>
    public Color Shaded(float amount = 0.2f) => Lerp(this, (this * this * Palette.Plum.Main).WithAlpha(A), amount * 1.6f);

    public Color Lightened(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>RRGGBBAA.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SkiaSharp.SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
