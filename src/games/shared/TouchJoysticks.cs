namespace Pellmoor.Games.Shared;

/// <summary>Hands each new finger to the red or the blue stick, and passes its touches on to that stick until it goes.</summary>
public sealed class TouchJoysticks : Component
{
    public required TouchJoystick touchJoystickRed, touchJoystickBlue;

    /// <summary>The fingers that this router has put into the registry, which outlives the scene.</summary>
    readonly List<Touch> registered = [];

    /// <summary>Gives a new finger to the stick of its half, in place of any other. Against the computer both halves are red's.</summary>
    public void SetTouchJoystick(Touch touch)
    {
        var joystick = !Sides.Blue.IsHuman ? touchJoystickRed
            : touch.WorldPosition.Y switch { > 0 => touchJoystickBlue, < 0 => touchJoystickRed, _ => null };
        joystick?.TouchData = Touchs.GetTouchData(touch);
    }

    protected override void OnFrame()
    {
        foreach (var touch in Fingers.Touches) Route(touch);
        // A finger that went while the scene was paused would hold its stick over for ever.
        for (int i = registered.Count - 1; i >= 0; i--)
            if (!IsOnScreen(registered[i])) Route(registered[i] with { Phase = TouchPhase.Cancelled });
    }

    protected override void OnDestroy() => registered.ForEach(Touchs.RemoveTouchData);

    static bool IsOnScreen(Touch finger)
    {
        foreach (var touch in Fingers.Touches)
            if (touch.FingerId == finger.FingerId) return true;
        return false;
    }

    static bool Pass(Touch touch, TouchJoystick joystick, string name)
    {
        if (joystick.TouchData?.touch.FingerId != touch.FingerId) return false;
        Log.Info(name);
        joystick.OnTouch(touch);
        return true;
    }

    void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Touchs.AddTouchData(touch);
            registered.Add(touch);
            SetTouchJoystick(touch);
        }
        if (!Pass(touch, touchJoystickRed, nameof(touchJoystickRed))) Pass(touch, touchJoystickBlue, nameof(touchJoystickBlue));
        if (touch.IsOver) Forget(touch);
    }

    void Forget(Touch touch)
    {
        Touchs.RemoveTouchData(touch);
        registered.RemoveAll(finger => finger.FingerId == touch.FingerId);
    }
}
