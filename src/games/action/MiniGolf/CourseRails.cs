namespace Pellmoor.Games.MiniGolf;

/// <summary>Draws a course's ponds and wooden rails from the same numbers that the ball bounces off.</summary>
sealed class CourseRails(Course course) : Renderer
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

    readonly Vector2[][] ponds = [.. course.Ponds.Select(corners => corners.Select(ToPixels).ToArray())];
    readonly (Vector2 From, Vector2 To)[] rails = [.. course.Rails.Select(rail => (ToPixels(rail.From), ToPixels(rail.To)))];

    protected override void Draw(Painter painter)
    {
        foreach (var pond in ponds) painter.Polygon(pond, water);
        foreach (var (color, width, rise) in coats)
            foreach (var (from, to) in rails) painter.Line(from + Vector2.UnitY * rise, to + Vector2.UnitY * rise, color, width);
    }

    static Vector2 ToPixels(Vector2 world) => world * Screen.PixelsPerUnit;
}
