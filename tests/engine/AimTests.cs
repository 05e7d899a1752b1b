namespace Pellmoor.Tests.Engine;

/// <summary>
/// The rule of aimed presses, met with input as the desktop hands it over: a hand's clicks, each a press held 0.04 s,
/// counted into chains by the window system, around a new screen that comes in at 0 s. A key or a second finger may come
/// between two clicks.
/// </summary>
public class AimTests : EngineTest
{
    const double Hold = 0.04, MashPace = 0.13;
    const int MashPresses = 16;

    /// <summary>The mouse's finger, as the desktop numbers it, and a finger on a touch screen.</summary>
    const long MouseFinger = -1, OtherFinger = 7;

    public static TheoryData<string, Event[], int> Cases => new()
    {
        // A mash begun on a new screen costs what a double click costs, and no more, while one that goes on past a new
        // screen, as a match ends, is the hand still hammering at what has gone.
        { "a mash begun just after the new screen", Clicks(0.02, MashPresses, MashPace), 14 },
        { "a mash begun well after the new screen", Clicks(1, MashPresses, MashPace), 16 },
        { "a mash that goes on past the new screen", Clicks(-0.3, MashPresses, MashPace), 3 },

        // The second click of a double click across a new screen follows its first, at any pace that is one.
        { "a double click across the new screen, 0.08 s apart", Clicks(-0.06, 2, Hold + 0.08), 1 },
        { "a double click across the new screen, 0.25 s apart", Clicks(-0.06, 2, Hold + 0.25), 1 },
        { "a double click across the new screen, 0.45 s apart", Clicks(-0.06, 2, Hold + 0.45), 1 },
        { "a double click just after the new screen, 0.3 s apart", Clicks(0.03, 2, Hold + 0.3), 0 },
        { "a double click well after the new screen", Clicks(1, 2, Hold + 0.2), 2 },

        // Nothing of another finger breaks a chain.
        { "a key between the clicks of a double click across the new screen", [.. Clicks(-0.06, 2, 0.3), new(0.1, Key: true)], 1 },
        { "a second finger between them", [.. Clicks(-0.06, 2, 0.3), new(0.1, Finger: OtherFinger)], 1 },

        // From the third click on, each press of a chain that was no mash before the new screen stands on its own.
        { "a triple click just after the new screen", Clicks(0.02, 3, Hold + 0.08), 1 },
        { "a triple click across the new screen", Clicks(-0.06, 3, Hold + 0.15), 2 },
        { "clicks again and again where the last screen's button was", Clicks(-0.06, 5, Hold + 0.35), 4 },
    };

    [Theory, MemberData(nameof(Cases))]
    public void APressCountsWhereItWasAimed(string @case, Event[] events, int expected)
    {
        int counted = 0;
        var button = OnCanvas(new Widget("button", 0, 0, 200, 200) { new Button(() => counted++) });
        var keyed = OnCanvas(new Widget("keyed", 0, 400, 200, 200) { new Button(() => { }), new KeyTouch(Key.Space) });
        Host.Run(2);
        double start = Time.RealNow + 1, frame = 1.0 / Time.TargetFrameRate;
        var counter = new ClickCounter();
        var due = events
            .SelectMany(each => (Event[])[each, each with { Offset = each.Offset + Hold, IsLift = true }])
            .Append(new(0, IsScreen: true))
            .OrderBy(each => each.Offset)
            .ToList();
        while (due.Count > 0 || Time.RealNow < start + 2)
        {
            foreach (var each in due.TakeWhile(each => start + each.Offset <= Time.RealNow + frame).ToList())
            {
                Deliver(each);
                due.Remove(each);
            }
            Host.Tick();
        }
        Assert.True(counted == expected, $"{@case}: {counted} of {expected} counted");

        void Deliver(Event each)
        {
            var point = Screen.PointOf(each.Finger == MouseFinger ? button : keyed);
            if (each.IsScreen) Fingers.NewScreen();
            else if (each.Key && each.IsLift) Keyboard.Release(Key.Space);
            else if (each.Key) Keyboard.Press(Key.Space);
            else if (each.IsLift) Fingers.Lift(each.Finger);
            else if (each.Finger == MouseFinger) Fingers.Press(each.Finger, point, counter.Count(each.Finger, point, start + each.Offset));
            else Fingers.Press(each.Finger, point);
        }
    }

    /// <summary>Clicks of the mouse on the button, the first at a moment, the others a pace apart, press to press.</summary>
    static Event[] Clicks(double first, int count, double pace) =>
        [.. Enumerable.Range(0, count).Select(index => new Event(first + index * pace))];

    /// <summary>
    /// A press of the mouse on the button, of another finger or of a key beside it, or a new screen, seconds from the new
    /// screen; each press lifts after a hold.
    /// </summary>
    public sealed record Event(double Offset, long Finger = MouseFinger, bool Key = false, bool IsScreen = false, bool IsLift = false);
}
