using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// A file that is only ever replaced whole: the new contents are written beside it, confirmed by the disk, renamed over
/// it, and the rename is confirmed too, so that a kill or a power cut leaves the old contents or the new. Through a link,
/// as a dotfile manager makes, the file that the link leads to is the one replaced, so the link goes on leading to it.
/// </summary>
internal sealed class ReplacedFile(string path, Func<SafeFileHandle, int>? sync = null)
{
    readonly Func<SafeFileHandle, int> sync = sync ?? FileFacts.Fsync;

    public string Path => path;

    /// <summary>Throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the disk refuses, leaving the old file.</summary>
    public void Write(Action<Stream> write)
    {
        string target = new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        string partial = target + ".new";
        // Whatever stands there is what a kill left, or something that would hold the write (a pipe) or send it elsewhere (a link).
        File.Delete(partial);
        try
        {
            using (var stream = new FileStream(partial, FileMode.CreateNew, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: !FileFacts.CanSync);
                FileFacts.ThrowUnlessSynced(sync(stream.SafeFileHandle), partial);
            }
            File.Move(partial, target, overwrite: true);
        }
        catch
        {
            DeletePartialWrite(partial);
            throw;
        }
        FileFacts.SyncFolder(System.IO.Path.GetDirectoryName(target)!, sync);
    }

    // On a full disk the half-written copy holds the last free bytes, which the log and the next try need.
    static void DeletePartialWrite(string partial)
    {
        try
        {
            File.Delete(partial);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever stands there, the next write removes it first or fails the same way.
        }
    }
}
