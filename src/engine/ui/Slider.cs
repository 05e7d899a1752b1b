namespace Pellmoor.Engine.UI;

/// <summary>A value from 0 to 1, set by dragging along its widget: left to right, or bottom to top.</summary>
public sealed class Slider : PointerHandler
{
    public event Action<float>? Changed;

    /// <summary>Raised when the finger lets go.</summary>
    public event Action? Released;

    public required SceneObject Handle { get; init; }

    /// <summary>A graphic that is filled up to the value.</summary>
    public Graphic? FillGraphic { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>How far the handle stays from the widget's ends.</summary>
    public float Inset { get; init; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value) return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    protected override bool TakesDrags => true;

    Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    float Travel => Vector2.Dot(((Widget)Object).Size, Axis) - 2 * Inset;

    protected override void OnEnable() => Show();

    protected override void OnPointerDown(Touch touch) => OnDrag(touch);

    protected override void OnDrag(Touch touch)
    {
        if (Interactable) Value = 0.5f + Vector2.Dot(Object.ToLocal(Screen.ToCanvas(touch.Position)), Axis) / Travel;
    }

    protected override void OnPointerUp(Touch touch) => Released?.Invoke();

    void Show()
    {
        if (Object is null) return;
        Handle.LocalPosition = Axis * (Value - 0.5f) * Travel;
        FillGraphic?.Fill = (Inset + Value * Travel) / (Travel + 2 * Inset);
    }
}
