namespace Pellmoor.Games.Shared;

/// <summary>A tapering tail along the way that a body has just come. Add it before the body's picture.</summary>
/// <param name="width">At its head, in screen pixels.</param>
public sealed class Streak(float width) : Renderer
{
    const int Steps = 9;

    /// <summary>Where the body was at its last steps, newest first.</summary>
    readonly Vector2[] places = new Vector2[Steps];

    protected override void OnEnable() => Array.Fill(places, Object.Position);

    protected override void OnStep()
    {
        Array.Copy(places, 0, places, 1, Steps - 1);
        places[0] = Object.Position;
    }

    protected override void Draw(Painter painter)
    {
        Vector2 from = default;
        for (int step = 0; step < Steps; step++)
        {
            var to = Object.ToLocal(places[step]) * Screen.PixelsPerUnit;
            painter.Line(from, to, Color, width * (Steps - step) / Steps);
            from = to;
        }
    }
}
