namespace Pellmoor.Engine.Drawing;

/// <summary>
/// A renderer of many small shapes that are painted on the CPU into a kept image, and painted again only when what they
/// show changes: the turn or size of the object, its colour, or its <see cref="Look"/>. A move by whole window pixels
/// keeps the painting. Without a GPU, GL pays for each shape and little for an image, so a drawing of dozens of shapes
/// that mostly rests costs one image a frame, and one that moves is painted on one of the pool's threads while the rest
/// of the frame is drawn. For a still subtree of ordinary renderers, see <see cref="Flattened"/>.
/// </summary>
public abstract class KeptDrawing : Renderer
{
    /// <summary>A turn or scale is told apart down to this share of the object's axes.</summary>
    const float PoseSteps = 2048;

    /// <summary>
    /// Shared by every kept drawing, which may be: a painting is recorded on the main thread as it is drawn, where it may
    /// read the scene, and only the recording is played into the pixels on one of the pool's threads.
    /// </summary>
    static readonly Painter keeper = new();

    readonly Snapshot snapshot = new();

    /// <summary>What else the painting depends on, as a hash; the same value keeps it.</summary>
    protected abstract int Look { get; }

    /// <summary>The rectangle of the screen, in its pixels, that holds all that <see cref="Paint"/> draws at this pose.</summary>
    protected abstract Rect Bounds(Matrix3x2 pose);

    /// <summary>Draws as <see cref="Renderer"/> does, with the painter's transform at the object's pose.</summary>
    protected abstract void Paint(Painter painter);

    protected sealed override void Draw(Painter painter) => Keep(painter, isAhead: false);

    /// <summary>Starts a painting that is due, before the frame's drawing comes to this one; see <see cref="Snapshot.PaintAhead"/>.</summary>
    internal void PaintAhead(Painter painter) => Keep(painter, isAhead: true);

    void Keep(Painter painter, bool isAhead)
    {
        var pose = painter.Transform;
        int key = HashCode.Combine(Look, Color, Step(pose.M11), Step(pose.M12), Step(pose.M21), Step(pose.M22));
        painter.Snapshot(snapshot, Bounds(pose), key, (Drawing: this, Pose: pose), static (state, canvas) =>
        {
            keeper.BeginOn(canvas);
            keeper.Alpha = 1;
            keeper.Transform = state.Pose;
            state.Drawing.Paint(keeper);
        }, PaintsLater.Recorded, isAhead);
    }

    protected override void OnDestroy() => snapshot.Release();

    static float Step(float axis) => MathF.Round(axis * PoseSteps);
}
