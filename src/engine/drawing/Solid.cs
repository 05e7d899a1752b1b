namespace Pellmoor.Engine.Drawing;

/// <summary>A shape in space, measured in world units and projected by the camera. Solids of one order are drawn far to near.</summary>
public abstract class Solid : Renderer
{
    /// <summary>Width of the ink outline in screen pixels; 0 for none.</summary>
    public float Outline { get; init; } = 7;

    /// <summary>Draws in screen coordinates.</summary>
    protected abstract void Draw(Painter painter, Camera camera, in Matrix4x4 pose);

    protected sealed override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        Draw(painter, Camera.Main!, painter.Pose);
    }
}
