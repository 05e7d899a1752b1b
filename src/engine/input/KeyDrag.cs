namespace Pellmoor.Engine.Input;

/// <summary>
/// Drags something with the direction keys: the finger lands on this object, glides within some bounds while a key is
/// held, and then lifts. Lengths are screen pixels.
/// </summary>
/// <param name="speed">Pixels a second along each axis; 0 locks an axis.</param>
public sealed class KeyDrag(KeySet keys, Vector2 speed, Rect bounds) : KeyFinger
{
    Vector2 position;

    /// <summary>For aiming: the finger stays down when the directions are let go, and lifts when the action key is released.</summary>
    public bool LiftsOnAction { get; init; }

    bool IsActionHeld => LiftsOnAction && Keyboard.IsHeld(keys.Action);
    bool WasActionHeld { get; set; }

    private protected override void Steer()
    {
        var velocity = keys.Direction * speed;
        if (!IsDown && (velocity != default || IsActionHeld)) Press(position = bounds.Clamp(Screen.PointOf(Object)));
        Move(position = bounds.Clamp(position + velocity * Time.RealDelta));
        if (LiftsOnAction ? WasActionHeld && !IsActionHeld : velocity == default) Lift();
        WasActionHeld = IsActionHeld;
    }
}
