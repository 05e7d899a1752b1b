namespace Pellmoor.Engine.Drawing;

/// <summary>
/// Draws everything under its object as one image, which is painted again only after <see cref="Repaint"/> or when the
/// window changes size. It suits many small things that keep still, such as the numbers of a board: software GL draws
/// them one by one at great cost. Its object's order places the whole; within it, order and depth apply as usual.
/// It works in the world, not on a canvas, and flattened objects do not nest.
/// </summary>
public sealed class Flattened : Renderer
{
    readonly Snapshot snapshot = new();
    int version;

    /// <summary>The size in screen pixels of the rectangle, centred on the object, that holds all that is drawn.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Asks for a new painting, after something under the object has changed.</summary>
    public void Repaint() => version++;

    protected override void Draw(Painter painter)
    {
        var area = Rect.Around(new Vector2(painter.Transform.M31, painter.Transform.M32), Size);
        // Painted as it is drawn, never left for later: it reads the scene, which only the main thread may.
        painter.Snapshot(snapshot, area, version, Object, static (top, canvas) => SceneDrawer.DrawFlattened(top, canvas));
    }

    protected override void OnDestroy() => snapshot.Release();
}
