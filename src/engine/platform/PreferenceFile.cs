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
    /// may read it again; a file that opens but is not such an object, or is above the size of any real one, is set
    /// aside as damaged. What a read gives up of a file that is otherwise sound is kept in a copy of it.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        PreferenceText? text;
        long size;
        try
        {
            text = PreferenceText.Read(path, out size);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            mustNotOverwrite = true;
            Log.Warning("The preferences cannot be opened, so they are left as they are and nothing is saved over them "
                + $"until a start that can open them: {error.Message}");
            return [];
        }
        if (text is null)
        {
            SetAside($"they are {size} bytes, above the limit of {PreferenceText.MaxBytes}");
            return [];
        }
        try
        {
            var leftOut = new List<string>();
            var entries = PreferenceEntries.Parse(text.Text, leftOut);
            var givenUp = leftOut.Select(key => $"the key \"{key}\"").ToList();
            if (text.HasInvalidBytes) givenUp.Insert(0, "bytes that are no UTF-8");
            if (givenUp.Count > 0) KeepCopy(text.Bytes, string.Join(", ", givenUp), entries);
            return entries;
        }
        catch (JsonException error)
        {
            SetAside(error.Message);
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

    string FreeNameAside() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));

    void SetAside(string reason)
    {
        string aside = FreeNameAside();
        try
        {
            File.Move(path, aside);
            Log.Warning($"The preferences could not be read ({reason}). They are kept as {aside}.");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            mustNotOverwrite = true;
            Log.Warning($"The preferences could be neither read nor set aside, so nothing will be saved: {error.Message}");
        }
    }

    // The entries read are written back at once, so that the next start finds nothing to give up and makes no second copy.
    void KeepCopy(byte[] asRead, string givenUp, Dictionary<string, object> entries)
    {
        string copy = FreeNameAside();
        try
        {
            using (var file = new FileStream(copy, FileMode.CreateNew, FileAccess.Write)) file.Write(asRead);
            Log.Warning($"The preferences held {givenUp}, which cannot be read as written. The file as it was is kept as {copy}.");
            WriteInBackground([.. entries]);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            mustNotOverwrite = true;
            Log.Warning($"The preferences held {givenUp}, which cannot be read as written, and no copy of them can be kept, "
                + $"so nothing will be saved over them: {error.Message}");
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
}
