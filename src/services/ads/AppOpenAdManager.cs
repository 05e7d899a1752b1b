namespace Pellmoor.Services.Ads;

/// <summary>What the game needs of a consent SDK. Each callback gets the error, or null.</summary>
public interface IConsentSdk
{
    bool RaisesEventsOnMainThread { set; }
    bool CanRequestAds { get; }

    void UpdateInformation(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}

/// <summary>Gathers advertising consent at start. Nothing waits for it.</summary>
public sealed class AppOpenAdManager : Service<AppOpenAdManager>
{
    public required IConsentSdk sdk;

    public void CheckShowCMP()
    {
        sdk.RaisesEventsOnMainThread = true;
        sdk.UpdateInformation(OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(string? error)
    {
        if (error is not null) Report("CONSENT ERROR 1", error);
        else sdk.ShowFormIfRequired(OnFormEnded);
    }

    protected override void OnRegistered() => CheckShowCMP();

    static void Report(string what, string error)
    {
        Log.Info(what);
        Log.Error(error);
    }

    void OnFormEnded(string? error)
    {
        if (error is not null) Report("Consent gathering failed. Form error", error);
        else if (sdk.CanRequestAds) Log.Info("Consent has been gathered");
    }
}
