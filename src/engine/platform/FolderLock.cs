using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// running.lock in the data folder, held while the game runs, so that a second copy never writes over the first one's
/// saves. The lock is taken on the file as it opens for reading, which a file of another owner, such as a run as root
/// leaves, still allows. Where the disk has no locks, the folder is guarded by an <see cref="OwnerFile"/> instead. A
/// folder without the lock, or one that takes no write, is still read: only saving stops.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    public const string FileName = "running.lock";

    /// <summary>How Linux, macOS and Windows each say that another process holds the file.</summary>
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    const int ReadOnlyDisk = 30, ExclusiveWithoutWaiting = 2 | 4, Writable = 2;

    readonly string folder;
    readonly string path;
    readonly FileStream? held;
    readonly OwnerFile? owner;
    readonly SafeFileHandle? ownFolder;
    readonly FileFacts.Identity? heldFile;
    bool isLost;

    FolderLock(string folder)
    {
        this.folder = folder;
        path = System.IO.Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (FileFacts.KindOf(path) == FileFacts.Kind.Other) throw new IOException($"{path} is not a plain file");
            held = Open();
            if (Lock(held.SafeFileHandle) is { } noLocks)
            {
                owner = OwnerFile.Claim(folder, noLocks);
                if (owner.HeldBy is { } other)
                {
                    (IsHeldElsewhere, Trouble) = (true, other);
                    return;
                }
            }
            heldFile = owner is null ? FileFacts.IdentityOf(held.SafeFileHandle) : owner.Identity;
            Trouble = WhyNoWrite(folder);
            if (OperatingSystem.IsLinux()) ownFolder = OpenOwnFolder(folder);
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            if (heldElsewhere.Contains(error.HResult)) IsHeldElsewhere = true;
            else Trouble = error.Message;
        }
    }

    /// <summary>Another copy of the game runs on this folder; <see cref="Trouble"/> may say which.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why nothing can be saved in the folder, though what it holds can still be read; null when the game saves there.</summary>
    public string? Trouble { get; }

    /// <summary>
    /// The folder by a path that leads to the folder this lock was taken in, and nowhere once that folder is deleted,
    /// though a new one is made at its name; where there is none, the folder's own path.
    /// </summary>
    public string OwnFolder => ownFolder is { IsInvalid: false } ? $"/proc/self/fd/{ownFolder.DangerousGetHandle()}" : folder;

    public static FolderLock Take(string folder) => new(folder);

    /// <summary>The host's data folder as this lock allows it: read always, saved in only while the lock guards it.</summary>
    public Host Apply(Host host) => host with { DataFolder = folder, DataFolderTrouble = Trouble, OwnsDataFolder = IsStillHeld };

    /// <summary>
    /// Whether the lock still guards the folder. When the folder has been deleted, or the lock file replaced, a copy
    /// started since may hold a new lock; from then on this one must save nothing there. A look at the lock file that
    /// fails, as a network disk's can for a moment, throws an <see cref="IOException"/>, and the next look may tell.
    /// </summary>
    public bool IsStillHeld()
    {
        if (held is null || isLost || Trouble is not null) return false;
        if (heldFile is not { } mine) return true;
        string guard = owner?.Path ?? path;
        switch (FileFacts.Look(guard, out var facts))
        {
            case FileFacts.Seen.Absent: isLost = true; break;
            case FileFacts.Seen.Found: isLost = facts.Identity != mine; break;
            default: throw new IOException($"{guard} cannot be looked at now, so it is not known whether this copy still holds it");
        }
        return !isLost;
    }

    public void Dispose()
    {
        ReleaseOwnerFile();
        ownFolder?.Dispose();
        held?.Dispose();
    }

    /// <summary>
    /// Deletes the <see cref="OwnerFile"/> that guards the folder where the disk has no locks, while it is still this
    /// copy's. A copy of another machine could not tell that it is stale, so it goes as the run ends.
    /// </summary>
    public void ReleaseOwnerFile()
    {
        try
        {
            if (owner is not null && IsStillHeld()) owner.Release();
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            // Left behind, it is known to be stale by the next start on this machine, for this process is gone by then.
        }
    }

    static SafeFileHandle? OpenOwnFolder(string folder)
    {
        try
        {
            return FileFacts.OpenFolder(folder);
        }
        catch (IOException)
        {
            return null;
        }
    }

    FileStream Open()
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is UnauthorizedAccessException || error.HResult == ReadOnlyDisk)
        {
            // A lock file that is there can be locked as it opens for reading; where there is none, none can be made.
            if (!File.Exists(path)) throw new IOException($"{error.Message.TrimEnd('.')}, and there is no {FileName} to lock", error);
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>
    /// Takes the lock, and says why not where the disk has no locks. The standard library takes it as it opens the file
    /// but tells only of a lock held elsewhere, and lets any other refusal pass as a lock taken.
    /// </summary>
    static string? Lock(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows() || flock((int)file.DangerousGetHandle(), ExclusiveWithoutWaiting) == 0) return null;
        int error = Marshal.GetLastPInvokeError();
        if (heldElsewhere.Contains(error)) throw new IOException("Another copy holds the lock", error);
        return Marshal.GetPInvokeErrorMessage(error);
    }

    /// <summary>A folder on a disk mounted to be read, or of another owner, is read all the same; only saving stops.</summary>
    static string? WhyNoWrite(string folder) =>
        OperatingSystem.IsWindows() || access(folder, Writable) == 0 ? null
        : $"{folder} takes no write: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}";

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
