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
    /// People double-click a way out out of habit. The first click goes home, and the second, aimed at the game, lands on
    /// whatever home has under that spot, such as its settings gear: it must open nothing. Pressed as a hand presses, at
    /// a quick and a slow double click's pace.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void ADoubleClickOnTheWayOutGoesHomeAndOpensNothing(MiniGameId game)
    {
        const int HeldFrames = 4;
        using var driver = new Driver();
        foreach (int gapFrames in (int[])[5, 12])
        {
            driver.ScrollTo(game);
            driver.Open(game, Driver.ModesOf(game)[0]);
            driver.Host.Run(1);
            var exit = Driver.WaysOut(game).Select(Driver.FindButton).First(button => button is not null)!;
            var point = Screen.PointOf(exit);
            for (int click = 0; click < 2; click++)
            {
                Mouse.Press(point);
                for (int frame = 0; frame < HeldFrames; frame++) driver.Host.Tick();
                Mouse.Lift();
                for (int frame = 0; frame < gapFrames; frame++) driver.Host.Tick();
            }
            driver.Host.Run(1);
            Assert.True(Driver.IsHome, $"{exit.Name} clicked twice, {gapFrames} frames apart, did not lead to the shelves alone");
        }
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
