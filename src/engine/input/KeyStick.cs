namespace Pellmoor.Engine.Input;

/// <summary>Works an on-screen stick: lands on its object, leans the way of the held keys, and lifts when they are let go.</summary>
/// <param name="reach">How far the finger leans, in screen pixels.</param>
public sealed class KeyStick(KeySet keys, float reach) : KeyFinger
{
    private protected override void Steer()
    {
        if (keys.Direction == default)
        {
            Lift();
            return;
        }
        var centre = Screen.PointOf(Object);
        if (!IsDown) Press(centre);
        Move(centre + keys.Direction * reach);
    }
}
