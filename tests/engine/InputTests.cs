/*
 * Feeds raw presses, moves and keys into the engine and checks what a game gets from them: clicks,
 * swipes, scrolling, a dropdown's choice, touches hidden by a modal. A test builds widgets or
 * components, acts through Fingers, Mouse or Keyboard, and lets frames pass with Host.Tick or
 * Host.Run, which take in what came before them. Results are mostly written as strings to the one
 * list, clicks, so that a single comparison checks both their number and their order.
 */
namespace Pellmoor.Tests.Engine;

public class InputTests : EngineTest
{
    readonly List<string> clicks = [];

    /// <summary>
    /// Finger 2 lands and leaves before any frame has run, while finger 1 still holds the left
    /// button, so the right one is clicked first.
    /// </summary>
    [Fact]
    public void TwoFingersWorkTwoButtonsEvenWithinOneFrame()
    {
        var (left, right) = (ButtonAt("left", -200), ButtonAt("right", 200));
        Fingers.Press(1, Screen.PointOf(left));
        Fingers.Press(2, Screen.PointOf(right));
        Fingers.Lift(2);
        Host.Run(0.1f);
        Assert.True(left.Scale.X < 1);
        Fingers.Lift(1);
        Host.Tick();
        Assert.Equal(["right", "left"], clicks);
        Assert.Equal(Vector2.One, left.Scale);
    }

    /// <summary>
    /// Finger 1 is never lifted here: the loss of focus alone ends its touch, as Cancelled and not
    /// as Ended.
    /// </summary>
    [Fact]
    public void SlidingOffOrLosingTheFocusIsNoClick()
    {
        var point = Screen.PointOf(ButtonAt("button", 0));
        Host.Drag(point, point + new Vector2(300, 0), 0.1f);
        Fingers.Press(1, point);
        Host.Tick();
        Runtime.SetFocus(false);
        Host.Tick();
        Assert.Equal(TouchPhase.Cancelled, Fingers.Primary?.Phase);
        Assert.Empty(clicks);
    }

    public static TheoryData<int> FrameRates => [10, 20, 30, 60];

    /// <summary>
    /// A hand's double clicks, as the desktop hands them over: each frame takes every press and lift that came since the
    /// last one, so at a low frame rate a lift and the next press, or a whole click, fall into one batch.
    /// </summary>
    [Theory]
    [MemberData(nameof(FrameRates))]
    public void EveryClickOfAHandCountsAtAnyFrameRate(int framesPerSecond)
    {
        var point = Screen.PointOf(ButtonAt("button", 0));
        Time.TargetFrameRate = framesPerSecond;
        double frame = 1.0 / framesPerSecond, now = 0;
        int expected = 0;
        foreach (double hold in (double[])[0.02, 0.05, 0.09, 0.15])
            foreach (double gap in (double[])[0.01, 0.025, 0.05, 0.1, 0.25])
            {
                // Two clicks, then a pause long enough that this pair never shares a frame with the next.
                double pressed = now + frame * 0.3;
                // Listed in order of time, so that a batch replays them as the hand made them. At
                // 10 fps, with a hold of 0.02 and a gap of 0.01, they fall 0.03, 0.05, 0.06 and
                // 0.08 s after now: all in one frame of 0.1 s, and still two clicks.
                var events = new List<(double At, bool IsPress)>
                {
                    (pressed, true), (pressed + hold, false), (pressed + hold + gap, true), (pressed + 2 * hold + gap, false),
                };
                for (double end = pressed + 2 * hold + gap + 0.5; now < end; now += frame)
                {
                    // Open at its start and closed at its end, so that neighbouring frames neither
                    // share an event nor leave one out.
                    foreach (var (at, isPress) in events.Where(e => e.At > now - frame && e.At <= now))
                        if (isPress) Mouse.Press(point);
                        else Mouse.Lift();
                    Host.Tick();
                }
                // The list is not emptied between pairs, so totals are compared. With 6 expected
                // and 5 counted, the message says 1 of 2.
                expected += 2;
                Assert.True(clicks.Count == expected, $"held {hold} s, {gap} s apart at {framesPerSecond} fps: {clicks.Count - expected + 2} of 2");
            }
    }

    [Fact]
    public void ANewScreenTakesNoTapThatCameBeforeItCouldBeSeenButKeepsAHoldAndAKey()
    {
        var button = ButtonAt("button", 0);
        var point = Screen.PointOf(button);
        button.Add(new KeyTouch(Key.Space));

        // The second click of a double click that brought this screen: gone.
        Fingers.NewScreen();
        Fingers.Press(1, point);
        Host.Run(0.05f);
        Fingers.Lift(1);
        Host.Run(0.5f);
        Assert.Empty(clicks);

        // A thumb put down at once and kept there lands once the screen has stood, and a key lands at once.
        Fingers.NewScreen();
        Fingers.Press(2, point);
        // A touch held back is not seen at all, so Primary is null after 0.1 s. By 0.4 s it has
        // been let through, and as it began in an earlier frame it is Stationary. The wait must
        // end between the two.
        Host.Run(0.1f);
        Assert.Null(Fingers.Primary);
        Host.Run(0.3f);
        Assert.Equal(TouchPhase.Stationary, Fingers.Primary?.Phase);
        Fingers.Lift(2);
        Host.Tick();
        Fingers.NewScreen();
        Host.Press(Key.Space);
        Assert.Equal(["button", "button"], clicks);
    }

    /// <summary>
    /// A double click, however slow, whose first click went to a screen that has since gone, or was itself dropped as
    /// aimed at the screen before, was aimed there too; a double click on one standing screen counts twice.
    /// </summary>
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void TheSecondClickOfADoubleClickGoesWhereItsFirstWent(float gap)
    {
        // From lift to press the clicks lie Moment + (gap - Moment) apart, so a gap shorter than
        // Moment would ask for a negative wait.
        const float Hold = 0.05f, Moment = 0.03f;
        var point = Screen.PointOf(ButtonAt("button", 0));
        Host.Run(1);

        DoubleClick(between: null);
        Assert.True(clicks.Count == 2, $"{gap} s apart on a standing screen: {clicks.Count} of 2");

        // The first click met the screen before, which then gave way.
        clicks.Clear();
        // At the widest gap the second press comes 0.45 - 0.03 = 0.42 s after the new screen,
        // longer than the held thumb in the test above had to wait. So time alone cannot drop it;
        // where the first click went must count.
        DoubleClick(between: Fingers.NewScreen);
        Assert.True(clicks.Count == 1, $"{gap} s apart, a new screen after the first: {clicks.Count} of 1");

        // The screen gave way just before the first click, which could not yet have been aimed at what came in.
        clicks.Clear();
        // The first press comes 0.03 s after the screen and is dropped. The second goes with it,
        // even 0.03 + 0.05 + 0.45 = 0.53 s after.
        Fingers.NewScreen();
        Host.Run(Moment);
        DoubleClick(between: null);
        Assert.True(clicks.Count == 0, $"{gap} s apart, just after a new screen: {clicks.Count} of 0");

        void DoubleClick(Action? between)
        {
            Mouse.Press(point);
            Host.Run(Hold);
            Mouse.Lift();
            Host.Run(Moment);
            between?.Invoke();
            Host.Run(gap - Moment);
            Mouse.Press(point, clicks: 2);
            Host.Run(Hold);
            Mouse.Lift();
            Host.Run(1);
        }
    }

    /// <summary>A stroke that begins on a screen that has just come in waits, and then moves the list as one on a settled screen.</summary>
    [Fact]
    public void AStrokeThatWaitedOutANewScreenMovesAListAsFarAsOneThatDidNot()
    {
        const float Stroke = 0.3f, Speed = 1000;
        var view = new ScrollView { Content = new Widget("Content") };
        var list = new RecyclingList(view);
        OnCanvas(new Widget("View", 0, 0, 400, 1200) { view, list, view.Content });
        list.Reload(new Rows(clicks));
        Host.Run(1);

        float settled = Travel(afterNewScreen: false);
        view.NormalizedPosition = new(0, 1);
        float waited = Travel(afterNewScreen: true);
        // Being strict, this also fails a list that never moves: with settled at 0, the limit is 0
        // too.
        Assert.True(Math.Abs(waited - settled) < settled * 0.1f, $"settled {settled}, after a new screen {waited}");

        float Travel(bool afterNewScreen)
        {
            if (afterNewScreen) Fingers.NewScreen();
            float before = view.Content.AnchoredPosition.Y;
            var from = Screen.Centre - new Vector2(0, 300);
            Fingers.Press(1, from);
            // After each frame the finger goes where a steady speed has it by then, so the
            // stroke's length hardly depends on the frame rate.
            for (float time = 0; time < Stroke; time += Time.RealDelta)
            {
                Host.Tick();
                Fingers.Move(1, from + new Vector2(0, Speed * (time + Time.RealDelta)));
            }
            Fingers.Lift(1);
            Host.Run(4);
            return view.Content.AnchoredPosition.Y - before;
        }
    }

    [Fact]
    public void AKeyIsAFingerButNotWhenRepeatedOrCovered()
    {
        ButtonAt("button", 0).Add(new KeyTouch(Key.Space));
        // Presses without a release between them, as a held key repeats, make one touch and one
        // click. The cover, laid later at the same place, has no key of its own, so Space then
        // clicks neither button.
        for (int repeat = 0; repeat < 3; repeat++)
        {
            Keyboard.Press(Key.Space);
            Host.Tick();
        }
        Keyboard.Release(Key.Space);
        Host.Tick();
        ButtonAt("cover", 0);
        Host.Press(Key.Space);
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void KeysSteerAFingerWithinItsBounds()
    {
        // A second at 600 would pass the bounds; the finger stops at their edge, half of 400 from
        // the centre.
        Live(new KeyDrag(KeySet.Wasd, new(600, 0), Rect.Around(Screen.Centre, new(400))));
        Keyboard.Press(Key.D);
        Host.Run(1);
        Assert.Equal(Screen.Centre + new Vector2(200, 0), Fingers.Primary?.Position);
        Keyboard.Release(Key.D);
        Host.Tick();
        Assert.Equal(TouchPhase.Ended, Fingers.Primary?.Phase);
    }

    [Fact]
    public void AModalHidesTouchesAndKeysFromTheGame()
    {
        OnCanvas(new Widget("Veil") { new Modal() });
        Fingers.Press(1, Screen.Centre);
        Keyboard.Press(Keyboard.Back);
        Host.Tick();
        Assert.True(Fingers.Primary is null && !Keyboard.WentDown(Keyboard.Back));
    }

    [Fact]
    public void ASceneLearnsOfTheFingersThatWentWhileItWasPaused()
    {
        Live(new Swipes()).Ended += swipe => clicks.Add($"{swipe.Touch.Phase}");
        Fingers.Press(1, Screen.Centre);
        Fingers.Move(1, Screen.Centre + new Vector2(100, 0));
        Host.Run(0.1f);
        // The lift falls within the pause, so the scene hears of it on the first frame after, once
        // and as Cancelled.
        Stage.Active.IsPaused = true;
        Fingers.Lift(1);
        Host.Run(0.1f);
        Stage.Active.IsPaused = false;
        Host.Tick();
        Assert.Equal(["Cancelled"], clicks);
    }

    [Fact]
    public void ASwipeStartsWhereItLandedAndNamesItsDirection()
    {
        var swipes = Live(new Swipes());
        swipes.Started += swipe => clicks.Add($"{swipe.Touch.Position.X}");
        swipes.Ended += swipe => clicks.Add($"{swipe.Direction}");
        // The tap is no swipe and adds nothing. The drag goes 200 left and only 40 along Y, hence
        // Left, and Started reports the landing point, 500.
        Host.Tap(Screen.Centre);
        Host.Drag(new(500, 500), new(300, 540), 0.1f);
        Assert.Equal(["500", "Left"], clicks);
    }

    [Fact]
    public void AListScrollsOnAfterADragWithoutClickingAndKeepsFewCells()
    {
        var view = new ScrollView { Content = new Widget("Content") };
        var list = new RecyclingList(view);
        OnCanvas(new Widget("View", 0, 0, 400, 600) { view, list, view.Content });
        list.Reload(new Rows(clicks));

        Host.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 300), 0.2f);
        float dragged = view.Content.AnchoredPosition.Y;
        Host.Run(3);
        Assert.True(view.Content.AnchoredPosition.Y > dragged + 100 && view.Velocity == default);

        Fingers.TurnWheel(-1000);
        Host.Run(1);
        // The wheel has brought the list to its end, so the first tap meets the last row, 99. The
        // second falls beyond the upper edge, where no row may answer. The earlier drag has added
        // no click either.
        Host.Tap(Screen.Centre - new Vector2(0, 440));
        Host.Tap(Screen.Centre + new Vector2(0, 460));
        Assert.Equal(["99"], clicks);
        // A height of 600 shows 6 rows of 100, or parts of 7, which leaves room for one spare
        // cell.
        Assert.InRange(view.Content.Children.Count, 6, 8);
    }

    [Fact]
    public void ADropdownUnfoldsAndChooses()
    {
        var dropdown = new Dropdown { Options = ["One", "Two"], Caption = new Text("", 40) };
        Host.Tap(OnCanvas(new Widget("Dropdown", 0, 0, 200, 60) { dropdown, dropdown.Caption }));
        Host.Tap(dropdown.List.Children[1]);
        Assert.Equal((1, "Two", false), (dropdown.Value, dropdown.Caption.Value, dropdown.List.IsActive));
    }

    /// <summary>
    /// 1920 units fill 960 pixels, a scale of one half. A screen 1080 wide thus takes 540 of the
    /// 2000 pixels, with a bar of 730 on either side, so x = 730 is its left edge. Y turns over:
    /// the window's top is the screen's 1920.
    /// </summary>
    [Fact]
    public void AWindowPointMapsThroughTheLetterbox() =>
        Assert.Equal(new Vector2(0, 1920), Screen.FromWindow(new(730, 0), windowSize: new(2000, 960)));

    Widget ButtonAt(string name, float x) => OnCanvas(new Widget(name, x, 0, 100, 100) { new Button(() => clicks.Add(name)) });

    sealed class Rows(List<string> clicks) : IListSource
    {
        public int CellCount => 100;
        public float CellHeight => 100;

        /// <summary>
        /// The name is read at the click, not when the cell is made, because FillCell renames a
        /// cell for each row it comes to show.
        /// </summary>
        public Widget NewCell() => new Widget("", 0, 0, 400, 100).With(cell => cell.Add(new Button(() => clicks.Add(cell.Name))));

        public void FillCell(Widget cell, int index) => cell.Name = $"{index}";
    }
}
