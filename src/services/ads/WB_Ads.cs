/*
 * Runs rewarded videos as a cycle. Waking starts the SDK, its Initialised event subscribes the
 * handlers and asks for the first video, and a showing ends in Answer, which tells the caller true
 * or false and loads the next one. The callback and the reward flag describe the showing in
 * progress. A failed load is tried again after a growing delay, and paid impressions go to
 * analytics and attribution.
 */
namespace Pellmoor.Services.Ads;

/// <summary>Keeps one rewarded video loaded, shows it on request, and turns the SDK's events into one answer for each request.</summary>
public sealed class WB_Ads : Component
{
    public const string TestMediationKey = "isTestMediation";

    /// <summary>
    /// Caps the exponent of the retry delay, so the wait stops growing at 1 &lt;&lt; 6 = 64.
    /// </summary>
    const int LongestBackOffPower = 6;

    static readonly PerRun<WB_Ads?> current = new(() => null);

    public required IMediationSdk sdk;
    public string sdkKey = "";
    public string RewardAdUnitId = "";

    int retryAttemptReward;
    /// <summary>
    /// Belongs to one showing: cleared in ShowRewardedAd, set when the reward arrives, read when
    /// the video is hidden.
    /// </summary>
    bool isWatchedVideo;
    Action<bool>? RewardedCompleteCallback;

    /// <summary>The one that woke last.</summary>
    public static WB_Ads? Current => current.Value;

    /// <summary>
    /// With no video ready the callback gets false before this returns. Otherwise it is kept, and
    /// Answer calls it when the video is hidden or fails to display.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? callback)
    {
        if (!sdk.IsReady(RewardAdUnitId))
        {
            callback?.Invoke(false);
            Log.Info("Show Reward Ads : False");
            return;
        }
        // Stored first, because an SDK may fail before Show returns.
        (isWatchedVideo, RewardedCompleteCallback) = (false, callback);
        sdk.Show(RewardAdUnitId);
        WB_Tracking.LogReward();
    }

    public void LoadRewardedAd() => sdk.Load(RewardAdUnitId);

    /// <summary>
    /// The analytics events are dropped while that SDK is not ready, but the attribution report
    /// goes out regardless.
    /// </summary>
    public void OnAdRevenuePaidEvent(string adUnit, Impression impression)
    {
        if (AnalyticsStarter.Ready is { } analytics)
        {
            (string, object)[] parameters =
            [
                ("ad_platform", AttributionTracking.MediationVendor), ("ad_source", impression.NetworkName),
                ("ad_unit_name", impression.AdUnitIdentifier), ("ad_format", impression.AdFormat),
                ("value", impression.Revenue), ("currency", AttributionTracking.Currency),
            ];
            analytics.LogEvent("ad_impression", parameters);
            analytics.LogEvent("ad_impression_mediation", parameters);
            Log.Info(impression);
        }
        AttributionTracking.LogAdRevenue(impression.NetworkName, AttributionTracking.MediationTag,
            impression.Revenue, AttributionTracking.Currency);
    }

    /// <summary>The batched way of reporting revenue. It is not subscribed, or each impression would count twice.</summary>
    public void OnRewardedAdRevenuePaidEvent(string adUnit, Impression impression)
    {
        Log.Info("Rewarded ad revenue paid");
        var data = new ImpressionData(impression.NetworkName, adUnit, impression.Revenue,
            impression.NetworkPlacement, Device.Region, "video_reward");
        AnalyticsRevenueAds.SendEvent(data, AdFormat.video_rewarded);
    }

    protected override void OnWake()
    {
        current.Value = this;
        // Subscribed before Start, so that an SDK which initialises during the call is still
        // heard.
        sdk.Initialised += OnInitialised;
        sdk.Start(sdkKey);
    }

    void OnInitialised()
    {
        // The handlers go on before the first load, so that its outcome cannot be missed.
        sdk.Rewarded += OnRewardedEvent;
        sdk.RevenuePaid += OnAdRevenuePaidEvent;
        LoadRewardedAd();
        if (TQPlayerPrefs.GetBool(TestMediationKey)) sdk.ShowMediationDebugger();
    }

    void OnRewardedEvent(RewardedEvent what, string? error)
    {
        switch (what)
        {
            case RewardedEvent.Loaded: OnRewardedAdLoadedEvent(); break;
            case RewardedEvent.LoadFailed: OnRewardedAdLoadFailedEvent(); break;
            case RewardedEvent.RewardReceived: OnRewardedAdReceivedRewardEvent(); break;
            case RewardedEvent.Hidden: OnRewardedAdHiddenEvent(); break;
            case RewardedEvent.DisplayFailed: OnRewardedAdFailedToDisplayEvent(error); break;
        }
    }

    /// <summary>
    /// After a success the next failure waits the shortest delay again.
    /// </summary>
    void OnRewardedAdLoadedEvent() => retryAttemptReward = 0;

    /// <summary>
    /// The counter is raised before use: the first failure in a row waits 2, the next 4, then 8,
    /// and from the sixth on 64.
    /// </summary>
    void OnRewardedAdLoadFailedEvent() => Delay(1 << Math.Min(LongestBackOffPower, ++retryAttemptReward), LoadRewardedAd);

    void OnRewardedAdReceivedRewardEvent()
    {
        // Only noted here. The caller hears of it once the video is hidden.
        isWatchedVideo = true;
        Log.Info("The reward arrived");
    }

    void OnRewardedAdHiddenEvent() => Answer(isWatchedVideo);

    void OnRewardedAdFailedToDisplayEvent(string? error)
    {
        Log.Info("The rewarded video failed to display: " + error);
        Answer(false);
    }

    void Answer(bool isRewarded)
    {
        var callback = RewardedCompleteCallback;
        // Cleared before the call, so a second closing event finds nothing to answer, and a
        // callback that asks for another video does not have its new callback wiped out
        // afterwards.
        RewardedCompleteCallback = null;
        try
        {
            callback?.Invoke(isRewarded);
        }
        finally
        {
            // In a finally block, so the next video is requested even when the callback throws.
            LoadRewardedAd();
        }
    }
}
