namespace Pellmoor.Services.Analytics;

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>What the game needs of an analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>May finish on another thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void EnableCollection();

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>Who served an advertisement, as the attribution service numbers them.</summary>
public enum MediationNetwork { ConsentSdkNetwork = 1, MediationSdk = 3 }

/// <summary>What the game needs of an attribution SDK.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }

    void SendEvent(string name);

    void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency);
}
