/*
 * Passes ad revenue and milestone events to the attribution SDK, which is the local event file
 * unless another is set through Sdk. Milestones go out only at chosen numbers; others are ignored.
 */
namespace Pellmoor.Services.Analytics;

/// <summary>The attribution SDK's revenue report and its own milestones.</summary>
public static class AttributionTracking
{
    public const string MediationVendor = "Pellmoor";
    public const string MediationTag = "interlude";
    public const string Currency = "USD";

    static readonly PerRun<IAttributionSdk> sdk = new(() => new LocalAttribution());

    public static IAttributionSdk Sdk { get => sdk.Value; set => sdk.Value = value; }

    public static void LogAdRevenue(string network, string mediation, double revenue, string currency)
    {
        // Only the exact MediationTag counts as the mediation SDK; another text falls to the
        // consent network.
        var kind = mediation == MediationTag ? MediationNetwork.MediationSdk : MediationNetwork.ConsentSdkNetwork;
        Sdk.LogAdRevenue(network, kind, revenue, currency);
        Log.Info($"Ad revenue: {network}, {kind}, {revenue} {currency}");
    }

    public static void LogRewardAds(int count)
    {
        // A count of 5 sends "af_rv_5", while 4 sends nothing.
        if (count is 1 or 3 or 5 or 10) Sdk.SendEvent("af_rv_" + count);
    }

    public static void LogPassLevel(int level)
    {
        if (level is 1 or 3 or 4 or 5 or 10 or 20) Sdk.SendEvent("af_pass_level_" + level);
    }

    /// <summary>
    /// WB_Tracking keeps the count and sends its event back through Sdk.
    /// </summary>
    public static void LogSessionStart() => WB_Tracking.LogSessionStart();
}
