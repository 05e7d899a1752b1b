/*
 * Shortens large numbers, groups digits, wraps text in colour tags and compares versions. Both
 * ShortToString overloads share the generic Shorten, and the FormatString overloads all end in
 * FormatStringWithDot.
 */
using System.Globalization;

namespace Pellmoor.Foundation.Tools;

// Numbers and colours as text.
public static partial class TQUtils
{
    const int Thousand = 1000;

    /// <summary>
    /// Entry n belongs to n + 1 divisions by a thousand; after T come aa to zz.
    /// </summary>
    static readonly string[] suffixes = ["K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2))];

    /// <summary>1500 gives 1.5K.</summary>
    public static string ShortToString(double value) => double.IsFinite(value) ? Shorten(value, 0.001f) : value.ToString();

    public static string ShortToString(decimal value) => Shorten(value, 0.001m);

    public static string FormatStringWithDot(int intToFormat, string dot = ".") =>
        intToFormat.ToString("N0", new NumberFormatInfo { NumberGroupSeparator = dot });

    public static string FormatString(int value, string dot = ".") => FormatStringWithDot(value, dot);

    public static string FormatString(string value, string dot = ".") => FormatStringWithDot(int.Parse(value), dot);

    /// <summary>
    /// The text must be a bare integer: once it reads 1.234, another call throws in int.Parse.
    /// </summary>
    public static void FormatString(Text? txt, string dot = ".") => txt?.Value = FormatString(txt.Value, dot);

    public static string? SetColor(string? value, Color color)
    {
        if (string.IsNullOrEmpty(value)) return value;
        TQDebug.Log($"Set color string: ({value})/ color: {color}");
        return $"<color=#{color.ToHex()}>{value}</color>";
    }

    public static void SetOutline(Text? txt, Color color)
    {
        if (txt?.OutlineColor is not null) txt.OutlineColor = color;
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 against 1.9 gives 1. Unparsable text is reported, then
    /// throws.
    /// </summary>
    public static int VersionCompare(string strVerCurrent, string strVerTarget) => Reported(
        () => Math.Sign(Version.Parse(strVerCurrent).CompareTo(Version.Parse(strVerTarget))),
        message => Console.WriteLine(" Version compare error: " + message));

    static string Shorten<T>(T value, T thousandth) where T : INumber<T>
    {
        int steps = 0;
        // 2500000 takes two steps and gives 2.5M. Infinity would never drop below Thousand, so the
        // double overload keeps it out.
        for (; value >= T.CreateChecked(Thousand); steps++) value *= thousandth;
        return steps == 0 ? $"{value:F0}" : $"{value:0.##}{suffixes.ElementAtOrDefault(steps - 1)}";
    }
}
