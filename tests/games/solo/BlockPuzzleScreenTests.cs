/*
 * Checks the block puzzle's screens: how the back key and buttons lead between them, what each
 * visit stores, and how help, clock, sound and language behave. The tests come in from the hub
 * with Start, walk by Press and Back, and compare the name of the screen on top. Preferences
 * outlast a visit, so several tests set them first or leave and return to see what was kept. A
 * second class starts its own driver to choose the system's language.
 */
using Pellmoor.Games.BlockPuzzle;

namespace Pellmoor.Tests.Games;

public class BlockPuzzleScreenTests : BlockPuzzleTest
{
    [Theory]
    [InlineData("MENU", "MainScreen")]
    [InlineData("REPLAY", "GamePlay")]
    [InlineData(null, "MainScreen")]
    public void GameOverPaysOnceKeepsTheModesBestAndClosesOntoAScreen(string? button, string next)
    {
        // The stored best of 500 beats the 10 scored here, so it must be shown and not replaced.
        Preferences.SetInt("BestScore_CHALLENGE", 500);
        EndAGame();
        var result = Screens.gameOverScreen.Get<GameOver>();
        Assert.Equal(("10", "500", 110), (result.txtScore.Value, result.txtBestScore.Value, Preferences.GetInt("coinBalance")));

        if (button is null) Back();
        else Press(button);
        Assert.Equal(next, Screens.Peek());
        Assert.NotNull(Driver.FindButton(next == "GamePlay" ? "Exit" : "PLAY"));
    }

    [Fact]
    public void TheBackKeyWalksTheScreensAndTheMenuLeadsHome()
    {
        Preferences.SetInt("coinBalance", 0);
        Start();
        Assert.Equal("Paused", Back());
        Press("MENU");
        foreach (string button in new[] { "PLAY", "Switches", "Language" })
        {
            Press(button);
            Assert.Equal("MainScreen", Back());
        }
        Assert.Equal("0", Stage.FindAll<CoinBalance>().Single().txtCoinBalance.Value);
        // The calls run from left to right: the first opens the question, the second closes it and
        // the third opens it again for LEAVE.
        Assert.Equal(["Quit-Confirm-Game", "MainScreen", "Quit-Confirm-Game"], [Back(), Back(), Back()]);
        Press("LEAVE");
        AssertHome();
    }

    [Theory]
    [InlineData("GamePlay")]
    [InlineData("Paused")]
    [InlineData("MainScreen")]
    [InlineData("SelectMode")]
    [InlineData("Quit-Confirm-Game")]
    [InlineData("Settings")]
    [InlineData("SelectLanguage")]
    [InlineData("GameOver")]
    [InlineData("Help-TimeMode")]
    [InlineData("Help-Classic")]
    [InlineData(SaveMe)]
    public void EveryScreenHasTheExitAndItLeadsHome(string screen)
    {
        Reach(screen);
        Press("Exit");
        AssertHome();
    }

    [Fact]
    public void LeavingWhileTheGateIsShutLeavesInputOnAndTheNextVisitIsClassic()
    {
        Start(GameMode.BLAST);
        Assert.True(InputManager.Required.canInput());
        // The missing pause button shows that the game is still behind its gate when the test
        // leaves, although input is already on.
        Assert.Null(Driver.FindButton("Pause"));
        Match.LoadHome();
        Host.Run(0.1f);
        Start();
        Assert.Equal((GameMode.CLASSIC, "Paused"), (GameController.gameMode, Back()));
    }

    [Fact]
    public void APauseInATimedGameAfterAVisitToTheMenuStillLetsTheClockGoOn()
    {
        Start(GameMode.TIMED);
        Back();
        // The timed game is left paused and a new one started from the menu, so a clock still held
        // by the old pause would fail the last check.
        Press("MENU", "PLAY", SelectMode.ButtonName(GameMode.TIMED));
        Host.Run(1);
        Assert.Equal("Paused", Back());
        Assert.False(Play.timeSlider.IsTicking);
        Assert.Equal("GamePlay", Back());
        Assert.True(Play.timeSlider.IsTicking);
    }

    [Fact]
    public void AModesHelpShowsOnceAndTheBasicHelpUntilAShapeIsPickedUp()
    {
        Start(GameMode.TIMED, withHelp: true);
        // The back key doesn't close the mode's help, and the clock stands until OK. The basic
        // help that follows lets it run.
        Assert.Equal(("Help-TimeMode", false), (Back(), Play.timeSlider.IsTicking));
        Press("OK");
        Assert.Equal(("Help-Classic", true), (Screens.Peek(), Play.timeSlider.IsTicking));
        Press("Replay");
        Host.Run(1);
        Assert.Equal("Help-Classic", Screens.Peek());

        // Picking up a shape ends the basic help for good: back now pauses, and a restart shows no
        // help, whereas the replay before it did.
        Host.Tap(Tray.Shapes.First().Object);
        Assert.Equal("Paused", Back());
        Press("RESTART");
        Host.Run(1);
        Assert.Equal("GamePlay", Screens.Peek());
    }

    [Fact]
    public void SwitchesAreStoredAndMusicComesOnInAVisitThatBeganWithout()
    {
        Start();
        Press("Pause", "MENU", "Switches", "Sound", "Music", "Night");
        string[] keys = ["isSoundEnabled", "isMusicEnabled", "isDarkThemeEnabled"];
        // A stored 1 means off here, despite the names of the keys: the music is silent now, and
        // plays once the value is 0.
        Assert.All(keys, key => Assert.Equal(1, Preferences.GetInt(key)));
        Assert.False(BackgroundMusic.Required.CurrentAudioSource.IsPlaying);
        Assert.True(Driver.GoHome());

        Start();
        int heard = 0;
        AudioManager.Required.audioSource.PlayedOneShot += _ => heard++;
        Press("Pause", "MENU", "Switches");
        Assert.All(Stage.FindAll<SwitchButton>(), button => Assert.Same(button.offSprite, button.image.Picture));
        Assert.NotEmpty(UIThemeManager.Required.currentUITheme!.UIStyle);
        // Sound comes last because the presses before it must be silent; none of the three may be
        // heard.
        Press("Music", "Night", "Sound");
        // The default of -1 keeps a missing key from passing as a stored 0.
        Assert.All(keys, key => Assert.Equal(0, Preferences.GetInt(key, -1)));
        Assert.Equal((0, true), (heard, BackgroundMusic.Required.CurrentAudioSource.IsPlaying));
    }

    [Fact]
    public void EveryListedLanguageHasItsOwnAlertsAndGoesFirstWhenChosen()
    {
        Start();
        Press("Pause", "MENU", "Switches", "LANGUAGE");
        var languages = LocalizationManager.Required;
        HashSet<string?> texts = [null];
        // The list is copied first because each press moves the chosen button to the top.
        foreach (var button in Stage.FindAll<LanguageButton>().ToArray())
        {
            Press(button.Object.Name);
            Assert.Equal((button.LanguageCode, 0), (Preferences.GetString("currentLangCode"), button.Object.LocalPosition.Y));
            texts.UnionWith(new[] { "txt-out-moves", "txt-bomb-blast", "txt-time-over" }.Select(languages.GetLocalizedTextForTag));
        }
        // Nine languages with three texts each, and the null put in at the start, make 28. A
        // missing text would be that same null and a shared one a duplicate, so either lowers the
        // count.
        Assert.Equal(1 + 9 * 3, texts.Count);
    }

    const string SaveMe = "save me";

    /// <summary>Comes to a screen the way a player does from the hub.</summary>
    void Reach(string screen)
    {
        switch (screen)
        {
            case "GameOver": EndAGame(); break;
            case "Help-TimeMode": Start(GameMode.TIMED, withHelp: true); break;
            case "Help-Classic": Start(withHelp: true); break;
            case "Quit-Confirm-Game":
                Reach("MainScreen");
                Back();
                break;
            case SaveMe:
                ReachSaveMe();
                // Returns early because this key is no screen's name and would fail the check at
                // the end.
                return;
            default:
                Start();
                Press(screen switch
                {
                    "GamePlay" => [],
                    "Paused" => ["Pause"],
                    "MainScreen" => ["Pause", "MENU"],
                    "SelectMode" => ["Pause", "MENU", "PLAY"],
                    "Settings" => ["Pause", "MENU", "Switches"],
                    _ => ["Pause", "MENU", "Switches", "LANGUAGE"],
                });
                break;
        }
        Assert.Equal(screen, Screens.Peek());
    }

    /// <summary>A challenge lost to two bombs at once, with no rescue to offer.</summary>
    void EndAGame()
    {
        Start(GameMode.CHALLENGE);
        Deal("#");
        // Both bombs have one move left, so the single drop at (5, 5), away from them, sets both
        // off. The 1.2 seconds let the game over screen come up.
        Cell(0, 0).ConvertToBomb(1);
        Cell(0, 2).ConvertToBomb(1);
        Drop(5, 5, 1.2f);
    }

    /// <summary>The collection's shelves are back, and the program goes on.</summary>
    void AssertHome()
    {
        Assert.True(Host.RunUntil(() => Driver.IsHome, 2));
        Assert.False(Runtime.QuitRequested);
    }
}

public class BlockPuzzleSystemLanguageTests
{
    /// <summary>
    /// A known system language sets the code. For "ja" the code is kept though this text is the
    /// English one, while "nl" falls back to EN altogether.
    /// </summary>
    [Theory]
    [InlineData("pt", "PT", "O tempo acabou!")]
    [InlineData("ja", "JA", "Time is up!")]
    [InlineData("nl", "EN", "Time is up!")]
    public void TheFirstLanguageIsTheSystemsOrEnglish(string system, string code, string text)
    {
        // The language has to be in the host's settings before the program starts, so this test
        // builds its own driver and disposes of it.
        using var driver = new Driver(adjust: host => host with { Language = system });
        driver.Open(MiniGameId.BlockPuzzle, Mode.Solo);
        var languages = LocalizationManager.Required;
        Assert.Equal((code, text), (languages.currentLangCode, languages.GetLocalizedTextForTag("txt-time-over")));
    }
}
