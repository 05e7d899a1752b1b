using System.Globalization;
using System.Text.Json;

namespace Pellmoor.Foundation.Tools;

/// <summary>Typed values in the preference store. Each type has one stored form, which saved games rely on.</summary>
public static class TQPlayerPrefs
{
    public const string DEFAULT_STRING = "";
    public static readonly DateTime DEFAULT_DATE_TIME = DateTime.MinValue;

    public static void SetBool(string key, bool value, bool saveImmediately = false) => SetInt(key, value ? 1 : 0, saveImmediately);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value, bool saveImmediately = false)
    {
        Preferences.SetInt(key, value);
        if (saveImmediately) Save();
    }

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value, bool saveImmediately = false)
    {
        Preferences.SetFloat(key, value);
        if (saveImmediately) Save();
    }

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static void SetString(string key, string value, bool saveImmediately = false)
    {
        Preferences.SetString(key, value);
        if (saveImmediately) Save();
    }

    public static string GetString(string key, string defaultValue = DEFAULT_STRING) => Preferences.GetString(key, defaultValue);

    public static void SetDouble(string key, double value, bool saveImmediately = false) =>
        SetString(key, value.ToString("G17", CultureInfo.CurrentCulture), saveImmediately);

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), CultureInfo.CurrentCulture, out double value) ? value : defaultValue;

    public static void SetDateTime(string key, DateTime value, bool saveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture), saveImmediately);

    public static DateTime GetDateTime(string key) => GetDateTime(key, DEFAULT_DATE_TIME);

    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        Decode(key, defaultValue, text => DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture)));

    public static void SetObjectValue<T>(string key, T? value, bool saveImmediately = false) where T : class =>
        SetString(key, value is null ? "" : Json.Write(value), saveImmediately);

    /// <summary>
    /// A field stored as another kind keeps its default, so that one odd entry does not cost the record. Whatever is given
    /// up, a field or the whole record, stays in a copy of the text under the key followed by ".damaged-" and a number. A
    /// record stored as the JSON itself rather than as a text of it, as a later version may store it, reads the same.
    /// </summary>
    public static T? GetObjectValue<T>(string key, T? defaultValue = null) where T : class
    {
        string text = Preferences.GetJson(key) ?? GetString(key);
        if (text.Length == 0) return defaultValue;
        try
        {
            var record = Json.ReadWhatFits<T>(text, out var misfits);
            if (misfits.Count > 0)
                Log.Warning($"In the stored value {key}, {string.Join(", ", misfits)} cannot be read, so the record is read without them. "
                    + $"The text as it was is kept as {KeepDamaged(key, text)}.");
            return record;
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored value {key} cannot be read, so its default is used: {error.Message} "
                + $"It is kept as {KeepDamaged(key, text)}.");
            return defaultValue;
        }
    }

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key)
    {
        Preferences.Delete(key);
        Save();
    }

    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        Save();
    }

    public static void Save() => Preferences.Save();

    static T Decode<T>(string key, T defaultValue, Func<string, T> decode)
    {
        try
        {
            return GetString(key) is { Length: > 0 } text ? decode(text) : defaultValue;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"The stored value {key} cannot be read, so its default is used: {error.Message}");
            return defaultValue;
        }
    }

    // Each text given up has a copy of its own, but one read again before it is replaced is not kept twice.
    static string KeepDamaged(string key, string text)
    {
        string copy = DamagedCopy.NameFor(key, name => !HasKey(name) || GetString(name) == text);
        if (!HasKey(copy)) SetString(copy, text);
        return copy;
    }
}
