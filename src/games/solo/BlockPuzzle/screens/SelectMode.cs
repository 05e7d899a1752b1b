/*
 * Shows the button of each mode that GameInfo marks active and hides the others, then starts a
 * game in the mode pressed. Buttons are matched to modes by name alone.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The choice of mode.</summary>
public sealed class SelectMode : ClosableScreen
{
    /// <summary>Holds the modes' buttons.</summary>
    public required SceneObject mainContent;

    /// <summary>
    /// GameMode.TIMED gives "btn-timed"; a mode with no child of that name is skipped when the
    /// screen wakes.
    /// </summary>
    public static string ButtonName(GameMode mode) => "btn-" + $"{mode}".ToLowerInvariant();

    public void OnClassicButtonPressed() => StartGame(GameMode.CLASSIC);

    public void OnTimedButtonPressed() => StartGame(GameMode.TIMED);

    public void OnBlastButtonPressed() => StartGame(GameMode.BLAST);

    public void OnAdvanceButtonPressed() => StartGame(GameMode.ADVANCE);

    public void OnChallengeButtonPressed() => StartGame(GameMode.CHALLENGE);

    protected override void OnWake()
    {
        foreach (var info in GameInfo.Required.gameModesInfo)
            mainContent.Children.FirstOrDefault(child => child.Name == ButtonName(info.gameMode))?.SetActive(info.isActive);
    }

    void StartGame(GameMode mode)
    {
        if (!InputManager.AcceptPress()) return;
        // Stored before the play screen is spawned, so that it wakes with the mode already chosen.
        GameController.gameMode = mode;
        Screens.ActivateGamePlay();
        Object.Deactivate();
    }
}
