namespace Pellmoor.Engine.Drawing;

/// <summary>A picture at its own size, tinted by <see cref="Renderer.Color"/>.</summary>
public sealed class Sprite(Picture? picture) : Renderer
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The point of the picture that sits on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The upright box around the picture in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var local = Area.Scaled(1 / Screen.PixelsPerUnit);
            var first = Object.ToWorld(local.Min);
            return new Rect(first, first)
                .Including(Object.ToWorld(local.Max))
                .Including(Object.ToWorld(local.Min with { X = local.Max.X }))
                .Including(Object.ToWorld(local.Min with { Y = local.Max.Y }));
        }
    }

    Rect Area => Picture is null ? default : new(-Pivot * Picture.Size, (Vector2.One - Pivot) * Picture.Size);

    protected override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Picture(Picture, Area, Color);
    }
}
