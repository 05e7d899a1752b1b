using System.Diagnostics;
using System.Text.Json;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// preferences.json: one flat object, always replaced whole, so that a kill leaves the old state or the new. Reading
/// sets aside what is no such object; writing goes on in the background, the newest state first, and a save that the
/// disk refuses is tried again until one is taken.
/// </summary>
internal sealed class PreferenceFile
{
    const string FileName = "preferences.json";

    /// <summary>
    /// How long the end of a run waits for the disk: the write under way and one of the newest state, each two syncs, on
    /// a disk that takes seconds a sync; well inside the 90 s that a desktop waits for a program at log-out.
    /// </summary>
    public static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(25);

    readonly string path;
    readonly ReplacedFile file;
    readonly Func<bool>? ownsFolder;
    readonly NewestWrites<KeyValuePair<string, object>[]> writes;
    readonly SaveTries tries = new("preferences");
    volatile KeyValuePair<string, object>[]? unsaved;
    volatile bool hasStopped;
    bool hasSaidInPlace;

    /// <param name="ownsFolder">Asked before each save, as <see cref="Host.OwnsDataFolder"/>; null where nothing may be saved, and the file is only read.</param>
    public PreferenceFile(string folder, Func<bool>? ownsFolder)
    {
        path = Path.Combine(folder, FileName);
        file = new(path);
        this.ownsFolder = ownsFolder;
        writes = new(Write);
    }

    /// <summary>The last changes have not reached the disk, and nothing is being written now.</summary>
    public bool IsBehind => unsaved is not null && !writes.IsBusy && !hasStopped;

    /// <summary>Nothing more will be saved in this run.</summary>
    public bool HasStopped => hasStopped;

    bool MaySave => ownsFolder is not null && !hasStopped;

    /// <summary>
    /// A file that cannot be opened is left as it is and nothing is written over it in this run, since the next start
    /// may read it again; a file that opens but is not such an object, or is above the size of any real one, is set
    /// aside as damaged. What a read gives up of a file that is otherwise sound is kept in a copy of it.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path)) return [];
        if (Owners.WhyNotThrough(path) is { } refusal)
            Stop($"The preferences are read, but nothing is saved through them, for {refusal}.");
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
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            Stop("The preferences cannot be opened, so they are left as they are and nothing is saved over them "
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

    public void WriteInBackground(KeyValuePair<string, object>[] entries)
    {
        if (MaySave) writes.Post(entries);
    }

    /// <summary>
    /// Waits for the writes under way, and tries a failed one once more in case the disk has recovered, but no longer
    /// than <paramref name="patience"/>: past it the run ends, and the write left under way may or may not land.
    /// </summary>
    public void Close(TimeSpan patience)
    {
        long start = Stopwatch.GetTimestamp();
        bool isDone = writes.WaitUntilWritten(patience);
        if (isDone && unsaved is { } entries && MaySave)
        {
            writes.Post(entries);
            var left = patience - Stopwatch.GetElapsedTime(start);
            isDone = writes.WaitUntilWritten(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
        if (!isDone)
            Log.Warning($"The disk had not taken the preferences {patience.TotalSeconds:0} s after the game began to end, "
                + "so it ends without them; the last changes may be lost.");
        else if (unsaved is not null && MaySave) tries.GaveUp();
    }

    void Stop(string why)
    {
        hasStopped = true;
        Log.Warning(why);
    }

    void SetAside(string reason)
    {
        if (ownsFolder is null)
        {
            Log.Warning($"The preferences could not be read ({reason}). They are left as they are, for nothing is saved in this run.");
            return;
        }
        try
        {
            Log.Warning($"The preferences could not be read ({reason}). They are kept as {DamagedCopy.SetAside(path)}.");
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            Stop($"The preferences could be neither read nor set aside, so nothing will be saved: {error.Message}");
        }
    }

    // The entries read are written back at once, so that the next start finds nothing to give up and makes no second copy.
    void KeepCopy(byte[] asRead, string givenUp, Dictionary<string, object> entries)
    {
        if (!MaySave)
        {
            Log.Warning($"The preferences held {givenUp}, which cannot be read as written; the file is left as it was.");
            return;
        }
        try
        {
            Log.Warning($"The preferences held {givenUp}, which cannot be read as written. The file as it was is kept as "
                + $"{DamagedCopy.Keep(path, asRead)}.");
            WriteInBackground([.. entries]);
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            Stop($"The preferences held {givenUp}, which cannot be read as written, and no copy of them can be kept, "
                + $"so nothing will be saved over them: {error.Message}");
        }
    }

    void Write(KeyValuePair<string, object>[] entries)
    {
        if (!MaySave) return;
        unsaved = entries;
        try
        {
            if (!ownsFolder!())
            {
                Stop("The data folder was deleted or its lock replaced while the game ran, so another copy may be writing "
                    + "there now; nothing more is saved in this run.");
                return;
            }
            file.Write(PreferenceEntries.Write(entries));
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            tries.Failed(error.Message);
            return;
        }
        if (file.WasWrittenInPlace && !hasSaidInPlace)
        {
            hasSaidInPlace = true;
            Log.Warning($"{path} cannot be replaced whole, for it is bound in place, so it is written in place: "
                + "the disk confirms each save, but a kill during one can leave it half written.");
        }
        unsaved = null;
        tries.Succeeded();
    }
}
