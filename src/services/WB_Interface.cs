namespace Pellmoor.Services;

/// <summary>The facade: all that the hub and the games know of advertising, remote values and store pages.</summary>
public sealed class WB_Interface : Service<WB_Interface>
{
    public required ServiceSettings settings;
    public required Func<bool> skipsVideos;
    public string linkPush = "";

    /// <summary>The rating popup shows on every this many returns home.</summary>
    public int indexShowRate { get; private set; }

    public int indexStartShowRate { get; private set; }

    /// <summary>Asks for one rewarded video. The callback gets exactly one answer: whether to grant the reward.</summary>
    public void ShowRewardAds(string where, int level, Action<bool>? callback)
    {
        if (skipsVideos()) callback?.Invoke(true);
        else WB_Ads.Current!.ShowRewardedAd(callback);
    }

    public void RateInApp() => ShowReviewInApp();

    public void ShowReviewInApp()
    {
        Log.Info("Rating in the app store");
        Log.Info("package" + Device.ApplicationId);
        OpenUpdate();
    }

    public void OpenUpdate() => OpenStore("/store/apps/details", Device.ApplicationId);

    public void OpenMoreGame() => OpenStore("/store/apps/dev", settings.storeDeveloperId);

    public void JoinGroup()
    {
        if (settings.communitySite.Length == 0) return;
        string group = Uri.EscapeDataString(settings.communityGroupId);
        Device.OpenLink("fb://group/" + group);
        Device.OpenLink(ServiceSettings.Address(settings.communitySite, $"/groups/{group}/"));
    }

    public void OnOpenGamePush() => Device.OpenLink(linkPush);

    public void GetRemoteConfig()
    {
        var data = RemoteConfigManager.Config.data;
        (indexShowRate, indexStartShowRate) = (data.Rate_indexShow, data.Rate_levelStartShow);
    }

    protected override void OnRegistered() => NetManager.OnCallback += GetRemoteConfig;

    protected override void OnStart() => GetRemoteConfig();

    void OpenStore(string path, string id) =>
        Device.OpenLink(ServiceSettings.Address(settings.storeSite, $"{path}?id={Uri.EscapeDataString(id)}"));
}
