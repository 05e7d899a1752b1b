/*
 * Takes the pause and replay presses, and leads the player from trouble to the rescue popup.
 * GamePlay.OfferRescue calls ShowRescue for the first trouble only, and ShowRescueScreen then
 * stops the clock, shows the alert and opens the popup. The clock stays stopped until
 * GamePlay.ResumeClock finds no trouble left.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The play screen's buttons, and the alert that tells why the game has stopped.</summary>
public sealed class GamePlayUI : Singleton<GamePlayUI>
{
    const float SecondsBeforeAlert = 0.5f, SecondsBeforePopup = 1.5f, LoneAlertSeconds = 2;

    public required SceneObject alertWindow;
    public required Text txtAlertText;

    DelayedCall? closing;

    public GameOverReason currentGameOverReson { get; private set; }

    static StackManager Screens => StackManager.Required;

    public void OnPauseButtonPressed()
    {
        if (InputManager.AcceptPress()) Screens.pauseSceen.Activate();
    }

    public void _OnButtonReplay()
    {
        Feedback.Click();
        MiniGameManager.Required.ShowInterAds(Screens.OnButtonReplayGame);
    }

    public void ShowRescue(GameOverReason reason)
    {
        currentGameOverReson = reason;
        StartTask(ShowRescueScreen(reason));
    }

    public void ShowAlert()
    {
        OpenAlert();
        // A call while a close is still pending keeps the first deadline: alerts at 0 and 1.5
        // seconds both close at 2.
        if (closing is not { IsPending: true }) closing = Delay(LoneAlertSeconds, CloseAlert);
    }

    public void CloseAlert() => alertWindow.SetActive(false);

    IEnumerable<Wait> ShowRescueScreen(GameOverReason reason)
    {
        GamePlay.Required.timeSlider.PauseTimer();
        txtAlertText.SetLocalizedTextForTag(reason switch
        {
            GameOverReason.OUT_OF_MOVES => "txt-out-moves",
            GameOverReason.BOMB_COUNTER_ZERO => "txt-bomb-blast",
            _ => "txt-time-over",
        });
        yield return Wait.Seconds(SecondsBeforeAlert);
        OpenAlert();
        yield return Wait.Seconds(SecondsBeforePopup);
        CloseAlert();
        while (!Screens.IsPlayInFront) yield return Wait.NextFrame;
        // Reached only with the play screen in front, so a pause opened during the alert has to be
        // closed before the popup shows.
        Screens.popupSaveMe.Show();
    }

    void OpenAlert()
    {
        alertWindow.SetActive(true);
        alertWindow.Punch();
        GamePlay.Required.effects.Alerted();
    }
}
