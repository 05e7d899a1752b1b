namespace Pellmoor.Engine.Input;

/// <summary>Touches its object for as long as a key is held.</summary>
public sealed class KeyTouch(Key key) : KeyFinger
{
    public Key Key => key;

    private protected override void Steer()
    {
        if (Keyboard.WasStruck(key)) Press(Screen.PointOf(Object));
        else if (!Keyboard.IsHeld(key)) Lift();
    }
}
