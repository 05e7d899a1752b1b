using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pellmoor.Engine.Platform;

/// <summary>preferences.json: one flat object, always replaced whole, so that a kill leaves the old state or the new.</summary>
internal sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    Task writing = Task.CompletedTask;
    bool hasWarned;
    KeyValuePair<string, object>[]? unsaved;
    bool mustNotOverwrite;

    /// <summary>Where a write goes until it is whole and can be renamed over the old file.</summary>
    string PartialPath => path + ".new";

    /// <summary>
    /// A file that cannot be opened is left as it is and nothing is written over it in this run, since the next start
    /// may read it again; a file that opens but is not such an object is set aside as damaged.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            mustNotOverwrite = true;
            Log.Warning("The preferences cannot be opened, so they are left as they are and nothing is saved over them "
                + $"until a start that can open them: {error.Message}");
            return [];
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            SetAside(error);
            return [];
        }
    }

    public void WriteInBackground(KeyValuePair<string, object>[] entries) =>
        writing = writing.ContinueWith(_ => Write(entries), TaskScheduler.Default);

    /// <summary>Also tries a failed write once more, in case the disk has recovered.</summary>
    public void WaitForWrites()
    {
        writing.Wait();
        if (unsaved is not null) Write(unsaved);
    }

    static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    // A real is always written with an exponent, which is how it is told from an integer. Any other value, such as a
    // later version may write, is kept as it was written and reads as the default.
    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => new KeptAsWritten(value.GetRawText()),
    };

    void SetAside(Exception reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read ({reason.Message}). They are kept as {aside}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            mustNotOverwrite = true;
            Log.Warning($"The preferences could be neither read nor set aside, so nothing will be saved: {error.Message}");
        }
    }

    void Write(KeyValuePair<string, object>[] entries)
    {
        if (mustNotOverwrite) return;
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(PartialPath))
            {
                WriteJson(stream, entries);
                stream.Flush(flushToDisk: true);
            }
            File.Move(PartialPath, path, overwrite: true);
            unsaved = null;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            DeletePartialWrite();
            if (!hasWarned) Log.Warning($"The preferences could not be saved: {error.Message}");
            (hasWarned, unsaved) = (true, entries);
        }
    }

    // On a full disk the half-written copy holds the last free bytes, which the log and the next try need.
    void DeletePartialWrite()
    {
        try
        {
            File.Delete(PartialPath);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // Whatever stands there, the next write replaces it or fails the same way.
        }
    }

    static void WriteJson(Stream stream, KeyValuePair<string, object>[] entries)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            json.WritePropertyName(key);
            if (value is int whole) json.WriteNumberValue(whole);
            else if (value is float real) json.WriteRawValue(real.ToString("e8", CultureInfo.InvariantCulture));
            else if (value is KeptAsWritten kept) json.WriteRawValue(kept.Json);
            else json.WriteStringValue((string)value);
        }
        json.WriteEndObject();
    }

    /// <summary>An entry of a kind this version does not write, held as its JSON text so that it is written back unchanged.</summary>
    sealed record KeptAsWritten(string Json);
}
