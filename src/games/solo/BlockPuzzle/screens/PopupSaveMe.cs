/*
 * Leads from the popup to a rescue, a new game or home. A granted video goes to
 * GamePlay.OnRescueDone, which carries out the rescue after a short delay, while refusing restarts
 * the game through ShowInterAds.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Offers a second chance for a rewarded video.</summary>
public sealed class PopupSaveMe : PopupBase
{
    const string Placement = "REWARD_CLICK_SaveMe_BlockPuzzleScene";

    public void _OnButtonSaveMe() => WB_Interface.Required.ShowRewardAds("", 0, granted =>
    {
        // The answer comes later, when the popup may be destroyed or hidden, and then no rescue is
        // given.
        if (!granted || IsDestroyed || !IsShow) return;
        LogManager.LogAds(AdsType.RewardedVideo, Placement, (int)MiniGameManager.Required.GameId);
        GamePlay.Required.OnRescueDone(isFreeRescue: true);
        Hide();
    });

    public void _OnButtonNoThanks()
    {
        Feedback.Click();
        MiniGameManager.Required.ShowInterAds(ReStart);
    }

    public void _OnButonHome()
    {
        Feedback.Click();
        MiniGameManager.Required.LoadHome();
    }

    public void ReStart()
    {
        StackManager.Required.OnButtonReplayGame();
        Hide();
    }
}
