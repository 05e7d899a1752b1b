/*
 * Checks that reward and revenue events reach the analytics SDK only after its dependency check
 * has passed, while attribution receives them from the start. The test holds the check open, logs
 * events, completes the check from another thread and ticks the host so that the result is taken
 * up. It then logs again and compares what the two recording SDKs heard.
 */
using Pellmoor.Services.Ads;
using Pellmoor.Services.Analytics;

namespace Pellmoor.Tests.Services;

public sealed class AnalyticsTests : EngineTest
{
    static readonly Impression paid = new("net", "unit", "REWARDED", "slot", 0.25);

    readonly PendingAnalytics analytics = new();
    readonly RecordingAttribution attribution = new();
    /// <summary>
    /// No SDK is needed, since the test calls the revenue handler directly.
    /// </summary>
    readonly WB_Ads ads = new() { sdk = null! };

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableOther)]
    public async Task AnalyticsHearsNothingUntilItsCheckPassesWhileAttributionHearsEverything(DependencyStatus status)
    {
        AttributionTracking.Sdk = attribution;
        Live(new AnalyticsStarter { analytics = analytics });
        Host.Tick();

        // The two rewards bring the count to 999, which sends nothing, and to 1000, which does.
        Preferences.SetInt("ShowRVCount", 998);
        WB_Tracking.LogReward();
        WB_Tracking.LogReward();
        ads.OnAdRevenuePaidEvent(paid.AdUnitIdentifier, paid);
        Assert.Empty(analytics.Events);

        // The check may finish on any thread.
        await Task.Run(() => analytics.Check.SetResult(status));
        // An unavailable dependency logs one error, which would otherwise fail the host's tick.
        Host.FailOnError = false;
        Host.Tick();
        Assert.Equal(status == DependencyStatus.Available ? 0 : 1, Log.TakeErrors().Count());

        WB_Tracking.LogReward();
        // The reward above made the count 1001, which has no event. Starting again from 0 makes
        // the next one reward_1.
        Preferences.SetInt("ShowRVCount", 0);
        WB_Tracking.LogReward();
        ads.OnAdRevenuePaidEvent(paid.AdUnitIdentifier, paid);

        Assert.Equal(["af_reward_1000", "ad_revenue MediationSdk", "af_reward_1", "ad_revenue MediationSdk"], attribution.Events);
        if (status != DependencyStatus.Available)
        {
            Assert.Empty(analytics.Events);
            return;
        }
        string parameters = $"ad_platform={AttributionTracking.MediationVendor} ad_source=net ad_unit_name=unit ad_format=REWARDED value=0.25 currency=USD";
        // The events from before the check are absent: they are dropped, not sent later. The space
        // after reward_1 comes from joining an empty parameter list.
        Assert.Equal(["reward_1 ", "ad_impression " + parameters, "ad_impression_mediation " + parameters], analytics.Events);
    }

    sealed class PendingAnalytics : IAnalyticsSdk
    {
        public readonly TaskCompletionSource<DependencyStatus> Check = new();
        public readonly List<string> Events = [];
        bool isCollecting;

        public Task<DependencyStatus> CheckAndFixDependencies() => Check.Task;

        public void EnableCollection() => isCollecting = true;

        public void LogEvent(string name, params (string Name, object Value)[] parameters)
        {
            // Fails the test if an event arrives before collection was enabled.
            Assert.True(isCollecting);
            Events.Add($"{name} {string.Join(' ', parameters.Select(parameter => $"{parameter.Name}={parameter.Value}"))}");
        }
    }

    sealed class RecordingAttribution : IAttributionSdk
    {
        public readonly List<string> Events = [];

        public string DeviceId => "device";

        public void SendEvent(string name) => Events.Add(name);

        public void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency) =>
            Events.Add($"ad_revenue {mediation}");
    }
}
