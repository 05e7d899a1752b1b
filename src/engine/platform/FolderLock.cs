namespace Pellmoor.Engine.Platform;

/// <summary>
/// running.lock in the data folder, held while the game runs, so that a second copy never writes over the first one's
/// saves. The lock is taken on the file as it opens for reading, which a file of another owner, such as a run as root
/// leaves, still allows.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    /// <summary>How Linux, macOS and Windows each say that another process holds the file.</summary>
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly string path;
    readonly FileStream? held;
    readonly FileFacts.Identity? heldFile;
    bool isLost;

    FolderLock(string folder)
    {
        path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (FileFacts.KindOf(path) == FileFacts.Kind.Other) throw new IOException($"{path} is not a plain file");
            held = Open(FileAccess.ReadWrite);
            heldFile = FileFacts.IdentityOf(held.SafeFileHandle);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (heldElsewhere.Contains(error.HResult)) IsHeldElsewhere = true;
            else Trouble = error.Message;
        }
    }

    /// <summary>Another copy of the game runs on this folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the folder cannot be used and nothing can be saved in it; null when the lock is held.</summary>
    public string? Trouble { get; }

    public static FolderLock Take(string folder) => new(folder);

    /// <summary>
    /// Whether the lock still guards the folder. When the folder has been deleted, or the lock file replaced, a copy
    /// started since may hold a new lock; from then on this one must save nothing there.
    /// </summary>
    public bool IsStillHeld()
    {
        if (held is null || isLost) return false;
        if (heldFile is { } mine && FileFacts.IdentityOf(path) != mine) isLost = true;
        return !isLost;
    }

    public void Dispose() => held?.Dispose();

    FileStream Open(FileAccess access)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (access == FileAccess.ReadWrite)
        {
            return Open(FileAccess.Read);
        }
    }
}
