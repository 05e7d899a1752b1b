namespace Pellmoor.Foundation.Input;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>An on-screen stick. It is fed the touches of one finger, so that two sticks can be worked at once.</summary>
public class Joystick : Component
{
    /// <summary>Half of one of the eight directions, in degrees.</summary>
    const float HalfSector = 22.5f;

    public required Widget background;
    public required Widget handle;

    Vector2 input;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    public float DeadZone { get; set => field = MathF.Abs(value); }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public virtual void OnTouchMoved(Touch touch)
    {
        var radius = background.Size / 2;
        input = (touch.Position - Screen.PointOf(background)) / (radius * Canvas.PixelsPerUnit);
        if (AxisOptions == AxisOptions.Horizontal) input.Y = 0;
        if (AxisOptions == AxisOptions.Vertical) input.X = 0;
        HandleInput(input.Length(), input.Normalized(), radius);
        handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnTouchEnded() => handle.AnchoredPosition = input = default;

    /// <summary>The anchored position that would put the background at a screen point.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => Object is Widget baseRect
        ? baseRect.ToLocal(Screen.ToCanvas(screenPoint)) + (baseRect.Pivot - background.AnchorMax) * baseRect.Size
        : default;

    protected override void OnStart()
    {
        if (Object.FindInParents<Canvas>() is null) Log.Error("The Joystick is not placed inside a canvas");
        var centre = new Vector2(0.5f);
        background.Pivot = handle.Pivot = centre;
        handle.Anchored(centre, centre).AnchoredPosition = default;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone) input = default;
        else if (magnitude > 1) input = normalised;
    }

    float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0 || AxisOptions != AxisOptions.Both) return MathF.Sign(value);
        float fromLevel = Vector2.Abs(input).Angle();
        float fromOtherAxis = snapAxis == AxisOptions.Vertical ? fromLevel : 90 - fromLevel;
        return fromOtherAxis < HalfSector ? 0 : MathF.Sign(value);
    }
}

/// <summary>A stick that stays where the scene puts it.</summary>
public sealed class FixedJoystick : Joystick;
