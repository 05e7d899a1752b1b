namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The names by which the stack knows the screens.</summary>
public static class ScreenNames
{
    public const string GamePlay = "GamePlay", Paused = "Paused", GameOver = "GameOver";
    public const string MainMenu = "MainScreen", SelectMode = "SelectMode", Quit = "Quit-Confirm-Game";
    public const string Settings = "Settings", SelectLanguage = "SelectLanguage";
    public const string BasicHelp = "Help-Classic", TimeHelp = "Help-TimeMode", BombHelp = "Help-Bomb-Mode";
    public const string AdvanceHelp = "Help-Advance-Mode";
}

/// <summary>The open screens, in the order in which they were opened, and the back key that works through them.</summary>
public sealed class StackManager : Singleton<StackManager>
{
    public required SceneObject mainMenu, selectModeScreen, settingsScreen, selectLanguageScreen;
    public required SceneObject pauseSceen, gameOverScreen, quitConfirmGameScreen;
    public required PopupBase popupSaveMe;

    /// <summary>Holds the play screen behind all others, so that a popup can be seen closing over a new game.</summary>
    public required Widget playLayer;

    /// <summary>The screens that are made when they are needed, by name.</summary>
    public required Dictionary<string, Func<Widget>> templates;

    public List<string> screenStack { get; } = [];
    public SceneObject? gamePlayScreen { get; private set; }

    /// <summary>There is a game, with nothing over it but the hand that shows how to play.</summary>
    public bool IsPlayInFront =>
        gamePlayScreen is not null && screenStack.TrueForAll(static name => name is ScreenNames.GamePlay or ScreenNames.BasicHelp);

    /// <summary>A screen came in. Like any new screen, it takes no press for its first moments, unless it is the hand
    /// that shows how to play, which lies over play without changing it.</summary>
    public void Push(string screenName)
    {
        if (screenStack.Contains(screenName)) return;
        screenStack.Add(screenName);
        if (screenName != ScreenNames.BasicHelp) Fingers.NewScreen();
    }

    public void Pop(string screenName)
    {
        if (screenStack.Remove(screenName) && screenName != ScreenNames.BasicHelp) Fingers.NewScreen();
    }

    public string Peek() => screenStack is [.., var last] ? last : "";

    public void ProcessBackButton(string currentScreen)
    {
        Log.Info(currentScreen);
        switch (currentScreen)
        {
            case ScreenNames.GamePlay when !popupSaveMe.IsShow: pauseSceen.Activate(); break;
            case ScreenNames.Paused: pauseSceen.Deactivate(); break;
            case ScreenNames.GameOver: gameOverScreen.Deactivate(); break;
            case ScreenNames.MainMenu: quitConfirmGameScreen.Activate(); break;
            case ScreenNames.Quit: quitConfirmGameScreen.Deactivate(); break;
            case ScreenNames.SelectMode: selectModeScreen.Deactivate(); break;
            case ScreenNames.Settings: settingsScreen.Deactivate(); break;
            case ScreenNames.SelectLanguage: selectLanguageScreen.Deactivate(); break;
        }
    }

    /// <summary>Starts a game, unless one is running. The main menu is put away while it would be covered.</summary>
    public void ActivateGamePlay()
    {
        mainMenu.Deactivate();
        gamePlayScreen ??= Spawn(ScreenNames.GamePlay, playLayer);
    }

    public void DeactivateGamePlay()
    {
        gamePlayScreen?.Destroy();
        gamePlayScreen = null;
    }

    public void OnButtonReplayGame() => StartTask(IEReplayGame());

    /// <summary>Opens the game-over screen with the main menu beneath it, for whichever way it is closed.</summary>
    public GameOver ShowGameOver()
    {
        pauseSceen.Deactivate();
        mainMenu.Activate();
        gameOverScreen.Activate();
        return gameOverScreen.Get<GameOver>();
    }

    public SceneObject SpawnUIScreen(string name) => Spawn(name, GameController.Required.UICanvas);

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Keyboard.Back) && InputManager.Required.canInput() && screenStack.Count > 0) ProcessBackButton(Peek());
    }

    Widget Spawn(string name, Widget parent)
    {
        var screen = templates[name]();
        screen.Name = name;
        screen.Under(parent).Activate();
        return screen;
    }

    IEnumerable<Wait> IEReplayGame()
    {
        DeactivateGamePlay();
        yield return Wait.NextFrame;
        ActivateGamePlay();
    }
}
