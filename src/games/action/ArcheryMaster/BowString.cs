namespace Pellmoor.Games.ArcheryMaster;

/// <summary>Draws a bow's string, from its two tips to wherever the nock is.</summary>
/// <param name="halfSpan">From the middle of the string to a tip, in screen pixels.</param>
sealed class BowString(Bow bow, float halfSpan) : Renderer
{
    const float OutlineWidth = 11, ThreadWidth = 4;

    protected override void Draw(Painter painter)
    {
        Stroke(painter, Palette.Ink, OutlineWidth);
        Stroke(painter, Palette.Paper, ThreadWidth);
    }

    void Stroke(Painter painter, Color color, float width)
    {
        var (rest, nock) = (bow.startPos * Screen.PixelsPerUnit, bow.Nock * Screen.PixelsPerUnit);
        painter.Line(rest with { X = -halfSpan }, nock, color, width);
        painter.Line(rest with { X = halfSpan }, nock, color, width);
    }
}
