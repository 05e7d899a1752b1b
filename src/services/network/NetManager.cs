/*
 * Start stores the logging address and the device's details, announces the user and asks for the
 * remote configuration. Messages are written as JSON here and handed to NetMonobehavior, which
 * makes the web calls. A valid configuration goes to RemoteConfigManager, and then OnCallback is
 * raised; an empty or faulty one leaves the configuration in force.
 */
namespace Pellmoor.Services.Network;

/// <summary>The client of the maker's servers: it sends the messages and takes in the remote configuration.</summary>
public sealed class NetManager
{
    const int LongestConfiguration = 64 * 1024;

    static readonly PerRun<NetManager?> _instance = new(() => null);
    static readonly PerRun<Action?> onCallback = new(() => null);

    /// <summary>Raised when a new configuration has been received and cached.</summary>
    public static event Action OnCallback { add => onCallback.Value += value; remove => onCallback.Value -= value; }

    /// <summary>
    /// Made on first use. After Destroy the next use makes a new client, whose logging address is
    /// empty until Start.
    /// </summary>
    public static NetManager Instance => _instance.Value ??= new();

    /// <summary>The logging endpoint.</summary>
    public string uri { get; private set; } = "";

    public string platform { get; private set; } = "PC";
    public string version { get; private set; } = "1.0";
    public string country { get; private set; } = "EN";

    static NetMonobehavior Runner => NetMonobehavior.Instance;

    public static void Destroy() => _instance.Value = null;

    public void Start(string uri)
    {
        // The servers know the game by this platform name.
        (this.uri, version, platform, country) = (uri, Device.ApplicationVersion, "android", Device.Region);
        // The details must be set by now, because CSNotifyUser copies version, platform and
        // country as it is constructed.
        SendNotifyUser();
        LoadRemoteConfig("");
    }

    public void SendNotifyUser() => new CSNotifyUser().Send(Runner.UserEndpoint, isRequiredHeader: true);

    public void LoadRemoteConfig(string key) => Runner.LoadEvent(key, CallbackSuccess, CallbackFail);

    public void Send(CSMessage message) => Send(uri, isRequired: false, message);

    public void Send(string url, bool isRequired, CSMessage message, WebCallback? callback = null)
    {
        // An empty address means there is nowhere to send to, and the message is dropped without
        // its callback being called.
        if (url.Length == 0) return;
        string json = Json.Write(message);
        foreach (object line in new object[] { Clock.Now, message.GetType().Name, json }) Log.Warning($"<color=#0092cc>{line}</color>");
        Runner.Send(url, json, isRequired, callback);
    }

    public void CallbackSuccess(HttpCall request)
    {
        if (request.Body.Length == 0) return;
        // Stands for the size check: a body that is too long is never parsed, so this text
        // remains. Otherwise TryParse replaces it.
        string? fault = "it is too large";
        if (request.Body.Length > LongestConfiguration || !RemoteConfigManager.TryParse(request.Text, out var config, out fault))
        {
            Log.Warning(Runner.ForLog($"The remote configuration is ignored: {fault}"));
            return;
        }
        Log.Info("---------------callback true");
        // Set before the event, so that listeners read the new values from RemoteConfigManager.
        RemoteConfigManager.Config = config;
        onCallback.Value?.Invoke();
    }

    public void CallbackFail(HttpCall request) => Log.Info(Runner.ForLog("failed remote callback: " + request.Text));
}
