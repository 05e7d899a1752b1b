namespace Pellmoor.Games.BoltPuzzle;

/// <summary>The way to every help that costs a video.</summary>
static class RewardedHelp
{
    /// <summary>Grants the help if the video is watched, unless the asker has gone meanwhile with its level or its scene.</summary>
    public static void Ask(Component asker, string placement, Action grant)
    {
        Feedback.Click();
        WB_Interface.Required.ShowRewardAds("", 0, isWatched =>
        {
            if (!isWatched || asker.IsDestroyed) return;
            LogManager.LogAds(AdsType.RewardedVideo, placement, (int)MiniGameManager.Required.GameId + MiniGameManager.BoltPuzzleLogOffset);
            grant();
        });
    }
}
