using System.Globalization;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// The key-value store: integers, reals and texts. Changes reach the disk within a second, off the frame's path.
/// Reading an entry as another kind gives the default. An entry of a kind it does not know, such as a later version may
/// write, and a number, whose digits may be more than its value here holds, are written back as they were until set.
/// </summary>
public static class Preferences
{
    const double SaveDelay = 0.25;

    /// <summary>How often changes that the disk refused are tried again while nothing else changes.</summary>
    const double RetryDelay = 5;

    /// <summary>What the player is told while changes are not reaching the disk.</summary>
    public const string NotSavedInThisRun = "Changes cannot be saved in this run.", NotSavedYet = "The last changes are not saved yet.";

    // A folder that cannot be saved in is still read.
    static readonly PerRun<PreferenceFile?> file = new(() => Runtime.Host.DataFolder is { } folder
        ? new(folder, Runtime.Host.DataFolderTrouble is null ? Runtime.Host.OwnsDataFolder : null)
        : null);
    static readonly PerRun<Dictionary<string, object>> entries = new(() => file.Value?.Read() ?? []);
    static readonly PerRun<double?> changedAt = new(() => null);
    static readonly PerRun<double> triedAt = new(() => 0);

    /// <summary>Why the player's changes are not reaching the disk, in a line for the player; null while they do.</summary>
    public static string? Trouble =>
        Runtime.Host.DataFolderTrouble is not null || file.Value is { HasStopped: true } ? NotSavedInThisRun
        : file.Value is { IsBehind: true } ? NotSavedYet
        : null;

    public static bool HasKey(string key) => entries.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// The JSON text of an entry that is not a text, as the file wrote it if it has not been set since: a number, or a
    /// kind the store does not write (an object, a list, a flag, a null). Null for a text or an absent entry.
    /// </summary>
    public static string? GetJson(string key) => entries.Value.GetValueOrDefault(key) switch
    {
        KeptAsWritten kept => kept.Json,
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float real => real.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (entries.Value.Remove(key)) MarkChanged();
    }

    public static void DeleteAll()
    {
        entries.Value.Clear();
        MarkChanged();
    }

    /// <summary>Starts writing the changes now.</summary>
    public static void Save()
    {
        if (changedAt.Value is null) return;
        changedAt.Value = null;
        file.Value?.WriteInBackground([.. entries.Value]);
    }

    internal static void SaveWhenDue()
    {
        if (Time.RealNow - changedAt.Value >= SaveDelay) Save();
        else if (changedAt.Value is null && file.Value is { IsBehind: true } behind && Time.RealNow - triedAt.Value >= RetryDelay)
        {
            triedAt.Value = Time.RealNow;
            behind.WriteInBackground([.. entries.Value]);
        }
    }

    internal static void Close()
    {
        Save();
        file.Value?.Close(PreferenceFile.ExitPatience);
    }

    static T Get<T>(string key, T fallback) => entries.Value.GetValueOrDefault(key) switch
    {
        T value => value,
        KeptAsWritten { Value: T value } => value,
        _ => fallback,
    };

    static void Set(string key, object value)
    {
        entries.Value[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => changedAt.Value ??= Time.RealNow;
}
