/*
 * Logs each impression's revenue and also adds it to a running sum for its ad format. The sum and
 * the time of its last report are kept in preferences, so small amounts add up across runs. When
 * the sum is due it goes out as a second event and starts again from zero.
 */
namespace Pellmoor.Services.Analytics;

/// <summary>These names are part of preference keys.</summary>
public enum AdFormat { interstitial, video_rewarded }

/// <summary>An impression, as the batched report wants it.</summary>
public sealed record ImpressionData(string NetworkName, string AdUnitIdentifier,
    double Revenue, string Placement, string CountryCode, string AdFormat);

/// <summary>Reports each impression, and a running sum of revenue whenever that is large enough or a day old.</summary>
public static class AnalyticsRevenueAds
{
    public const double MIN_REVENUE_TO_SEND = 0.1;
    public const int MAX_DAY_SEND_REVENUE = 1;

    public static string AttributionId { get; private set; } = "";

    public static void Init() => AttributionId = AttributionTracking.Sdk.DeviceId;

    public static void SendEvent(ImpressionData data, AdFormat format)
    {
        // Leaving here also keeps the impression out of the sum, not just out of the log.
        if (AnalyticsStarter.Ready is not { } analytics) return;
        analytics.LogEvent("ad_impression_mediation", Parameters(data.Revenue));

        var (sumKey, dateKey) = ("revenueAd" + format, "time_login_check_rev" + format);
        double sum = TQPlayerPrefs.GetDouble(sumKey) + data.Revenue;
        // Cut to midnight, so the day is counted by date: a sum reported on Monday at 18:00 is due
        // again from 00:00 on Tuesday.
        var since = TQPlayerPrefs.GetDateTime(dateKey, Clock.Now).Date;
        // For example, a stored 0.04 plus 0.07 makes 0.11, which is reported at once and leaves 0.
        if (sum >= MIN_REVENUE_TO_SEND || (Clock.Now - since).TotalDays >= MAX_DAY_SEND_REVENUE)
        {
            analytics.LogEvent("ad_impression_threshold", Parameters(sum));
            TQPlayerPrefs.SetDateTime(dateKey, Clock.Now);
            sum = 0;
        }
        TQPlayerPrefs.SetDouble(sumKey, sum);

        (string, object)[] Parameters(double value) =>
        [
            ("ad_platform", AttributionTracking.MediationVendor.ToLowerInvariant()), ("ad_source", data.NetworkName),
            ("ad_unit_name", data.AdUnitIdentifier), ("currency", AttributionTracking.Currency), ("value", value),
            ("placement", data.Placement), ("country_code", data.CountryCode), ("ad_format", data.AdFormat),
        ];
    }
}
