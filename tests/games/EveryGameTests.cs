using Pellmoor.Playtest.Verbs;

namespace Pellmoor.Tests.Games;

/// <summary>What holds for every game of the catalogue. A game's own tests need only cover its rules.</summary>
public class EveryGameTests
{
    public static TheoryData<MiniGameId> Games => [.. Driver.Catalogue];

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

    [Theory, MemberData(nameof(Games))]
    public void SurvivesAMonkey(MiniGameId game) => Assert.Empty(Monkey.Mistreat(game, minutes: 0.5f, seed: 7).Faults);

    static (Census, int Listeners, float TimeScale) AtRest(Driver driver)
    {
        driver.Host.Run(3);
        return (Census.Take(), EventDispatcher.Instance.ListenerCount, Time.Scale);
    }
}
