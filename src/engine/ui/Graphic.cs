namespace Pellmoor.Engine.UI;

/// <summary>The edge from which a partly filled graphic shows.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }

/// <summary>A renderer that fills a rectangle: its widget's or, on a plain object, one of its own <see cref="Size"/>.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>The size in screen pixels, on an object that is not a widget.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillOrigin FillOrigin { get; init; }

    /// <summary>The rectangle in screen pixels.</summary>
    protected Rect Area => Object is Widget widget ? widget.Rect.Scaled(Canvas.PixelsPerUnit) : Rect.Around(default, Size);

    internal override void Render(Painter painter)
    {
        if (Fill >= 1)
        {
            Draw(painter);
            return;
        }
        var (min, max) = Area;
        var shown = Area.Size * Math.Max(Fill, 0);
        painter.PushClip(FillOrigin switch
        {
            FillOrigin.Left => new(min, max with { X = min.X + shown.X }),
            FillOrigin.Right => new(min with { X = max.X - shown.X }, max),
            FillOrigin.Bottom => new(min, max with { Y = min.Y + shown.Y }),
            _ => new(min with { Y = max.Y - shown.Y }, max),
        });
        Draw(painter);
        painter.PopClip();
    }
}
