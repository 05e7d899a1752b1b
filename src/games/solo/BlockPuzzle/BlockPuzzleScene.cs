/*
 * Assembles the whole object tree of the block puzzle: managers, sound sources, camera, backdrop,
 * the puzzle's canvas and a second canvas with the exit. Build makes the canvas first, since the
 * screens, the input manager and the game controller all need it. The stack manager receives the
 * screens and opens them later; once the scene starts, the game controller asks it to begin play.
 * The managers find one another through their singletons, so leaving one out of the tree breaks
 * the others that ask for it.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A toymaker's workshop, with the puzzle's managers, a canvas for its screens and the way home in front of them.</summary>
public static class BlockPuzzleScene
{
    const int ScreensOrder = 1, WayHomeOrder = 2;

    /// <summary>
    /// One array serves both the mode selection screen and GameInfo, so the two cannot disagree
    /// about the modes on offer.
    /// </summary>
    static readonly GameModesInfo[] modes =
    [
        new("CLASSIC", GameMode.CLASSIC), new("TIMED", GameMode.TIMED), new("BLAST", GameMode.BLAST),
        new("ADVANCE", GameMode.ADVANCE), new("CHALLENGE", GameMode.CHALLENGE),
    ];

    public static SceneObject Build()
    {
        // The scale setter reads the screen's aspect from GameController when it starts, so the
        // controller has to be in the same scene.
        var canvas = Canvas.Create("Canvas", ScreensOrder).With(new CanvasScaleSetter());
        // Placed under the canvas before the screens, which the initializer below adds in the
        // order written.
        var playLayer = new Widget("Play").Under(canvas);
        // Menus and popups are built here once and reused. The templates are only references to
        // builders, looked up by screen name, so a board or a help page is not made until it is
        // asked for.
        var screens = new StackManager
        {
            playLayer = playLayer,
            mainMenu = Closed(MenuLayout.MainMenu()),
            selectModeScreen = Closed(MenuLayout.ModeSelection(modes)),
            quitConfirmGameScreen = Closed(MenuLayout.QuitConfirmation()),
            settingsScreen = Closed(SettingsLayout.Switches()),
            selectLanguageScreen = Closed(SettingsLayout.Languages()),
            pauseSceen = Closed(PlayPopups.Pause()),
            gameOverScreen = Closed(PlayPopups.Result()),
            popupSaveMe = PlayPopups.SaveMe().Under(canvas).Get<PopupSaveMe>(),
            templates = new()
            {
                [ScreenNames.GamePlay] = PlayLayout.Build,
                [ScreenNames.BasicHelp] = HelpLayout.Basic,
                [ScreenNames.TimeHelp] = HelpLayout.Timed,
                [ScreenNames.BombHelp] = HelpLayout.Bombs,
                [ScreenNames.AdvanceHelp] = HelpLayout.Advance,
            },
        };
        // Each source is needed twice, by the component that plays through it and as a component
        // of the scene itself, hence the locals.
        var (sounds, music) = (new AudioSource(), new AudioSource());
        return new("BlockPuzzle")
        {
            new GameController { UICanvas = canvas },
            new GameInfo { gameModesInfo = modes, ReviewURL_Google = StorePage() },
            new InputManager { canvas = canvas.Get<Canvas>() },
            new CurrencyManager(),
            new UIThemeManager(),
            new LocalizationManager { LanguageList = Languages() },
            new AudioManager { audioSource = sounds, clickSound = "block-puzzle/click", gameOverSound = "block-puzzle/game-over" },
            new BackgroundMusic { CurrentAudioSource = music, BGMusicMain = "block-puzzle/music" },
            sounds,
            music,
            screens,
            Camera.Standard(),
            new SceneObject("Workshop") { new Sprite("block-puzzle/workshop") },
            canvas,
            WayHome(),
        };

        // Switched off before it joins the canvas, so a screen is never active there until the
        // stack opens it.
        Widget Closed(Widget screen) => screen.Inactive().Under(canvas);
    }

    /// <summary>
    /// The exit, on a canvas of its own in front of every screen of the puzzle, so that each of them has it in the corner
    /// where the other games keep theirs. The back key is left to the screen stack.
    /// </summary>
    static Widget WayHome() => Canvas.Create("Way home", WayHomeOrder)
        .With(canvas => canvas.Add(Furniture.Cross("Exit", Furniture.ExitX, Furniture.TopRow, MiniGameManager.Required.LoadHome)));

    /// <summary>
    /// Runs while the scene is being built, so the settings behind WB_Interface must be in place by
    /// then.
    /// </summary>
    static string StorePage() =>
        ServiceSettings.Address(WB_Interface.Required.settings.storeSite, "/store/apps/details?id=" + Device.ApplicationId);

    static Langauge[] Languages()
    {
        return
        [
            Listed("English", "EN"), Listed("Français", "FR"), Listed("Deutsch", "DE"), Listed("Italiano", "IT"), Listed("Português", "PT"),
            Listed("Русский", "RU"), Listed("Español", "ES"), Listed("Svenska", "SV"), Listed("Türkçe", "TR"),
            // The font cannot draw these two.
            new("Japanese", "JA", null, isAvailable: false), new("Korean", "KO", null, isAvailable: false),
        ];

        // The flag comes from a static lookup, which works although the LocalizationManager is
        // still being constructed.
        static Langauge Listed(string name, string code) => new(name, code, LocalizationManager.ImageOf(code, SettingsLayout.FlagTag));
    }
}
