/*
 * Stops the clock on opening and asks GamePlay to resume it on closing, and offers the way home or
 * a fresh game. Instance may be null here, as the play screen can be gone.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Holds the clock while it is open.</summary>
public sealed class PausedScreen : ClosableScreen
{
    const float ResetSeconds = 0.1f;

    public void OnHomeButtonPressed()
    {
        if (!InputManager.AcceptPress()) return;
        Screens.mainMenu.Activate();
        Screens.DeactivateGamePlay();
        Object.Deactivate();
    }

    public void OnResetButtonPressed()
    {
        if (InputManager.AcceptPress()) StartTask(ResetGame());
    }

    protected override void OnEnable() => GamePlay.Instance?.timeSlider.PauseTimer();

    /// <summary>
    /// Deactivate pops this screen before switching it off, so ResumeClock can find play in front;
    /// an awaited rescue still holds the clock.
    /// </summary>
    protected override void OnDisable() => GamePlay.Instance?.ResumeClock();

    IEnumerable<Wait> ResetGame()
    {
        Screens.DeactivateGamePlay();
        yield return Wait.Seconds(ResetSeconds);
        Screens.ActivateGamePlay();
        // Closed last, so the screen stays up while one game gives way to the next.
        Object.Deactivate();
    }
}
