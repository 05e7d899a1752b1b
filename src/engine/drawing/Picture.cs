using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// An SVG under assets/, drawn in screen pixels and named by its path: "sumo/ring". A hue after an @ repaints the
/// palette's three reds, so one file serves both sides: "sumo/belt@blue".
/// </summary>
public sealed partial class Picture
{
    const int LargestDownloadSide = 2048;

    static readonly Dictionary<string, Picture?> known = [];

    Picture(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, Raster) = (name, size, new Raster(size, draw));

    public string Name { get; }

    /// <summary>The size in screen pixels.</summary>
    public Vector2 Size { get; }

    internal Raster Raster { get; }

    public static implicit operator Picture(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture {path}.");

    public static Picture? Find(string path)
    {
        if (!known.TryGetValue(path, out var picture)) known[path] = picture = Read(path);
        picture?.Raster.Prepare();
        return picture;
    }

    /// <summary>A picture from the bytes of a PNG or a JPEG; null when they are not one, or it is unreasonably large.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        if (bytes.Length == 0
            || SKImage.FromEncodedData(bytes) is not { Width: <= LargestDownloadSide, Height: <= LargestDownloadSide } image)
            return null;
        return new("download", new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, Raster.Smooth));
    }

    public override string ToString() => Name;

    // Only the size is read here: a run that never draws never pays for parsing.
    static Picture? Read(string path)
    {
        string[] parts = path.Split('@');
        if (Assets.Read(parts[0] + ".svg") is not { } svg) return null;
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"The picture {path} has no viewBox.");
        if (parts.Length > 1) svg = Repaint(svg, Palette.Named(parts[1]));
        var size = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));
        return new(path, size, canvas =>
        {
            using var parsed = SKSvg.CreateFromSvg(svg);
            canvas.DrawPicture(parsed.Picture);
        });

        static float Number(Group text) => float.Parse(text.Value, CultureInfo.InvariantCulture);
    }

    static string Repaint(string svg, Hue hue)
    {
        return Swap(Swap(Swap(svg, Palette.Red.Light, hue.Light), Palette.Red.Main, hue.Main), Palette.Red.Shade, hue.Shade);

        static string Swap(string text, Color from, Color to) =>
            text.Replace('#' + from.ToHex()[..6], '#' + to.ToHex()[..6], StringComparison.OrdinalIgnoreCase);
    }

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) ([^"]+)""")]
    private static partial Regex ViewBox();
}
