namespace Pellmoor.Games.Shared;

/// <summary>The scenery of a game in space, painted in its camera's perspective. It fills the screen behind everything else.</summary>
public sealed class PaintedSet : Solid
{
    public PaintedSet() => DrawLayer = DrawLayer.Background;

    public required Picture Picture { get; set; }

    protected override void Draw(Painter painter, Camera camera, in Matrix4x4 pose) => painter.Picture(Picture, Screen.Centre);
}
