using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// A file that is only ever replaced whole: the new contents are written beside it, confirmed by the disk, renamed over
/// it, and the rename is confirmed too, so that a kill or a power cut leaves the old contents or the new. The new file
/// takes the old one's permissions and, where the process may give them, its owner and group. Through a link, as a
/// dotfile manager makes, the file that the link leads to is the one replaced, so the link goes on leading to it.
/// </summary>
internal sealed partial class ReplacedFile(string path, Func<SafeFileHandle, int>? sync = null)
{
    const int Busy = 16;
    const UnixFileMode OnlyPermissions = (UnixFileMode)0x1FF;

    readonly Func<SafeFileHandle, int> sync = sync ?? FileFacts.Fsync;

    public string Path => path;

    /// <summary>
    /// The last write went into the file itself, for the file cannot be renamed over: a file bound in place, as a
    /// container's volume is. A kill during such a write can leave it half written.
    /// </summary>
    public bool WasWrittenInPlace { get; private set; }

    /// <summary>Throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the disk refuses, leaving the old file.</summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        if (Owners.WhyNotThrough(path) is { } refusal) throw new IOException($"Nothing is written through the link: {refusal}");
        string target = Owners.TargetOf(path);
        string folder = System.IO.Path.GetDirectoryName(target)!;
        var old = FileFacts.Look(target, out var facts) == FileFacts.Seen.Found ? facts : (FileFacts.Facts?)null;
        // Where statx cannot tell them (macOS, a sandbox that refuses it), the runtime still tells the permissions.
        if (!OperatingSystem.IsWindows() && old?.Permissions is null && File.Exists(target))
            old = (old ?? default) with { Permissions = File.GetUnixFileMode(target) };
        string partial = target + ".new";
        // Whatever stands there is what a kill left, or something that would hold the write (a pipe) or send it elsewhere (a link).
        File.Delete(partial);
        try
        {
            using (var stream = new FileStream(partial, Creating(old)))
            {
                TakeOver(stream.SafeFileHandle, old, folder);
                stream.Write(contents);
                Confirm(stream, partial);
            }
            Replace(partial, target);
            WasWrittenInPlace = false;
        }
        catch (IOException error) when (error.HResult == Busy)
        {
            DeletePartialWrite(partial);
            WriteInPlace(target, contents);
            return;
        }
        catch
        {
            DeletePartialWrite(partial);
            throw;
        }
        FileFacts.SyncFolder(folder, sync);
    }

    /// <summary>The new file is made with the old one's permissions from the start, so that a private file is never open to others.</summary>
    static FileStreamOptions Creating(FileFacts.Facts? old)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows() && old?.Permissions is { } permissions) options.UnixCreateMode = permissions & OnlyPermissions;
        return options;
    }

    // The mask of the process narrows the mode a file is made with, so the old one's is set again; and a new file is the
    // owner's of the folder, as the old one would have been.
    static void TakeOver(SafeFileHandle file, FileFacts.Facts? old, string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        if (old?.Permissions is { } permissions) File.SetUnixFileMode(file, permissions & OnlyPermissions);
        if (old is { Owner: not null } known) Owners.Give(file, known.Owner, known.Group);
        else if (FileFacts.Look(folder, out var facts) == FileFacts.Seen.Found) Owners.Give(file, facts.Owner, facts.Group);
    }

    void Confirm(FileStream stream, string written)
    {
        stream.Flush(flushToDisk: !FileFacts.CanSync);
        FileFacts.ThrowUnlessSynced(sync(stream.SafeFileHandle), written);
    }

    void WriteInPlace(string target, ReadOnlySpan<byte> contents)
    {
        using (var stream = new FileStream(target, FileMode.Open, FileAccess.Write))
        {
            stream.Write(contents);
            stream.SetLength(contents.Length);
            Confirm(stream, target);
        }
        WasWrittenInPlace = true;
    }

    /// <summary>On Windows the rename is written through, so that it is on the disk when it returns, as a folder's sync makes it elsewhere.</summary>
    static void Replace(string partial, string target)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(partial, target, overwrite: true);
            return;
        }
        const int ReplaceExisting = 1, WriteThrough = 8;
        if (!MoveFileExW(partial, target, ReplaceExisting | WriteThrough))
            throw new IOException($"{target} cannot be replaced: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");
    }

    // On a full disk the half-written copy holds the last free bytes, which the log and the next try need.
    static void DeletePartialWrite(string partial)
    {
        try
        {
            File.Delete(partial);
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error))
        {
            // Whatever stands there, the next write removes it first or fails the same way.
        }
    }

    [LibraryImport("kernel32", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, int flags);
}
