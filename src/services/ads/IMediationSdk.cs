namespace Pellmoor.Services.Ads;

/// <summary>One showing of an advertisement. The revenue is in US dollars.</summary>
public sealed record Impression(string NetworkName, string AdUnitIdentifier, string AdFormat, string NetworkPlacement, double Revenue);

/// <summary>What the game needs of an ad-mediation SDK. Its events arrive on the main thread.</summary>
public interface IMediationSdk
{
    event Action? Initialised;

    /// <summary>The seven moments in the life of a rewarded video; a failure comes with its code and description.</summary>
    event Action<RewardedEvent, string?>? Rewarded;

    event Action<string, Impression>? RevenuePaid;

    void Start(string key);

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);

    void ShowMediationDebugger();
}

public enum RewardedEvent { Loaded, LoadFailed, Displayed, Clicked, Hidden, DisplayFailed, RewardReceived }
