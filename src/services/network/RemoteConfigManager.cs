/*
 * Keeps the configuration in memory and its copy in preferences in step. The first read of Config
 * parses the cached text, or stores the defaults if that fails; a later assignment replaces both.
 * Cached and received texts pass the same checks in TryParse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pellmoor.Services.Network;

/// <summary>The configuration in force: the fetched one, else the cached one, else the defaults.</summary>
public static class RemoteConfigManager
{
    public const string REMOTE_CONFIG_KEY = "sc_remote_config";

    static readonly PerRun<RemoteConfigData> _remoteConfigData = new(() =>
        TryParse(Preferences.GetString(REMOTE_CONFIG_KEY), out var cached, out _) ? cached : Cache(new()));

    public static RemoteConfigData Config
    {
        get => _remoteConfigData.Value;
        // Caching comes first, so if it throws, the old configuration stays in force.
        set => _remoteConfigData.Value = Cache(value);
    }

    /// <summary>
    /// Returns either a configuration or a fault, with the other null. The listed kinds of
    /// exception become the fault's text.
    /// </summary>
    internal static bool TryParse(string text, [NotNullWhen(true)] out RemoteConfigData? config, out string? fault)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // GetProperty throws when "data" is missing or when the root is not an object, such as
            // a bare list; both end as a fault.
            if (document.RootElement.GetProperty("data").ValueKind != JsonValueKind.Object)
                throw new JsonException("\"data\" is not an object.");
            config = Json.Read<RemoteConfigData>(text);
            // A number too large for its field reads as infinity, which could not be cached.
            Json.Write(config);
            fault = null;
            return true;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            (config, fault) = (null, error.Message);
            return false;
        }
    }

    static RemoteConfigData Cache(RemoteConfigData config)
    {
        // Stores the whole object, including values that were left at their defaults.
        TQPlayerPrefs.SetObjectValue(REMOTE_CONFIG_KEY, config);
        return config;
    }
}
