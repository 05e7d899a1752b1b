namespace Pellmoor.Engine.Input;

/// <summary>
/// The mouse, as one finger. Under some window managers each click reaches the window twice: the copy presses and lifts
/// again on the spot of the lift, from a few microseconds to some 40 ms later by the event's clock when every core is
/// busy, but within the frame that took the lift or the next. No hand clicks the same spot again that quickly, so such a
/// press and its lift are dropped. A clock could not tell the copy from a quick click, as the two overlap on a busy machine.
/// </summary>
public static class Mouse
{
    const long Finger = -1;

    /// <summary>How many frames after a lift its copy may still come.</summary>
    const int EchoFrames = 1;

    static readonly PerRun<State> state = new(() => new());

    public static void Press(Vector2 point)
    {
        var now = state.Value;
        now.IsEcho = point == now.LiftedAt && Time.Frame - now.LiftFrame <= EchoFrames;
        if (!now.IsEcho) Fingers.Press(Finger, point);
    }

    public static void Lift(Vector2 point)
    {
        var now = state.Value;
        if (!now.IsEcho) Fingers.Lift(Finger);
        (now.LiftedAt, now.LiftFrame) = (point, Time.Frame);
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
        public int LiftFrame;
        public bool IsEcho;
    }
}
