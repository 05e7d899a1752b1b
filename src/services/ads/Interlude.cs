/*
 * Runs a timed screen as a rewarded video and reports its course through the SDK's events. Load
 * makes a video ready, Show uses it up and restarts the count, and OnFrame adds up time until the
 * reward is due. Each showing needs a new Load before IsReady is true again.
 */
namespace Pellmoor.Services.Ads;

/// <summary>Our own rewarded video: a short animation that rewards whoever watches it to the end.</summary>
public sealed class Interlude : Component, IMediationSdk
{
    public const float Seconds = 5;

    public required SceneObject screen;
    public required Graphic progress;

    bool isLoaded;
    float watched;

    public event Action? Initialised;
    public event Action<RewardedEvent, string?>? Rewarded;
    public event Action<string, Impression>? RevenuePaid;

    public bool IsShowing => screen.ActiveSelf;

    /// <summary>
    /// Raised during the call itself, so listeners have to subscribe before Start.
    /// </summary>
    public void Start(string key) => Initialised?.Invoke();

    public void Load(string adUnit)
    {
        isLoaded = true;
        Raise(RewardedEvent.Loaded);
    }

    public bool IsReady(string adUnit) => isLoaded;

    public void Show(string adUnit)
    {
        (isLoaded, watched, progress.Fill) = (false, 0, 0);
        screen.SetActive(true);
        Raise(RewardedEvent.Displayed);
        RevenuePaid?.Invoke(adUnit, new("interlude", adUnit, "REWARDED", "", 0));
    }

    public void ShowMediationDebugger() =>
        Log.Warning("Mediation debugger: one network, the built-in interlude, which always fills and earns nothing.");

    public void Close()
    {
        // Keeps Hidden to one per showing. Closing early raises it with no reward before it.
        if (!IsShowing) return;
        screen.SetActive(false);
        Raise(RewardedEvent.Hidden);
    }

    protected override void OnFrame()
    {
        if (!IsShowing) return;
        // After 2 of the 5 seconds the bar stands at 2 / 5 = 0.4.
        progress.Fill = (watched += Time.RealDelta) / Seconds;
        if (watched < Seconds) return;
        // The reward is raised before Close, so listeners hear of it ahead of Hidden.
        Raise(RewardedEvent.RewardReceived);
        Close();
    }

    void Raise(RewardedEvent what) => Rewarded?.Invoke(what, null);
}
