namespace Pellmoor.Engine.Platform;

/// <summary>A file of lines in the player's data folder. When it is full it becomes "name.old" and a new one begins.</summary>
public sealed class CappedFile(string name)
{
    public const int MaxBytes = 256 * 1024;

    readonly string? path = Runtime.Host.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    public void Append(string line)
    {
        if (path is null) return;
        try
        {
            if (new FileInfo(path) is { Exists: true } full && full.Length + line.Length >= MaxBytes) File.Move(path, path + ".old", true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk loses the line. There is nowhere left to report that.
        }
    }
}
