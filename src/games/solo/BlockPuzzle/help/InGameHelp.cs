namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Opens each mode's help once, and the basic help until the player has picked up a shape under it.</summary>
public sealed class InGameHelp : Component
{
    const string BasicKey = "isBasicHelpShown", ModeKey = "isHelpShown_";

    SceneObject? helpObject;

    public static bool IsBasicHelpDue => Preferences.GetInt(BasicKey) == 0;

    /// <summary>Whether a mode has a help of its own that has not been shown.</summary>
    public static bool IsDueIn(GameMode mode) => ScreenOf(mode) is not null && Preferences.GetInt(ModeKey + mode) == 0;

    public void StartHelp()
    {
        var mode = GameController.gameMode;
        if (ScreenOf(mode) is not { } screen)
        {
            ShowBasicHelp();
            return;
        }
        GamePlay.Required.timeSlider.PauseTimer();
        helpObject = StackManager.Required.SpawnUIScreen(screen);
        Preferences.SetInt(ModeKey + mode, 1);
    }

    public void ShowBasicHelp()
    {
        helpObject = StackManager.Required.SpawnUIScreen(ScreenNames.BasicHelp).Under(Object);
        Log.Info("ShowHelp");
        GamePlay.Required.isHelpOnScreen = true;
    }

    public void StopHelp()
    {
        if (helpObject?.Name == ScreenNames.BasicHelp)
        {
            helpObject.Destroy();
            Preferences.SetInt(BasicKey, 1);
        }
        (helpObject, GamePlay.Required.isHelpOnScreen) = (null, false);
    }

    static string? ScreenOf(GameMode mode) => mode switch
    {
        GameMode.TIMED => ScreenNames.TimeHelp,
        GameMode.BLAST => ScreenNames.BombHelp,
        GameMode.ADVANCE => ScreenNames.AdvanceHelp,
        _ => null,
    };
}
