namespace Pellmoor.Engine.UI;

/// <summary>
/// A scene object with a rectangle, in canvas units. It hangs between two anchors in its parent's rectangle, which are
/// shares of it from (0, 0) at the bottom left to (1, 1); by default both are the middle.
/// </summary>
public sealed class Widget : SceneObject
{
    static readonly Vector2 middle = new(0.5f);

    Vector2 anchorPoint;

    public Widget(string name, float x, float y, float width, float height) : base(name, x, y)
    {
        Layer = Layers.UI;
        SizeDelta = new(width, height);
    }

    /// <summary>A widget that fills its parent.</summary>
    public Widget(string name) : this(name, 0, 0, 0, 0) => Anchored(Vector2.Zero, Vector2.One);

    public Vector2 AnchorMin { get; private set; } = middle;
    public Vector2 AnchorMax { get; private set; } = middle;

    /// <summary>The share of the rectangle at which the object's own origin lies.</summary>
    public Vector2 Pivot
    {
        get;
        set { field = value; Relayout(); }
    } = middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set { field = value; Relayout(); }
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition - anchorPoint;
        set => LocalPosition = anchorPoint + value;
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Stops touches from reaching what lies behind, even without a <see cref="PointerHandler"/>.</summary>
    public bool BlocksTouches { get; set; }

    public bool ClipsChildren { get; set; }

    public Widget Anchored(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Relayout();
        return this;
    }

    public Widget Pivoted(float x, float y) => this.With(it => it.Pivot = new(x, y));

    public Widget Blocking() => this.With(it => it.BlocksTouches = true);

    public Widget Clipping() => this.With(it => it.ClipsChildren = true);

    public bool Contains(Vector2 world) => WorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(world));

    private protected override void OnParentChanged() => Relayout();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void Relayout()
    {
        var space = Parent is Widget parent ? parent.Rect : default;
        var position = AnchoredPosition;
        anchorPoint = space.Min + space.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = position;
        Size = space.Size * (AnchorMax - AnchorMin) + SizeDelta;
        for (int i = 0; i < Children.Count; i++) (Children[i] as Widget)?.Relayout();
    }
}
