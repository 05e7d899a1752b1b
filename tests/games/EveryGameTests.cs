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

    static (Census, int Listeners, float TimeScale) AtRest(Driver driver)
    {
        driver.Host.Run(3);
        return (Census.Take(), EventDispatcher.Instance.ListenerCount, Time.Scale);
    }
}
