/*
 * Implements both SDK interfaces by writing events to local files through the shared Append.
 * Analytics writes nothing until EnableCollection, which AnalyticsStarter calls after its check
 * has passed; attribution writes from the start.
 */
namespace Pellmoor.Services.Analytics;

/// <summary>Appends events as JSON lines to a size-capped file in the player's data folder. Nothing leaves the machine.</summary>
public abstract class EventFile(string name)
{
    readonly CappedFile file = new(name);

    /// <summary>
    /// Parameter names must differ within one event, because ToDictionary throws on a duplicate
    /// key.
    /// </summary>
    protected void Append(string eventName, params (string Name, object Value)[] parameters) => file.Append(Json.Write(
        new Dictionary<string, object> { ["time"] = Clock.UtcNow, ["event"] = eventName, ["parameters"] = parameters.ToDictionary() }));
}

/// <summary>Analytics into analytics.jsonl.</summary>
public sealed class LocalAnalytics() : EventFile("analytics.jsonl"), IAnalyticsSdk
{
    /// <summary>
    /// Volatile, because the continuation that enables collection may run on another thread than
    /// the code that logs.
    /// </summary>
    volatile bool isCollecting;

    /// <summary>
    /// The task is already complete, so the starter's synchronous continuation need not wait for
    /// another thread.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void EnableCollection() => isCollecting = true;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (isCollecting) Append(name, parameters);
    }
}

/// <summary>Attribution into attribution.jsonl.</summary>
public sealed class LocalAttribution() : EventFile("attribution.jsonl"), IAttributionSdk
{
    public string DeviceId => Device.UniqueId;

    public void SendEvent(string name) => Append(name);

    public void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency) =>
        Append("ad_revenue", ("network", network), ("mediation", mediation), ("revenue", revenue), ("currency", currency));
}
