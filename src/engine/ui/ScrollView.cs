namespace Pellmoor.Engine.UI;

/// <summary>A window onto a larger widget, moved by dragging, by its own momentum and by the wheel.</summary>
public sealed class ScrollView : PointerHandler
{
    const float Friction = 3.5f;
    const float SlowestGlide = 8;
    const float UnitsPerWheelNotch = 170;
    const float WheelFriction = 14;
    const float VelocitySmoothing = 0.5f;

    Vector2 dragged;

    /// <summary>How long the finger took to drag as far as <see cref="dragged"/>: a frame, or more for one that waited.</summary>
    float draggedSeconds;
    float friction = Friction;
    bool isDragging;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Raised when a drag ends, and at each turn of the wheel.</summary>
    public event Action? Released;

    /// <summary>What scrolls. It is made to hang from the view's top left.</summary>
    public required Widget Content { get; init; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>(0, 1) shows the content's top left and (1, 0) its bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? -Content.AnchoredPosition.X / Range.X : 0, Range.Y > 0 ? 1 - Content.AnchoredPosition.Y / Range.Y : 1);
        set
        {
            if (value == NormalizedPosition) return;
            Velocity = default;
            MoveTo(new Vector2(-value.X, 1 - value.Y) * Range);
        }
    }

    public Vector2 ViewSize => ((Widget)Object).Size;

    protected override bool TakesDrags => true;

    Vector2 Range => Vector2.Max(Content.Size - ViewSize, default);

    protected override void OnWake()
    {
        ((Widget)Object).ClipsChildren = true;
        Content.Anchored(Vector2.UnitY, Vector2.UnitY).Pivoted(0, 1).AnchoredPosition = default;
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, default);

    protected override void OnGrab() => Velocity = default;

    protected override void OnBeginDrag(Touch touch) => (isDragging, Velocity, friction) = (true, default, Friction);

    protected override void OnDrag(Touch touch)
    {
        var step = touch.Delta / Canvas.PixelsPerUnit;
        dragged += step;
        draggedSeconds = Math.Max(draggedSeconds, touch.DeltaSeconds);
        MoveTo(Content.AnchoredPosition + step);
    }

    protected override void OnEndDrag(Touch touch)
    {
        isDragging = false;
        Released?.Invoke();
    }

    protected override bool OnWheel(float notches)
    {
        friction = WheelFriction;
        Velocity -= new Vector2(0, notches * UnitsPerWheelNotch * WheelFriction);
        Released?.Invoke();
        return true;
    }

    protected override void OnFrame()
    {
        float seconds = Time.RealDelta;
        if (isDragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, dragged / Math.Max(seconds, draggedSeconds), VelocitySmoothing);
        }
        else if (Velocity != default && seconds > 0)
        {
            var before = Content.AnchoredPosition;
            MoveTo(before + Velocity * seconds);
            Velocity = (Content.AnchoredPosition - before) / seconds * MathF.Exp(-friction * seconds);
            if (Velocity.Length() < SlowestGlide) Velocity = default;
        }
        (dragged, draggedSeconds) = (default, 0);
    }

    void MoveTo(Vector2 position)
    {
        position = new Rect(-Range.X, 0, 0, Range.Y).Clamp(position);
        if (position == Content.AnchoredPosition) return;
        Content.AnchoredPosition = position;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
