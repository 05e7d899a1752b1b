/*
 * Makes the web calls for NetManager. The public methods build the address, body and headers, and
 * Get and Send start the call as a task. Both kinds of call end up in Await, which waits without
 * blocking, invokes one of two callbacks and logs the outcome. OnStart sets NetManager going with
 * the logging address worked out from the settings.
 */
namespace Pellmoor.Services.Network;

public enum Evironment { RELEASED, DEV }

/// <summary>Receives a finished request.</summary>
public delegate void WebCallback(HttpCall request);

/// <summary>Runs the client's requests as tasks: one attempt each, and a log line on failure.</summary>
public sealed class NetMonobehavior : YSDK_PersistentSingleton<NetMonobehavior>
{
    const float Timeout = 5;
    const int LoggingPort = 8443;
    const int LongestLoggedText = 2000;
    const string PushLogKey = "keyIsOpenPushLog";

    public ServiceSettings settings = new();
    public Evironment eviroment;

    public bool IsOpenPushLog
    {
        get => TQPlayerPrefs.GetBool(PushLogKey, true);
        set => TQPlayerPrefs.SetBool(PushLogKey, value);
    }

    public string UserEndpoint => ServiceSettings.Address(settings.configServer, "/api/user.jsp");

    (string, string) AccessHeader => ("access-key", settings.accessKey);

    /// <summary>The logging server, on its usual port unless its address names one.</summary>
    public static string LoggingEndpoint(ServiceSettings settings)
    {
        // An address that is not absolute gives an empty endpoint, and NetManager then drops the
        // messages meant for it.
        if (!Uri.TryCreate(settings.loggingServer, UriKind.Absolute, out var server)) return "";
        // Uri reports the scheme's default port even when none was written, so the text itself is
        // searched. An https address without a port reports 443 but does not contain it, and gets
        // 8443; one that spells out 443 keeps it.
        bool namesPort = settings.loggingServer.Contains($"{server.Host}:{server.Port}", StringComparison.OrdinalIgnoreCase);
        string root = new UriBuilder(server) { Port = namesPort ? server.Port : LoggingPort }.Uri.AbsoluteUri;
        return ServiceSettings.Address(root, "/?apikey=" + Uri.EscapeDataString(settings.apiKey));
    }

    /// <summary>Asks for the remote configuration.</summary>
    public void LoadEvent(string keyValue, WebCallback? onSuccess, WebCallback? onError)
    {
        // Begins with an ampersand because it follows player_id in the query. An empty key leaves
        // the parameter out.
        string key = keyValue.Length == 0 ? "" : "&key=" + Uri.EscapeDataString(keyValue);
        // Without a configuration server there is no request, and neither callback is called.
        if (settings.configServer.Length == 0) return;
        string query = $"?player_id={Uri.EscapeDataString(Device.UniqueId)}{key}&environment={eviroment}";
        string url = ServiceSettings.Address(settings.configServer, "/api/remote_config.jsp" + query);
        Log.Info(ForLog("_url: " + url));
        Get(url, onSuccess, onError);
    }

    public void Get(string url, WebCallback? onSuccess, WebCallback? onError) => StartTask(IEGet(url, onSuccess, onError));

    /// <summary>
    /// No error callback is passed on, so a failed send shows only in the log.
    /// </summary>
    public void Send(string uri, string data, bool isRequireKey, WebCallback? onSuccess) =>
        StartTask(IESend(uri, data, isRequireKey, onSuccess, null));

    public IEnumerable<Wait> IESend(string uri, string data, bool isRequireKey, WebCallback? onSuccess, WebCallback? onError)
    {
        (string, string)[] headers = [("Accept", "text/json"), ("Content-Type", "application/json"),
            .. isRequireKey ? [AccessHeader] : Array.Empty<(string, string)>()];
        // The call is wrapped in a function, so it starts only when the task reaches it, after
        // Await has checked the address.
        return Await(uri, () => HttpCall.Post(uri, data, Timeout, headers), "Response-Send", onSuccess, onError);
    }

    public IEnumerable<Wait> IEGet(string url, WebCallback? onSuccess, WebCallback? onError) =>
        Await(url, () => HttpCall.Get(url, Timeout, AccessHeader), "Response-Get", onSuccess, onError);

    /// <summary>A text made fit for the log: short, and without the keys, which addresses carry and servers may echo.</summary>
    public string ForLog(string text)
    {
        // Empty keys are skipped because Replace throws on an empty search text. The escaped form
        // is replaced too, in either case, since "%2F" may come back as "%2f".
        foreach (string secret in new[] { settings.apiKey, settings.accessKey }.Where(secret => secret.Length > 0))
            text = text.Replace(secret, "***").Replace(Uri.EscapeDataString(secret), "***", StringComparison.OrdinalIgnoreCase);
        // Cut last: cutting first could split a key at the end, and the remaining half would no
        // longer match.
        return text[..Math.Min(text.Length, LongestLoggedText)];
    }

    protected override void OnStart()
    {
        // Only the instance held as the singleton starts the client, so a duplicate does not
        // announce the user again.
        if (_instance == this) NetManager.Instance.Start(LoggingEndpoint(settings));
    }

    /// <summary>
    /// An iterator, so nothing here runs until the task is stepped. It then makes a single request
    /// and comes back when that is done.
    /// </summary>
    IEnumerable<Wait> Await(string address, Func<HttpCall> start, string label, WebCallback? onSuccess, WebCallback? onError)
    {
        if (address.Length == 0) yield break;
        var request = start();
        yield return Wait.Until(() => request.IsDone);
        (request.Error is null ? onSuccess : onError)?.Invoke(request);
        if (request.Error is null) Log.Info(ForLog($"{label}: {request.Text} "));
        else Log.Warning(ForLog($"{address}: {request.Error}"));
    }
}
