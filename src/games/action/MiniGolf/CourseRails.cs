namespace Pellmoor.Games.MiniGolf;

/// <summary>
/// Draws a course's ponds and wooden rails from the same numbers that the ball bounces off. They are five coats over
/// every rail, dozens of shapes that never move, so they are painted once into a kept image.
/// </summary>
sealed class CourseRails(Course course) : KeptDrawing
{
    const float Width = Course.RailThickness * Screen.PixelsPerUnit;

    static readonly Color water = Color.Hex(0x6FD3F2);

    /// <summary>Each coat goes on all rails before the next, so that they join without seams.</summary>
    static readonly (Color Color, float Width, float Rise)[] coats =
    [
        (Palette.Leaf.Shade, Width + Palette.Outline, -12),
        (Palette.Ink, Width + Palette.Outline, 0),
        (Palette.Wood.Shade, Width - Palette.Outline, 0),
        (Palette.Wood.Main, Width - 2 * Palette.Outline, 5),
        (Palette.Wood.Light, 5, 7),
    ];

    /// <summary>How far a coat reaches past the line through a rail's ends.</summary>
    static readonly float reach = coats.Max(coat => coat.Width / 2 + MathF.Abs(coat.Rise));

    readonly Vector2[][] ponds = [.. course.Ponds.Select(corners => corners.Select(ToPixels).ToArray())];
    readonly (Vector2 From, Vector2 To)[] rails = [.. course.Rails.Select(rail => (ToPixels(rail.From), ToPixels(rail.To)))];

    /// <summary>A course's rails and ponds never change.</summary>
    protected override int Look => 0;

    protected override Rect Bounds(Matrix3x2 pose)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var pond in ponds)
            foreach (var corner in pond) Take(corner);
        foreach (var (from, to) in rails)
        {
            Take(from);
            Take(to);
        }
        return low.X > high.X ? default : new Rect(low, high).Grown(reach * new Vector2(pose.M11, pose.M12).Length());

        void Take(Vector2 point)
        {
            var seen = Vector2.Transform(point, pose);
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
    }

    protected override void Paint(Painter painter)
    {
        foreach (var pond in ponds) painter.Polygon(pond, water);
        foreach (var (color, width, rise) in coats)
            foreach (var (from, to) in rails) painter.Line(from + Vector2.UnitY * rise, to + Vector2.UnitY * rise, color, width);
    }

    static Vector2 ToPixels(Vector2 world) => world * Screen.PixelsPerUnit;
}
