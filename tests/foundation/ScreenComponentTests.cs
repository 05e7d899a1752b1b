/*
 * Checks components that depend on touches, on the screen's shape or on passing time. The joystick
 * and the touch registry are fed made-up touches directly, the template choice is a plain
 * calculation, and the timed components run on the host's simulated clock. Stick builds the
 * joystick on a canvas and ticks once before a test touches it.
 */
using Pellmoor.Foundation.UI.FixResolution;
using FixResolutionCanvas = Pellmoor.Foundation.UI.FixResolution.FixResolutionCanvas;

namespace Pellmoor.Tests.Foundation;

public class ScreenComponentTests : EngineTest
{
    [Theory]
    [InlineData(0.15f, 0, false, 0, 0)]
    [InlineData(0.5f, 0, false, 0.5f, 0)]
    [InlineData(2, 90, false, 0, 1)]
    [InlineData(1, 60, true, 1, 1)]
    [InlineData(1, 100, true, 0, 1)]
    [InlineData(1, 190, true, -1, 0)]
    public void AStickHasADeadZoneAUnitCircleAndEightDirections(float radii, float angle, bool snaps, float x, float y)
    {
        var stick = Stick();
        (stick.DeadZone, stick.SnapX, stick.SnapY) = (0.2f, snaps, snaps);
        var landing = new Vector2(400, 500);
        stick.OnTouch(new(1, TouchPhase.Began, landing));
        // One radius is 150 touch units, measured from where the finger landed. So 0.15 falls
        // inside the dead zone of 0.2, 0.5 passes unchanged and 2 is cut to 1. With snapping, 60
        // degrees becomes the diagonal (1, 1), which is longer than 1, and 100 degrees becomes
        // straight up.
        stick.OnTouch(new(1, TouchPhase.Moved, landing + Maths.Direction(angle) * radii * 150));
        Assert.True(Vector2.Distance(new(x, y), stick.Direction) < 1e-3f, $"{stick.Direction}");

        stick.OnTouch(new(1, TouchPhase.Cancelled, landing));
        Assert.Equal((default, false), (stick.Direction, stick.background.IsActive));
    }

    [Fact]
    public void TheRegistryReusesTheSmallestId()
    {
        Touch[] fingers = [.. Enumerable.Range(10, 4).Select(id => new Touch(id, TouchPhase.Began, default))];
        foreach (var finger in fingers[..3]) Touchs.AddTouchData(finger);
        // The first three fingers hold ids 0, 1 and 2. Removing the middle one frees 1, which the
        // fourth finger takes instead of 3.
        Touchs.RemoveTouchData(fingers[1]);
        Touchs.AddTouchData(fingers[3]);
        Assert.Equal([0, null, 2, 1], fingers.Select(finger => Touchs.GetTouchData(finger)?.idTouch));
    }

    [Theory]
    [InlineData(0.6f, 0f)]
    [InlineData(0.625f, 1f)]
    [InlineData(0.8f, null)]
    public void TheNearestTemplateWins(float aspect, float? match)
    {
        // The templates' aspects are 0.75 and 0.5. At 0.6 the second is nearer; 0.625 is exactly
        // between, and the first wins the tie; 0.8 lies above both and gets none, though 0.75 is
        // close.
        ScreenTemplate[] templates = [new(3, 4, 1), new(1, 2, 0)];
        Assert.Equal(match, new FixResolutionCanvas { screenTemplates = templates }.BestTemplate(aspect)?.MatchWidthOrHeight);
    }

    [Fact]
    public void TimedComponentsKeepTheirTime()
    {
        int calls = 0;
        var (notice, wheel) = (Live(new AutoHide()), Live(new Rotates { ISROTATE = true, speedRotate = -40 }));
        // A time of 0 does not hide the notice at once: it is still up after 1.9 s and gone by 4.9
        // s.
        notice.Show(0, () => calls++);
        Host.Run(1.9f);
        // 1.9 s at -40 degrees a second is -76. Stopping later also turns the wheel back to 0.
        Assert.Equal(-76, wheel.Object.Angle, 1f);
        Assert.True(notice.Object.IsActive);
        wheel.StopRotate();
        Host.Run(3);
        Assert.Equal((1, false, 0), (calls, notice.Object.IsActive, wheel.Object.Angle));
    }

    TouchJoystick Stick()
    {
        var stick = new TouchJoystick { background = new("Base", 0, 0, 200, 200), handle = new("Knob", 0, 0, 50, 50) };
        stick.background.Add(stick.handle);
        OnCanvas(new Widget("Stick") { stick, stick.background });
        Host.Tick();
        return stick;
    }
}
