namespace Pellmoor.Engine.Platform;

/// <summary>
/// A file that the game can do without, such as the runtime's record of what starting compiled. It may only take room
/// that the player's saves will not need, and only a plain file is opened.
/// </summary>
public static class CacheFile
{
    /// <summary>The free room that must be left beside it: many times what the saves and the log ever take.</summary>
    public const long RoomToSpare = 16L << 20;

    /// <summary>
    /// Whether the file may be read and written. On a disk short of room a copy already there is deleted, which gives
    /// back the room that it took when the disk filled after it was last allowed.
    /// </summary>
    public static bool MayUse(string path, long roomToSpare = RoomToSpare)
    {
        try
        {
            var kind = FileFacts.KindOf(path);
            if (kind == FileFacts.Kind.Other) return false;
            if (new DriveInfo(Path.GetDirectoryName(path)!).AvailableFreeSpace >= roomToSpare) return true;
            if (kind != FileFacts.Kind.Absent) File.Delete(path);
            return false;
        }
        catch (Exception error) when (FileFacts.IsDiskFault(error) || error is ArgumentException)
        {
            return false;
        }
    }
}
