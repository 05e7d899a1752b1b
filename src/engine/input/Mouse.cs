namespace Pellmoor.Engine.Input;

/// <summary>
/// The mouse, as one finger. Every press and lift that the host reports counts, however quickly they follow each other
/// and however many come within one frame: a quick second click is as real as the first. A host whose window system
/// reports one event twice drops the copy itself, by the device that reported it, before it comes here.
/// </summary>
public static class Mouse
{
    const long Finger = -1;

    /// <param name="clicks">Which click of a double or triple click this is, as the window system counts them.</param>
    public static void Press(Vector2 point, int clicks = 1) => Fingers.Press(Finger, point, clicks);

    public static void Lift() => Fingers.Lift(Finger);

    /// <summary>The mouse moved, with or without its button down.</summary>
    public static void Move(Vector2 point)
    {
        Fingers.Hover(point);
        Fingers.Move(Finger, point);
    }
}
