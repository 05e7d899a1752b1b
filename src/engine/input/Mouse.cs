namespace Pellmoor.Engine.Input;

/// <summary>
/// The mouse, as one finger. Under some window managers each click reaches the window twice: the copy presses and lifts
/// again on the spot of the lift, from a few microseconds to tens of milliseconds later by the event's clock (32 ms was
/// seen with every core busy), but always before the game has had a frame to show that lift. No hand clicks the same
/// spot again that quickly, so such a press and its lift are dropped; a clock could not tell the copy from a quick click.
/// </summary>
public static class Mouse
{
    const long Finger = -1;

    static readonly PerRun<State> state = new(() => new());

    public static void Press(Vector2 point)
    {
        var now = state.Value;
        now.IsEcho = point == now.LiftedAt && Fingers.HasUnshownLift(Finger);
        if (!now.IsEcho) Fingers.Press(Finger, point);
    }

    public static void Lift(Vector2 point)
    {
        var now = state.Value;
        if (!now.IsEcho) Fingers.Lift(Finger);
        now.LiftedAt = point;
    }

    /// <summary>The mouse moved, with or without its button down.</summary>
    public static void Move(Vector2 point)
    {
        Fingers.Hover(point);
        Fingers.Move(Finger, point);
    }

    sealed class State
    {
        public Vector2? LiftedAt;
        public bool IsEcho;
    }
}
