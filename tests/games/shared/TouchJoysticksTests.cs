/*
 * Checks how fingers and keys reach the two on-screen sticks, and through them the runners. Lean
 * puts a finger down and drags it, and the tests then read both directions from the one router in
 * the stage. Against a friend the lower half of the screen is red's and the upper half blue's.
 * Fingers that go must leave both their stick and the registry behind Touchs.
 */
using Pellmoor.Games.Shared;

namespace Pellmoor.Tests.Games;

public class TouchJoysticksTests : GameTest
{
    static readonly Vector2 low = new(400, 500), high = new(400, 1400), right = Vector2.UnitX, up = Vector2.UnitY;

    static TouchJoysticks Router => Stage.FindAll<TouchJoysticks>().Single();
    static (Vector2 Red, Vector2 Blue) Sticks => (Router.touchJoystickRed.Direction, Router.touchJoystickBlue.Direction);

    [Fact]
    public void EachHalfHasItsStickWhichTheNewestFingerWorksAndTheMiddleLineHasNone()
    {
        Begin(MiniGameId.DungBattle);
        // A finger exactly on the middle line belongs to neither half.
        Lean(1, Screen.Centre, right);
        Assert.Equal(default, Sticks);

        Lean(2, low, right);
        Lean(3, high, up);
        AssertSticks(right, up);

        // Finger 4 takes red's stick over from finger 2, so lifting the older one must not let the
        // stick go.
        Lean(4, low, -right);
        Fingers.Lift(2);
        Host.Tick();
        AssertSticks(-right, up);
    }

    [Fact]
    public void AgainstTheComputerEveryFingerIsRedsAndBluesKeysDoNothing()
    {
        Begin(MiniGameId.DungBattle, Mode.Easy);
        // The finger is in the upper half, which would be blue's against a friend.
        Lean(1, high, right);
        Keyboard.Press(Key.Up);
        Host.Run(0.1f);
        AssertSticks(right, default);
    }

    [Theory, InlineData("lifted"), InlineData("cancelled"), InlineData("lifted during a pause")]
    public void AFingerThatGoesLetsGoOfItsStickAndLeavesTheRegistry(string how)
    {
        Begin(MiniGameId.DungBattle);
        Lean(1, low, right);
        // While the router is disabled it can't follow the finger's end, so it has to notice on
        // its return that the finger is gone.
        Router.Enabled = how != "lifted during a pause";
        if (how == "cancelled") Fingers.Cancel(1);
        else Fingers.Lift(1);
        Host.Run(0.1f);
        Router.Enabled = true;
        Host.Tick();

        Assert.Equal(default, Sticks);
        Assert.False(Router.touchJoystickRed.background.IsActive);
        Assert.Null(Touchs.GetTouchData(0));
    }

    [Fact]
    public void LeavingTheGameEmptiesTheRegistry()
    {
        Begin(MiniGameId.DungBattle);
        Lean(1, low, right);
        Driver.Press("Exit");
        Assert.Null(Touchs.GetTouchData(0));
    }

    [Theory, InlineData(MiniGameId.DungBattle), InlineData(MiniGameId.DinosaurSurvive)]
    public void KeysAloneSteerBothSidesAtOnce(MiniGameId game)
    {
        Begin(game);
        // Sorting by height puts red's runner, the lower one, first, to match the angles below.
        var runners = Stage.FindAll<StickRunner>().Select(runner => runner.Object).OrderBy(runner => runner.Position.Y).ToArray();
        var starts = runners.Select(runner => runner.Position).ToArray();
        foreach (var key in new[] { Key.W, Key.D, Key.Left }) Keyboard.Press(key);
        Host.Run(0.5f);

        // W and D together steer red to 45 degrees while Left steers blue to 180. Each runner must
        // both cover the distance that way and face it within one degree.
        foreach (var (index, angle) in new[] { 45, 180 }.Index())
        {
            Assert.InRange(Vector2.Dot(runners[index].Position - starts[index], Maths.Direction(angle)), 0.9f, 1.4f);
            Assert.InRange(Maths.DeltaAngle(runners[index].Up.Angle(), angle), -1, 1);
        }
    }

    [Theory, InlineData(MiniGameId.DungBattle), InlineData(MiniGameId.DinosaurSurvive)]
    public void AStickThatKeysSteerHidesNoneOfTheirCaps(MiniGameId game)
    {
        Begin(game);
        Keyboard.Press(Key.W);
        Keyboard.Press(Key.Up);
        Host.Run(0.2f);

        var rings = new[] { Router.touchJoystickRed, Router.touchJoystickBlue }.Select(stick => stick.background).ToArray();
        var caps = Router.Object.SelfAndDescendants().Where(cap => cap.Name.StartsWith("Key ", StringComparison.Ordinal)).ToArray();
        Assert.All(rings, ring => Assert.True(ring.IsActive));
        // The count comes first because an overlap of 0 would prove nothing if no caps were found.
        Assert.Equal(8, caps.Length);
        Assert.Equal(0, Overlap.Shared(rings, caps));
    }

    static void AssertSticks(Vector2 red, Vector2 blue) =>
        Assert.True(Vector2.Distance(Sticks.Red, red) + Vector2.Distance(Sticks.Blue, blue) < 0.01f, $"{Sticks}");

    void Lean(int finger, Vector2 from, Vector2 way)
    {
        Fingers.Press(finger, from);
        Host.Tick();
        // The drag is twice the stick's reach, so the direction is at full length and can be
        // compared with a unit vector. The tick before it lets the press register where the finger
        // first came down.
        Fingers.Move(finger, from + way * 2 * StickControls.Reach);
        Host.Tick();
    }
}
