namespace Pellmoor.Engine.Drawing;

/// <summary>Broad bands of drawing order; the order within a band never reaches the next.</summary>
public enum DrawLayer { Background = -1, Default, Foreground }

/// <summary>A component that is seen. It draws in screen pixels, so it looks the same in the world and on a canvas.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Added to its object's order. On a canvas only tree order counts.</summary>
    public int Order { get; set; }

    public DrawLayer DrawLayer { get; set; }

    protected abstract void Draw(Painter painter);

    internal virtual void Render(Painter painter) => Draw(painter);
}
