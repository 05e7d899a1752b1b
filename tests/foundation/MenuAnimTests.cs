/*
 * Checks how a MenuAnimControl shows, hides and covers its elements. The constructor puts one
 * ItemMove on a canvas, hidden at X 0 and shown at X 100, with half a second for either way, and
 * starts the control hidden. The tests then run the host for simulated time and compare X with the
 * calls that the callbacks have recorded.
 */
namespace Pellmoor.Tests.Foundation;

public class MenuAnimTests : EngineTest
{
    readonly ItemMove item = new() { ShowPos = new(100, 0), showTime = 0.5f, hideTime = 0.5f };
    readonly MenuAnimControl control;
    readonly List<string> calls = [];

    public MenuAnimTests()
    {
        OnCanvas(new Widget("Element", 0, 0, 10, 10) { item });
        // The entry without an element makes these tests also cover a list with an empty slot.
        control = Live(new MenuAnimControl { items = [new(null), new(item)] });
        control.Set_Hide();
    }

    float X => item.Object.LocalPosition.X;

    [Fact]
    public void APingPongOvershootsAndArrivesInItsTime()
    {
        (item.showType, item.showForcePingPong) = (MoveType.PingPong, 10);
        control.Changing_Show(0, () => calls.Add("shown"));
        // The peak is 100 plus the force of 10. The callback must wait for the return to 100, due
        // within another 0.1 s.
        Assert.True(Host.RunUntil(() => X == 110, 0.5f));
        Assert.Empty(calls);
        Host.Run(0.1f);
        Assert.Equal((100, "shown"), (X, Assert.Single(calls)));
    }

    [Fact]
    public void AHideIsIgnoredDuringTheDelayButCancelsARunningShow()
    {
        control.Changing_Show(0.2f, () => calls.Add("shown"));
        control.Changing_Hide(0, () => calls.Add("too early"));
        Host.Run(0.45f);
        // After the 0.2 s delay the show has run 0.25 s of its 0.5 s, so X is about halfway. The
        // hide asked for during the delay left no trace.
        Assert.InRange(X, 45, 60);
        control.Changing_Hide(0, () => calls.Add("hidden"));
        Host.Run(1);
        Assert.Equal(("hidden", 0, false), (Assert.Single(calls), X, item.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void OnStartLeadsTheElements(float delay, int startedAtOnce)
    {
        control.Changing_Show(delay, () => calls.Add("start"), null);
        Assert.Equal(startedAtOnce, calls.Count);
        // The elements wait at least 0.3 s after the start callback, even with no delay. IsShow is
        // checked 0.05 s before and after that moment: at 0.25 and 0.35 s for no delay, at 0.95
        // and 1.05 s for a delay of 1.
        Host.Run(Math.Max(delay, 0.3f) - 0.05f);
        Assert.Equal((1, false), (calls.Count, control.IsShow));
        Host.Run(0.1f);
        Assert.True(control.IsShow);
    }

    [Fact]
    public void ACoveredPopupStepsBackStaysShownAndReturnsUnlessItIsLeaving()
    {
        control.Changing_Show(0, () => calls.Add("shown"));
        Host.Run(0.6f);
        control.SetCovered(true);
        Host.Run(0.6f);
        // Covering moves the element away and deactivates it, but the control still counts as
        // shown, which is what lets uncovering bring it back.
        Assert.Equal((0, false, true), (X, item.Object.ActiveSelf, control.IsShow));
        control.SetCovered(false);
        Host.Run(0.6f);
        Assert.Equal(100, X);

        control.SetCovered(true);
        Host.Run(0.6f);
        control.Changing_Hide(0, () => calls.Add("hidden"));
        // The hide came first, so uncovering must not reactivate the element, not even for a
        // moment.
        control.SetCovered(false);
        Assert.False(Host.RunUntil(() => item.Object.ActiveSelf, 0.6f));
        Assert.Equal(["shown", "hidden"], calls);
        Assert.Equal((0, false), (X, item.Object.ActiveSelf));
    }

    [Fact]
    public void UnscaledElementsMoveWhileTimeStands()
    {
        (control.unScaleTime, Time.Scale) = (true, 0);
        control.Changing_Show();
        Host.Run(1);
        Assert.Equal(100, X);
    }
}
