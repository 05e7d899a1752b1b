namespace Pellmoor.Engine.UI;

/// <summary>A picture fitted into the rectangle or, without a picture, the whole rectangle in a flat colour.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Fills the rectangle even if that distorts the picture.</summary>
    public bool Stretches { get; init; }

    /// <summary>Gives the widget the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null && Object is Widget widget) widget.SizeDelta = Picture.Size / Canvas.PixelsPerUnit;
    }

    protected override void Draw(Painter painter)
    {
        var area = Area;
        if (Picture is null)
        {
            if (Color.A > 0) painter.Box(area, 0, Color);
            return;
        }
        var fit = area.Size / Picture.Size;
        painter.Picture(Picture, Stretches ? area : Rect.Around(area.Centre, Picture.Size * Math.Min(fit.X, fit.Y)), Color);
    }
}
