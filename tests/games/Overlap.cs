using System.Runtime.InteropServices;

namespace Pellmoor.Tests.Games;

/// <summary>
/// Where things are drawn on the screen, found from the pixels: what each changes in the picture when it is shown.
/// So a check of whether one thing hides another holds whatever the art is, and whichever is drawn first.
/// </summary>
static class Overlap
{
    const int ShotHeight = Screen.Height / 2, ShotWidth = Screen.Width / 2;
    const float ShotScale = (float)ShotHeight / Screen.Height;

    /// <summary>A colour channel must change by more than this, out of 255, to count: smoothing at an edge does not.</summary>
    const int Tolerance = 24;

    /// <summary>The pixels that both draw on, each seen with the other hidden.</summary>
    public static int Shared(IEnumerable<SceneObject> some, IEnumerable<SceneObject> others) =>
        Drawn(some, hiding: others).Count(Drawn(others, hiding: some));

    public static int Shared(SceneObject one, SceneObject other) => Shared([one], [other]);

    /// <summary>The pixels that some things change in the picture, with others hidden.</summary>
    public static Mask Drawn(IEnumerable<SceneObject> things, IEnumerable<SceneObject> hiding) => Hidden<Mask>(hiding, () =>
    {
        var with = Pixels();
        var without = Hidden(things, Pixels);
        return new([.. Enumerable.Range(0, ShotWidth * ShotHeight).Select(pixel => Differ(with, without, 4 * pixel))]);
    });

    static byte[] Pixels()
    {
        using var shot = Bitmap.Screenshot(ShotHeight);
        var rows = new byte[shot.RowBytes * shot.Height];
        Marshal.Copy(shot.Address, rows, 0, rows.Length);
        return rows;
    }

    static bool Differ(byte[] one, byte[] other, int at) =>
        Enumerable.Range(at, 4).Any(channel => Math.Abs(one[channel] - other[channel]) > Tolerance);

    static T Hidden<T>(IEnumerable<SceneObject> things, Func<T> look)
    {
        var shown = things.Select(thing => (thing, thing.Alpha)).ToList();
        foreach (var (thing, _) in shown) thing.Alpha = 0;
        try { return look(); }
        finally { foreach (var (thing, alpha) in shown) thing.Alpha = alpha; }
    }

    /// <summary>A set of the pixels of a screenshot.</summary>
    public sealed class Mask(bool[] set)
    {
        readonly bool[] set = set;

        public int Count() => set.Count(pixel => pixel);

        public int Count(Mask other) => set.Where((pixel, index) => pixel && other.set[index]).Count();

        /// <summary>What is set within an area, given in screen pixels from the bottom left.</summary>
        public Mask Within(Rect area)
        {
            var within = new bool[set.Length];
            foreach (var (x, y) in Inside(area)) within[y * ShotWidth + x] = true;
            return new(within);
        }

        /// <summary>The box that holds all that is set within an area, given in screen pixels from the bottom left.</summary>
        public Mask BoxWithin(Rect area)
        {
            var inside = Inside(area);
            var box = new bool[set.Length];
            if (inside.Count == 0) return new(box);
            for (int y = inside.Min(p => p.y); y <= inside.Max(p => p.y); y++)
            {
                for (int x = inside.Min(p => p.x); x <= inside.Max(p => p.x); x++) box[y * ShotWidth + x] = true;
            }
            return new(box);
        }

        List<(int x, int y)> Inside(Rect area)
        {
            var (left, right) = (Math.Max(0, (int)(area.Min.X * ShotScale)), Math.Min(ShotWidth, (int)(area.Max.X * ShotScale)));
            var (top, bottom) = (Math.Max(0, ShotHeight - (int)(area.Max.Y * ShotScale)), Math.Min(ShotHeight, ShotHeight - (int)(area.Min.Y * ShotScale)));
            return [.. from y in Enumerable.Range(top, Math.Max(0, bottom - top))
                       from x in Enumerable.Range(left, Math.Max(0, right - left))
                       where set[y * ShotWidth + x]
                       select (x, y)];
        }
    }
}
