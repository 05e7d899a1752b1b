using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// preferences.json: one flat object, always replaced whole, so that a kill leaves the old state or the new. A save that
/// the disk refuses is logged and tried again until one is taken; each new reason is logged, and the count of tries once
/// a save goes through or the game ends.
/// </summary>
internal sealed class PreferenceFile(string folder, Func<bool> ownsFolder)
{
    const string FileName = "preferences.json";

    readonly string path = Path.Combine(folder, FileName);
    readonly ReplacedFile file = new(Path.Combine(folder, FileName));
    Task writing = Task.CompletedTask;
    volatile KeyValuePair<string, object>[]? unsaved;
    volatile bool mustNotOverwrite;
    string? failure;
    int failedTries;

    /// <summary>The last changes have not reached the disk, and nothing is being written now.</summary>
    public bool IsBehind => unsaved is not null && writing.IsCompleted && !mustNotOverwrite;

    /// <summary>Nothing more will be saved in this run.</summary>
    public bool HasStopped => mustNotOverwrite;

    /// <summary>
    /// A file that cannot be opened is left as it is and nothing is written over it in this run, since the next start
    /// may read it again; a file that opens but is not such an object, or is above the size of any real one, is set
    /// aside as damaged. What a read gives up of a file that is otherwise sound is kept in a copy of it.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        // A pipe or a device would hold the start or never end; whatever it is, it is no saved state of ours.
        if (FileFacts.KindOf(path) == FileFacts.Kind.Other)
        {
            SetAside("it is not a plain file");
            return [];
        }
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
        if (unsaved is { } entries) Write(entries);
        if (unsaved is not null && !mustNotOverwrite)
            Log.Warning($"The last changes to the preferences were never saved; {Tries(failedTries)} failed, the last because: {failure}");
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
        unsaved = entries;
        if (!ownsFolder())
        {
            mustNotOverwrite = true;
            Log.Warning("The data folder was deleted or its lock replaced while the game ran, so another copy may be writing "
                + "there now; nothing more is saved in this run.");
            return;
        }
        try
        {
            file.Write(stream => WriteJson(stream, entries));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Failed(error.Message);
            return;
        }
        unsaved = null;
        if (failure is null) return;
        Log.Warning($"The preferences are saved again, after {Tries(failedTries)} that failed.");
        (failure, failedTries) = (null, 0);
    }

    void Failed(string reason)
    {
        failedTries++;
        if (reason == failure) return;
        Log.Warning(failure is null
            ? $"The preferences could not be saved, and are tried again until they are: {reason}"
            : $"The preferences could still not be saved, after {Tries(failedTries - 1)}, now because: {reason}");
        failure = reason;
    }

    static string Tries(int count) => count == 1 ? "1 try" : $"{count} tries";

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
