using Pellmoor.Desktop;

namespace Pellmoor.Tests.Desktop;

/// <summary>
/// The hearings of mouse events that X11's input extension reports, put through the filter and then through SDL as it
/// was seen to act on them: on the master pointer's hearing of a button always, on the mouse's own only while the window
/// has the focus, on a wheel notch only through the mouse's own and with the focus, and never on a press of a button
/// already down. The notches that SDL lets pass the game takes itself.
/// </summary>
public class HearingTests
{
    const int Mouse = 4, Master = 2;
    const int Left = 1, WheelDown = 5;

    static readonly (bool, int, int)[] ThreeNotches =
        [.. Enumerable.Repeat<(bool, int, int)[]>([Notch(Mouse), Notch(Master), Unnotch(Mouse), Unnotch(Master)], 3).SelectMany(hearings => hearings)];

    public static TheoryData<string, bool, (bool IsPress, int Device, int Button)[], int, int> Cases => new()
    {
        { "a hand's click", true, [Press(Mouse), Press(Master), Lift(Mouse), Lift(Master)], 1, 0 },
        { "a hand's click while another window has the focus", false, [Press(Mouse), Press(Master), Lift(Mouse), Lift(Master)], 1, 0 },
        { "a tool's click held by a window manager", true, [Press(Mouse), Lift(Mouse), Press(Master), Lift(Master)], 1, 0 },
        { "three notches in one millisecond", true, ThreeNotches, 0, 3 },
        { "three notches while another window has the focus", false, ThreeNotches, 0, 3 },
    };

    [Theory, MemberData(nameof(Cases))]
    public void EveryClickAndNotchCountsOnce(string what, bool isFocused, (bool IsPress, int Device, int Button)[] hearings,
        int clicks, int notches)
    {
        var down = new HashSet<int>();
        int pressed = 0, lifted = 0, scrolled = 0;
        foreach (var (isPress, device, button) in hearings)
        {
            if (isPress) scrolled += Math.Abs(Hearing.NotchSdlMisses(device, Mouse, button, isFocused));
            if (!Hearing.IsForSdl(device, Mouse, button)) continue;
            bool isWheel = button == WheelDown;
            bool actsOn = isWheel ? device == Mouse && isFocused : device == Master || isFocused;
            if (!actsOn) continue;
            if (isWheel) scrolled += isPress ? 1 : 0;
            else if (isPress && down.Add(button)) pressed++;
            else if (!isPress && down.Remove(button)) lifted++;
        }
        Assert.True((pressed, lifted, scrolled) == (clicks, clicks, notches), $"{what}: {pressed} presses, {lifted} lifts, {scrolled} notches");
    }

    static (bool, int, int) Press(int device) => (true, device, Left);
    static (bool, int, int) Lift(int device) => (false, device, Left);
    static (bool, int, int) Notch(int device) => (true, device, WheelDown);
    static (bool, int, int) Unnotch(int device) => (false, device, WheelDown);
}
