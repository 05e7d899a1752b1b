namespace Pellmoor.Games.BoltPuzzle;

/// <summary>Follows the last level. The wall behind it is empty, so it closes only towards home or the first level.</summary>
public sealed class PopupAllSolved : PopupBase
{
    public void _OnButonHome() => MiniGameManager.Required.LoadHome();

    public void _OnReStartLevel()
    {
        StaticVariables.CurrentBoltPuzzleLevel = 1;
        BoltPuzzleManager.Required.LoadLevel();
        Hide();
        Feedback.Click();
        Feedback.Pulse();
    }
}
