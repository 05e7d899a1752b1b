using Pellmoor.App;

namespace Pellmoor.Desktop;

/// <summary>Keeps a second copy of the game from writing over the first one's saves.</summary>
static class SingleCopy
{
    /// <summary>How Linux, macOS and Windows each say that another process holds the file.</summary>
    static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>The lock to hold until exit; null on a disk that cannot be written, where there is nothing to protect.</summary>
    public static FileStream? Claim(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(Path.Combine(dataFolder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return heldElsewhere.Contains(error.HResult) ? throw new StartupException("Pellmoor is already running.") : null;
        }
    }
}
