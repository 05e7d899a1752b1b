/*
 * Checks how the player's profile passes between StaticVariables, which the game reads and writes,
 * and the JSON text that Preferences stores under one key. A typical test stores a text and
 * compares the properties read from it with their defaults, or sets a property and compares the
 * text written back. Text that had to be given up is looked for under the numbered keys that
 * DamagedKey builds. Tests that need real files hand a temporary folder to the hosts they start.
 * The last test covers the build settings instead.
 */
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
        // Text and key are both spelled out, so renaming or reordering a stored field fails here
        // even while reading and writing still agree. The favourites keep the order in which they
        // were added: PinBall is 14 and TicTacToe is 3.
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
        // Sound is on by default, so reading it as off proves that the text was used. The unknown
        // entry is passed over and a null list becomes an empty one.
        Preferences.SetString(StaticVariables.Key, """{"isSoundOn":false,"gone":1,"favoriteMiniGameList":null}""");
        Assert.Equal((false, 1, 0),
            (StaticVariables.IsSoundOn, StaticVariables.CurrentTapMatchLevel, StaticVariables.FavoriteMiniGames.Count));
    }

    /// <summary>
    /// The last row damages nothing but repeats a key: the later value, 8, wins over 3, and no copy
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("\"isSoundOn\":\"later\"", true)]
    [InlineData("\"isMusicOn\":null", true)]
    [InlineData("\"currentTapMatchLevel\":2.5", true)]
    [InlineData("\"favoriteMiniGameList\":[[14],{}]", true)]
    [InlineData("\"currentLanguage\":\"\\ud83d\"", true)]
    [InlineData("\"\\ud83d\":1", true)]
    [InlineData("\"currentBoltPuzzleLevel\":3", false)]
    public void AnOddFieldCostsOnlyItselfAndWhatIsGivenUpIsKept(string odd, bool isGivenUp)
    {
        string stored = $$"""{"isVibrationOn":false,{{odd}},"currentBoltPuzzleLevel":8}""";
        Preferences.SetString(StaticVariables.Key, stored);
        Assert.Equal((true, true, false, 1, 8), (StaticVariables.IsSoundOn, StaticVariables.IsMusicOn, StaticVariables.IsVibrationOn,
            StaticVariables.CurrentTapMatchLevel, StaticVariables.CurrentBoltPuzzleLevel));
        Assert.Empty(StaticVariables.FavoriteMiniGames);
        // The copy is the whole stored text, not only the bad field. A key that was not written
        // reads as an empty string.
        Assert.Equal(isGivenUp ? stored : "", Preferences.GetString(DamagedKey(1)));
        Assert.Equal(isGivenUp ? 1 : 0, Log.Recent.Count(line => line.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData("""{"isMusicOn":false,"favoriteMiniGameList":[14,3],"bestScoreBlockPuzzle":120}""", false)]
    [InlineData("5", true)]
    [InlineData("null", true)]
    public void AProfileStoredAsAnotherKindOfJsonIsReadOrKept(string profile, bool isGivenUp)
    {
        using var folder = new TempFolder();
        // The profile is nested as plain JSON, not as a string that holds JSON, and the file must
        // exist before the host starts.
        File.WriteAllText(folder["preferences.json"], $$"""{"Pellmoor.userData": {{profile}}, "other": 3}""");
        using var host = new HeadlessHost(adjust: folder.Use);
        Assert.Equal(isGivenUp ? (true, 0, 0) : (false, 2, 120),
            (StaticVariables.IsMusicOn, StaticVariables.FavoriteMiniGames.Count, StaticVariables.BestScoreBlockPuzzle));
        Assert.Equal(isGivenUp ? profile : "", Preferences.GetString(DamagedKey(1)));
        Assert.Equal(isGivenUp ? 1 : 0, Log.Recent.Count(line => line.Level == LogLevel.Warning));
        Assert.Equal(3, Preferences.GetInt("other"));
    }

    [Fact]
    public void EntriesOfALaterVersionAreWrittenBackAsTheyWere()
    {
        const string Later = "\"laterSetting\":true,\"laterList\":[null,[2,[\"x\"]],{\"a\":{}}],\"laterText\":\"\\ud83d\"";
        Preferences.SetString(StaticVariables.Key, $$"""{"currentUnblockMeLevel":4,{{Later}}}""");
        // Setting a property is what writes the profile again. Unknown entries must then follow
        // the known ones in their old order, down to the unpaired surrogate.
        StaticVariables.CurrentBoltPuzzleLevel = 8;
        Assert.EndsWith($"\"currentBoltPuzzleLevel\":8,\"currentUnblockMeLevel\":4,\"bestScoreBlockPuzzle\":0,{Later}}}",
            Preferences.GetString(StaticVariables.Key));
    }

    [Fact]
    public void EachUnreadableProfileIsKeptBeforeDefaultsReplaceIt()
    {
        using var folder = new TempFolder();
        string[] damaged = ["{\"isSoundOn\":fa", "{\"isMusicOn\":tr"];
        foreach (string text in damaged)
        {
            // This host has to be disposed before the next one opens the same folder, so that the
            // next one finds the cut-off text as its stored profile.
            using (new HeadlessHost(adjust: folder.Use)) Preferences.SetString(StaticVariables.Key, text);
            using var host = new HeadlessHost(adjust: folder.Use);
            Assert.True(StaticVariables.IsSoundOn);
            Assert.NotNull(StaticVariables.GetData());
        }
        // A fresh host shows that both copies reached the disk, and that the second took number 2
        // instead of replacing the first.
        using var last = new HeadlessHost(adjust: folder.Use);
        Assert.Equal(damaged, new[] { Preferences.GetString(DamagedKey(1)), Preferences.GetString(DamagedKey(2)) });
    }

    static string DamagedKey(int number) => $"{StaticVariables.Key}.damaged-{number}";

    [Fact]
    public void DamagedBuildSettingsNameTheFileAndTheFault()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """{"configServer": 5}""");
        Assert.Matches("settings.json.*configServer",
            Assert.Throws<StartupException>(() => Settings.Read(folder["settings.json"])).Message);
    }
}
