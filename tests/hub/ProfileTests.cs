using Pellmoor.App;

namespace Pellmoor.Tests.Hub;

public class ProfileTests : EngineTest
{
    [Fact]
    public void TheStoredTextIsExact()
    {
        StaticVariables.AddGameToFavorite(MiniGameId.PinBall);
        StaticVariables.AddGameToFavorite(MiniGameId.TicTacToe);
        StaticVariables.CurrentBoltPuzzleLevel = 8;
        Assert.Equal(
            """
            {"isSoundOn":true,"isMusicOn":true,"isVibrationOn":true,"currentLanguage":"","countGamePlayed":0,"isShowFps":false,
            "isShowDebug":false,"isShowMediationDebug":false,"isRemovedRewrd":false,"isButtonWinGame":false,"isRated":false,
            "isShowRateAtLeastOne":false,"currentIndexShowRate":0,"isGyroscopeTutorialShowed":false,
            "isFifteenGameTutorialShowed":false,"isHanoiTowerTutorialShowed":false,"favoriteMiniGameList":[14,3],
            "currentIndexShowRateReview":0,"isShowSnakeAndLadderTutorial":false,"currentTapMatchLevel":1,
            "currentBoltPuzzleLevel":8,"currentUnblockMeLevel":1,"bestScoreBlockPuzzle":0}
            """.ReplaceLineEndings(""),
            Preferences.GetString("Pellmoor.userData"));
    }

    [Fact]
    public void MissingKeysKeepTheirDefaults()
    {
        Preferences.SetString(StaticVariables.Key, """{"isSoundOn":false,"gone":1,"favoriteMiniGameList":null}""");
        Assert.Equal((false, 1, 0),
            (StaticVariables.IsSoundOn, StaticVariables.CurrentTapMatchLevel, StaticVariables.FavoriteMiniGames.Count));
    }

    [Theory]
    [InlineData("\"isSoundOn\":\"later\"")]
    [InlineData("\"isMusicOn\":null")]
    [InlineData("\"currentTapMatchLevel\":2.5")]
    [InlineData("\"favoriteMiniGameList\":[[14],{}]")]
    public void AFieldOfAnotherKindCostsOnlyItself(string odd)
    {
        Preferences.SetString(StaticVariables.Key, $$"""{"isVibrationOn":false,{{odd}},"currentBoltPuzzleLevel":8}""");
        Assert.Equal((true, true, false, 1, 8), (StaticVariables.IsSoundOn, StaticVariables.IsMusicOn, StaticVariables.IsVibrationOn,
            StaticVariables.CurrentTapMatchLevel, StaticVariables.CurrentBoltPuzzleLevel));
        Assert.Empty(StaticVariables.FavoriteMiniGames);
        Assert.False(Preferences.HasKey(StaticVariables.DamagedKey));
    }

    [Fact]
    public void EntriesOfALaterVersionAreWrittenBackAsTheyWere()
    {
        const string Later = "\"laterSetting\":true,\"laterList\":[null,[2,[\"x\"]],{\"a\":{}}]";
        Preferences.SetString(StaticVariables.Key, $$"""{"currentUnblockMeLevel":4,{{Later}}}""");
        StaticVariables.CurrentBoltPuzzleLevel = 8;
        Assert.EndsWith($"\"currentBoltPuzzleLevel\":8,\"currentUnblockMeLevel\":4,\"bestScoreBlockPuzzle\":0,{Later}}}",
            Preferences.GetString(StaticVariables.Key));
    }

    [Fact]
    public void AnUnreadableProfileIsKeptBeforeDefaultsReplaceIt()
    {
        Preferences.SetString(StaticVariables.Key, "{\"isSoundOn\":fa");
        Assert.True(StaticVariables.IsSoundOn);
        Assert.Equal("{\"isSoundOn\":fa", Preferences.GetString(StaticVariables.DamagedKey));
        Assert.NotNull(StaticVariables.GetData());
    }

    [Fact]
    public void DamagedBuildSettingsNameTheFileAndTheFault()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """{"configServer": 5}""");
        Assert.Matches("settings.json.*configServer",
            Assert.Throws<StartupException>(() => Settings.Read(folder["settings.json"])).Message);
    }
}
