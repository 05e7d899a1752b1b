namespace Pellmoor.Services.Analytics;

/// <summary>Starts the analytics SDK. Until its start-up check has passed, its events are dropped.</summary>
public sealed class AnalyticsStarter : Service<AnalyticsStarter>
{
    public required IAnalyticsSdk analytics;

    volatile bool isAnalyticsReady;

    /// <summary>The SDK once it can be used, else null.</summary>
    public static IAnalyticsSdk? Ready => current is { isAnalyticsReady: true } starter ? starter.analytics : null;

    protected override void OnStart() =>
        analytics.CheckAndFixDependencies().ContinueWith(OnChecked, TaskContinuationOptions.ExecuteSynchronously);

    void OnChecked(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The analytics dependencies could not be resolved: {status}");
            return;
        }
        analytics.EnableCollection();
        isAnalyticsReady = true;
    }
}
