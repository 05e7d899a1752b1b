namespace Pellmoor.Engine.UI;

/// <summary>
/// The root of a tree of widgets: 720 × 1280 units over the whole screen, with the origin in the middle, drawn over the
/// world in tree order. Its world positions are those of the default camera.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Screen pixels in one canvas unit.</summary>
    public const float PixelsPerUnit = Screen.Width / Width;

    static readonly PerRun<List<Canvas>> running = new(() => []);

    Canvas() { }

    /// <summary>The camera that it is seen through: while that is off, so is the picture. Null for a canvas that always shows.</summary>
    public Camera? Camera { get; private init; }

    /// <summary>Whether its widgets take touches.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>
    /// Whether to fit the screen's width (0) or its height (1). The logical screen has the canvas's own shape, so both
    /// give the same scale.
    /// </summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Back to front.</summary>
    internal static List<Canvas> InOrder => running.Value;

    internal bool IsVisible => Camera?.IsRunning ?? true;

    /// <param name="order">Canvases with a higher order are in front.</param>
    public static Widget Create(string name, int order = 0, Camera? camera = null) =>
        new Widget(name, 0, 0, Width, Height) { new Canvas { Camera = camera } }.Scaled(PixelsPerUnit / Screen.PixelsPerUnit)
            .Ordered(order);

    /// <summary>The widgets that take touches at a screen point, the front one first.</summary>
    public static List<Widget> RayCast(Vector2 point)
    {
        List<Widget> hits = [];
        foreach (var canvas in InOrder)
            if (canvas.TakesTouches && canvas.IsVisible) Collect(canvas.Object, Screen.ToCanvas(point), hits);
        hits.Reverse();
        return hits;
    }

    protected override void OnEnable() => InOrder.Insert(InOrder.FindLastIndex(other => other.Object.Order <= Object.Order) + 1, this);

    protected override void OnDisable() => InOrder.Remove(this);

    static void Collect(SceneObject node, Vector2 world, List<Widget> hits)
    {
        if (!node.IsActive) return;
        if (node is Widget widget)
        {
            bool takesTouches = widget.BlocksTouches || PointerHandler.AnyOn(widget);
            bool isInside = (takesTouches || widget.ClipsChildren) && widget.Contains(world);
            if (takesTouches && isInside) hits.Add(widget);
            if (widget.ClipsChildren && !isInside) return;
        }
        for (int i = 0; i < node.Children.Count; i++) Collect(node.Children[i], world, hits);
    }
}
