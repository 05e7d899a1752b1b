namespace Pellmoor.Desktop;

/// <summary>
/// Which of the two hearings of one mouse button event SDL is to see. Under X11 the input extension reports each press
/// and lift twice: through the mouse itself (a slave device, whose device and source are one) and through the master
/// pointer that follows it. SDL acts on the master's hearing of a button whether or not the window has the focus, and
/// on the mouse's own only while the window has both the mouse and the keyboard focus, so a focused window can act on
/// one event twice; a wheel notch it takes from the mouse's own hearing alone, and only with the focus. So a button is
/// passed on through the master only, and a notch always: every press, lift and notch then reaches SDL once. While the
/// window lacks the focus, the game takes each notch itself from the master's hearing, so that the list under the
/// pointer scrolls as other programs' lists do.
/// </summary>
static class Hearing
{
    // X11's buttons 4 to 7 are the wheel's notches: up, down, left, right.
    const int WheelUp = 4, WheelDown = 5, LastWheelButton = 7;

    public static bool IsForSdl(int device, int source, int button) => device != source || button is >= WheelUp and <= LastWheelButton;

    /// <summary>The notch, away from the player (+1) or towards (−1), that SDL lets pass and the game must take itself.</summary>
    public static int NotchSdlMisses(int device, int source, int button, bool isFocused) =>
        isFocused || device == source ? 0 : button switch { WheelUp => 1, WheelDown => -1, _ => 0 };
}
