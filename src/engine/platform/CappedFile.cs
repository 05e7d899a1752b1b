namespace Pellmoor.Engine.Platform;

/// <summary>
/// A file of lines in the player's data folder. When it is full it becomes "name.old" and a new one begins. Lines that
/// the disk refuses are said on standard error instead, and kept to be written once the disk takes them again. Where the
/// data folder takes no save, or has become another copy's, or game.log is a link that leads where the folder's owner
/// could not write, nothing is written to it.
/// </summary>
public sealed class CappedFile(string name)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>The most lines kept while the disk refuses them; older ones are only counted.</summary>
    const int LinesKept = 100;

    readonly string? path = Runtime.Host is { DataFolder: { } folder, DataFolderTrouble: null } ? Path.Combine(folder, name) : null;
    readonly Func<bool> ownsFolder = Runtime.Host.OwnsDataFolder;
    readonly Queue<string> waiting = [];
    int dropped;

    public void Append(string line)
    {
        if (path is null) return;
        waiting.Enqueue(line);
        if (waiting.Count > LinesKept)
        {
            waiting.Dequeue();
            dropped++;
        }
        if (!WriteWaiting()) Console.Error.WriteLine($"{line} (not yet in {path})");
    }

    /// <summary>Writes the lines that the disk refused before, and tells whether it took them.</summary>
    public bool WriteWaiting()
    {
        if (path is null || waiting.Count == 0) return true;
        string lost = dropped > 0 ? $"({dropped} earlier lines could not be written)\n" : "";
        string text = lost + string.Concat(waiting.Select(line => line + "\n"));
        try
        {
            // A copy started since in a folder made anew at the same path writes its own log there.
            if (!ownsFolder()) throw new IOException($"{path} is another copy's now");
            // A pipe or a device there would hold the game or swallow the lines.
            if (FileFacts.KindOf(path) == FileFacts.Kind.Other) throw new IOException($"{path} is not a plain file");
            if (Owners.WhyNotThrough(path) is { } refusal) throw new IOException(refusal);
            if (new FileInfo(path) is { Exists: true } full && full.Length + text.Length >= MaxBytes) File.Move(path, path + ".old", true);
            File.AppendAllText(path, text);
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            return false;
        }
        waiting.Clear();
        dropped = 0;
        return true;
    }
}
