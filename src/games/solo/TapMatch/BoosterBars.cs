namespace Pellmoor.Games.TapMatch;

/// <summary>A row of booster buttons, each painted by whether it can be used.</summary>
public abstract class BoosterBar<T> : Singleton<T> where T : BoosterBar<T>
{
    /// <summary>The colours of a disabled and of an enabled button.</summary>
    public required Color[] colorBackgroundButton;

    public void EnableButton(Button button, bool flag)
    {
        button.Object.Get<Graphic>().Color = colorBackgroundButton[flag ? 1 : 0];
        button.Interactable = flag;
    }
}

/// <summary>The game's booster bar: undo is free, and the suggestion and the shuffle are rewards for a video.</summary>
public sealed class TapMatchFeaturePopUp : BoosterBar<TapMatchFeaturePopUp>
{
    public required Button btn_Back, btn_Suggest, btn_Suffle;

    /// <summary>For developers.</summary>
    public Button? btn_NextLevel;

    /// <summary>A video is playing. The level is not lost behind it, since its reward may yet free the tray.</summary>
    public bool IsAwaitingReward { get; private set; }

    public void DisableRewardedBoosters()
    {
        EnableButton(btn_Suggest, false);
        EnableButton(btn_Suffle, false);
    }

    protected override void OnStart()
    {
        btn_Back.Clicked += Slot.Required.UndoLastMove;
        btn_Suggest.Clicked += () => Earn("REWARD_CLICK_SUGGEST_TAPMATCH", Slot.Required.SuggestClearItem);
        btn_Suffle.Clicked += () => Earn("REWARD_CLICK_SUFFLE_TAPMATCH", TapMatchManager.Required.MixItem);
        btn_NextLevel?.Clicked += TapMatchManager.Required.NextLevel;
        btn_NextLevel?.Object.SetActive(StaticVariables.IsButtonWinGame);
        EnableButton(btn_Back, false);
        DisableRewardedBoosters();
    }

    void Earn(string placement, Action booster)
    {
        if (IsAwaitingReward) return;
        IsAwaitingReward = true;
        WB_Interface.Required.ShowRewardAds("", 0, granted =>
        {
            IsAwaitingReward = false;
            if (!granted || IsDestroyed) return;
            LogManager.LogAds(AdsType.RewardedVideo, placement, (int)MiniGameManager.Required.GameId + MiniGameManager.TapMatchLogOffset);
            booster();
        });
    }
}

/// <summary>A booster bar on which all three are free.</summary>
public sealed class UiManager : BoosterBar<UiManager>
{
    public required Button btnBack, btnSuggest, btnMix;

    protected override void OnStart()
    {
        btnBack.Clicked += Slot.Required.UndoLastMove;
        btnSuggest.Clicked += Slot.Required.SuggestClearItem;
        btnMix.Clicked += TapMatchManager.Required.MixItem;
        EnableButton(btnBack, false);
    }
}
