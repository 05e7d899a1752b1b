using Pellmoor.Playtest.Verbs;

namespace Pellmoor.Tests.Games;

/// <summary>What holds for every game of the catalogue. A game's own tests need only cover its rules.</summary>
public class EveryGameTests
{
    /// <summary>Blue's hand on the keyboard: the arrows and Enter, and the keys right of the middle that a game may add.</summary>
    static readonly Key[] blueHand =
    [
        Key.Up, Key.Left, Key.Down, Key.Right, Key.Enter, Key.Backspace, Key.Semicolon, Key.Comma, Key.Period, Key.Slash,
        Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0, Key.Y, Key.U, Key.I, Key.O, Key.P, Key.H, Key.J, Key.K, Key.L,
        Key.N, Key.M,
    ];

    /// <summary>Red's hand: W A S D and Space, and the keys around them that a game may add.</summary>
    static readonly Key[] redHand = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Q, Key.E, Key.Z, Key.X, Key.C];

    public static TheoryData<MiniGameId> Games => [.. Driver.Catalogue];
    public static TheoryData<MiniGameId> Duels => [.. Driver.Catalogue.Where(game => Driver.ModesOf(game).Contains(Mode.Medium))];

    [Theory, MemberData(nameof(Games))]
    public void PlaysAWholeMatchInEveryModeAndLeavesNothingBehind(MiniGameId game)
    {
        using var driver = new Driver();
        foreach (var mode in Driver.ModesOf(game))
        {
            driver.ScrollTo(game);
            var before = AtRest(driver);
            Assert.True(driver.Play(game, mode).IsFinished, $"{mode} did not finish");
            Assert.Equal(before, AtRest(driver));
        }
    }

    [Theory, MemberData(nameof(Games))]
    public void DrawsItsTutorialAndItsScene(MiniGameId game)
    {
        using var driver = new Driver();
        var entry = MiniGames.GetMiniGameData(game)!;
        Assert.NotEmpty(entry.tutorials);
        Assert.All(entry.tutorials, page => Assert.True(page.Content.Length > 0 && Picture.Find(page.image) is not null));

        driver.Open(game, Driver.ModesOf(game)[0]);
        for (int second = 0; second < 8; second++)
        {
            driver.Host.Run(1);
            Bitmap.Screenshot(height: 160).Dispose();
        }
        Assert.Empty(Log.TakeErrors());
    }

    /// <summary>A seeded run repeats exactly, so blue's keys have acted if hammering them changes anything at all.</summary>
    [Theory, MemberData(nameof(Duels))]
    public void TheComputersSideAnswersToNoKey(MiniGameId game)
    {
        Assert.Equal(PlayAgainstTheComputer(game, hammersBlueKeys: false), PlayAgainstTheComputer(game, hammersBlueKeys: true));
    }

    /// <summary>
    /// Both people play on under the result until it hands back, by every key of both hands besides their usual play,
    /// and neither the scores nor what the game's canvas says may change. Some faults need a chance meeting, such as an
    /// obstacle that reaches the winner, so each duel is played a few times.
    /// </summary>
    [Theory, MemberData(nameof(Duels))]
    public void NothingChangesUnderTheResult(MiniGameId game)
    {
        const int Matches = 5;
        const float HalfStroke = 0.1f, Margin = 0.1f;
        using var driver = new Driver();
        for (int match = 0; match < Matches; match++)
        {
            driver.ScrollTo(game);
            driver.Open(game, Mode.Friend);
            var result = Stage.Active.Root.FindAll<PopupWin>().Single();
            var players = Sides.Both.Select(side => ReferencePlayer.Seat(game, side, seed: match * 10 + (int)side)).ToList();
            Assert.True(driver.Host.RunUntil(() => result.Winner is not null, 600), "no result");

            var shown = WhatTheGameSays(result);
            for (float time = 2 * HalfStroke; time < PopupWin.SecondsShown - Margin; time += 2 * HalfStroke)
            {
                foreach (var key in redHand.Concat(blueHand)) Keyboard.Press(key);
                driver.Host.Run(HalfStroke);
                foreach (var key in redHand.Concat(blueHand)) Keyboard.Release(key);
                driver.Host.Run(HalfStroke);
            }
            Assert.Equal(shown, WhatTheGameSays(result));
            players.ForEach(player => player.Rise());
            Assert.True(driver.GoHome());
        }
    }

    /// <summary>
    /// A quick tap counts at any moment of play, from the countdown until the result: nothing that leaves the screen as
    /// it was, such as the HUD shown again as play begins, may hold back the presses of the moments after. The players
    /// press as a mouse does, so a mash begun as the scene comes in is one long chain of clicks, and its later presses
    /// count, against a friend, whose presses come between, and against the computer, whose do not.
    /// </summary>
    [Theory, MemberData(nameof(Duels))]
    public void NoTapIsHeldBackDuringPlay(MiniGameId game)
    {
        using var driver = new Driver();
        var heldBack = new List<string>();
        foreach (var mode in (Mode[])[Mode.Friend, Mode.Easy])
        {
            driver.ScrollTo(game);
            driver.Open(game, mode);
            var result = Stage.Active.Root.FindAll<PopupWin>().Single();
            driver.PlayOut(seconds =>
            {
                // The game's own scene is a new screen, which may hold back the presses of its first moments and the
                // second click of a chain begun then, and so is the result.
                bool isSettled = seconds > Fingers.AimSeconds + ClickCounter.ChainSeconds && result.Winner is null;
                if (isSettled && (Fingers.HoldsBack || !Fingers.TakeAimedPresses)) heldBack.Add($"{mode} {seconds:0.00}");
            });
            Assert.True(driver.GoHome());
        }
        Assert.True(heldBack.Count == 0, $"taps held back at {string.Join(", ", heldBack.Take(5))} s");
    }

    /// <summary>
    /// People double-click a way out out of habit. The first click goes home, and the second, aimed at the game, lands on
    /// whatever home has under that spot, such as its settings gear: it must open nothing. Pressed as a hand presses, at
    /// a quick, a slow and a very slow double click's pace.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void ADoubleClickOnTheWayOutGoesHomeAndOpensNothing(MiniGameId game)
    {
        const int HeldFrames = 4;
        using var driver = new Driver();
        foreach (int gapFrames in (int[])[5, 12, 27])
        {
            driver.ScrollTo(game);
            driver.Open(game, Driver.ModesOf(game)[0]);
            driver.Host.Run(1);
            var exit = Driver.WaysOut(game).Select(Driver.FindButton).First(button => button is not null)!;
            var point = Screen.PointOf(exit);
            for (int click = 0; click < 2; click++)
            {
                Mouse.Press(point, clicks: click + 1);
                for (int frame = 0; frame < HeldFrames; frame++) driver.Host.Tick();
                Mouse.Lift();
                for (int frame = 0; frame < gapFrames; frame++) driver.Host.Tick();
            }
            driver.Host.Run(1);
            Assert.True(Driver.IsHome, $"{exit.Name} clicked twice, {gapFrames} frames apart, did not lead to the shelves alone");
        }
    }

    /// <summary>
    /// From the moment the result shows, nothing that either person does moves anything, and their controls say so. The
    /// same match is played twice to its result, which a seeded run repeats exactly; then, in one run only, both people
    /// play on, press every key of both hands and press, drag and lift fingers all over the screen but on the exit. What
    /// moves by itself moves alike in both, so a while later the two pictures are the same.
    /// </summary>
    [Theory, MemberData(nameof(Duels))]
    public void UnderTheResultNothingAnswersEitherPlayer(MiniGameId game)
    {
        var (quiet, busy) = (PictureUnderTheResult(game, playsOn: false), PictureUnderTheResult(game, playsOn: true));
        int differing = Enumerable.Range(0, quiet.Length / 4)
            .Count(pixel => !quiet.AsSpan(4 * pixel, 4).SequenceEqual(busy.AsSpan(4 * pixel, 4)));
        Assert.True(differing == 0, $"{differing} pixels differ when both play on under the result");
    }

    [Theory, MemberData(nameof(Games))]
    public void SurvivesAMonkey(MiniGameId game) => Assert.Empty(Monkey.Mistreat(game, minutes: 0.5f, seed: 7).Faults);

    /// <summary>Where everything in the game stands after some seconds of play.</summary>
    static string PlayAgainstTheComputer(MiniGameId game, bool hammersBlueKeys)
    {
        const int Strokes = 60;
        const float HalfStroke = 0.1f;
        using var driver = new Driver();
        driver.Open(game, Mode.Medium);
        for (int stroke = 0; stroke < Strokes; stroke++)
        {
            if (hammersBlueKeys) Array.ForEach(blueHand, Keyboard.Press);
            driver.Host.Run(HalfStroke);
            if (hammersBlueKeys) Array.ForEach(blueHand, Keyboard.Release);
            driver.Host.Run(HalfStroke);
        }
        var match = MiniGameManager.Required;
        var objects = Stage.Active.Root.FindAll<Component>().Select(component => component.Object).Distinct();
        return $"{match.scorePlayerRed}:{match.scorePlayerBlue} {match.State} " +
            string.Join(' ', objects.Select(thing => $"{thing.Name}@{thing.Position:F3}{(thing.IsActive ? "" : "-")}"));
    }

    /// <summary>A picture of a match between friends some time after its result showed, while both people rest or play on.</summary>
    static byte[] PictureUnderTheResult(MiniGameId game, bool playsOn)
    {
        const float Stroke = 0.2f, Lasting = 1.4f;
        using var driver = new Driver();
        driver.Open(game, Mode.Friend);
        var result = Stage.Active.Root.FindAll<PopupWin>().Single();
        var players = Sides.Both.Select(side => ReferencePlayer.Seat(game, side, seed: (int)side)).ToList();
        Assert.True(driver.Host.RunUntil(() => result.Winner is not null, 600), "no result");
        if (!playsOn) players.ForEach(player => player.Rise());

        var exit = Driver.FindButton("Exit")!;
        var hands = playsOn ? new Hands(exit) : null;
        for (float time = Stroke; time < Lasting; time += Stroke)
        {
            hands?.Press();
            driver.Host.Run(Stroke / 4);
            hands?.Drag();
            driver.Host.Run(Stroke / 4);
            hands?.Lift();
            driver.Host.Run(Stroke / 2);
        }
        Assert.True(Driver.IsInGame, "the result handed back before the picture");
        var hud = Stage.Active.Root.FindAll<UIGamePlayBase>().Single().Object;
        var standing = Stage.Active.Root.FindAll<KeyFinger>().Select(control => control.Object)
            .Where(control => control is Widget { IsActive: true } && !control.IsWithin(hud) && Opacity(control) == 1).ToList();
        Assert.True(standing.Count == 0, $"{string.Join(", ", standing.Select(control => control.Name))} still stand ready under the result");
        using var shot = Bitmap.Screenshot(Screen.Height / 4);
        var pixels = new byte[shot.RowBytes * shot.Height];
        System.Runtime.InteropServices.Marshal.Copy(shot.Address, pixels, 0, pixels.Length);
        if (playsOn) players.ForEach(player => player.Rise());

        // Before the result hands back by itself, the exit still leads out, by a tap or by its key.
        if (playsOn) driver.Host.Tap(exit);
        else driver.Host.Press(Keyboard.Back);
        driver.Host.Run(Stroke);
        Assert.False(Driver.IsInGame, "the exit did not lead out under the result");
        Assert.True(driver.GoHome() && !Modal.IsUp, "the guard outlived the duel");
        return pixels;
    }

    /// <summary>Both people's hands all over the game: every key of both, and fingers on a grid over the screen but on the exit.</summary>
    sealed class Hands(Widget exit)
    {
        const int Columns = 9, Rows = 16, FirstFinger = 5000;
        const float Drift = 60;

        static readonly Key[] keys = [.. redHand, .. blueHand];

        readonly Vector2[] spots = [.. (
            from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            select new Vector2((column + 0.5f) * Screen.Width / Columns, (row + 0.5f) * Screen.Height / Rows))
            .Where(spot => Canvas.RayCast(spot).FirstOrDefault()?.IsWithin(exit) != true)];

        public void Press()
        {
            Array.ForEach(keys, Keyboard.Press);
            for (int finger = 0; finger < spots.Length; finger++) Fingers.Press(FirstFinger + finger, spots[finger]);
        }

        public void Drag()
        {
            for (int finger = 0; finger < spots.Length; finger++) Fingers.Move(FirstFinger + finger, spots[finger] + new Vector2(Drift, -Drift));
        }

        public void Lift()
        {
            Array.ForEach(keys, Keyboard.Release);
            for (int finger = 0; finger < spots.Length; finger++) Fingers.Lift(FirstFinger + finger);
        }
    }

    static float Opacity(SceneObject? thing) => thing is null ? 1 : thing.Alpha * Opacity(thing.Parent);

    /// <summary>The match's scores, and what the game's canvas says (its HUD, buttons, key caps and boards) apart from the result.</summary>
    static string WhatTheGameSays(PopupWin result)
    {
        var match = MiniGameManager.Required;
        var texts = Stage.Active.Root.FindAll<Text>()
            .Where(text => text.Object is Widget { IsActive: true } widget && !widget.IsWithin(result.Object));
        return $"{match.scorePlayerRed}:{match.scorePlayerBlue} " + string.Join(' ', texts.Select(text => $"{text.Object.Name}={text.Value}"));
    }

    static (Census, int Listeners, float TimeScale) AtRest(Driver driver)
    {
        driver.Host.Run(3);
        return (Census.Take(), EventDispatcher.Instance.ListenerCount, Time.Scale);
    }
}
