/*
 * Sorts each event that GameWindow.ReadEvents polls into a call on Runtime, Keyboard, Mouse or
 * Fingers, and drops the kinds not listed. It keeps no state. Positions pass through OnScreen,
 * which turns window coordinates into the game's own by way of the window size given with the
 * event.
 */
namespace Pellmoor.Desktop;

/// <summary>Hands SDL's events to the engine. The mouse is one finger.</summary>
static class InputEvents
{
    public static void Pass(in SDL_Event e, Vector2 windowSize)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Repeats from a held key are dropped, so holding it counts as one press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                Keyboard.Press(KeyAt(e.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard.Release(KeyAt(e.key.scancode));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Positive is away from the player, the same sign that Hearing gives the notches
                // ButtonCopies passes on.
                Fingers.TurnWheel(e.wheel.y);
                break;

            // A touch also arrives as a mouse event, which would make it two fingers.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                Mouse.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.which != SDL_TOUCH_MOUSEID && e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (e.button.down) Mouse.Press(OnScreen(e.button.x, e.button.y), e.button.clicks);
                else Mouse.Lift();
                break;

            // Only a touch screen starts a finger, not a trackpad. SDL gives touches as fractions
            // of the window, so 0.5 across a window 540 wide becomes 270 before OnScreen.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN
                when SDL_GetTouchDeviceType(e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                Fingers.Press((long)e.tfinger.fingerID, OnScreen(e.tfinger.x * windowSize.X, e.tfinger.y * windowSize.Y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Fingers.Move((long)e.tfinger.fingerID, OnScreen(e.tfinger.x * windowSize.X, e.tfinger.y * windowSize.Y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Fingers.Lift((long)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Fingers.Cancel((long)e.tfinger.fingerID);
                break;
        }

        Vector2 OnScreen(float x, float y) => Screen.FromWindow(new(x, y), windowSize);
    }

    /// <summary>
    /// Key shares SDL's scancode numbers, so a cast is enough; the keypad's Enter is folded into
    /// the main one.
    /// </summary>
    static Key KeyAt(SDL_Scancode position) => position == SDL_Scancode.SDL_SCANCODE_KP_ENTER ? Key.Enter : (Key)position;
}
