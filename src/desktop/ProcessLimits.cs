using System.Runtime.InteropServices;
using Pellmoor.App;

namespace Pellmoor.Desktop;

/// <summary>
/// The limits that the shell may set on the process (ulimit): on the size of a file, which a save may meet and the game
/// outlives, and on the number of files open at once, below which the game cannot start.
/// </summary>
static partial class ProcessLimits
{
    const int FileSizeExceeded = 25, OpenFiles = 7;
    const nint Ignore = 1;

    /// <summary>
    /// The files the game keeps open at once, with room to spare: at home about 135, for the runtime keeps two
    /// descriptors open for each of the 55 or so libraries it has loaded by then, and the window, GL and sound the rest.
    /// </summary>
    const ulong FilesNeeded = 192;

    /// <summary>
    /// Past a limit on the size of files (ulimit -f), the system kills the process with SIGXFSZ, unless the signal is
    /// ignored, when the write fails with EFBIG instead: a save refused, which the game says and outlives.
    /// </summary>
    public static void RefuseWritesPastTheFileSizeLimit()
    {
        if (OperatingSystem.IsLinux()) signal(FileSizeExceeded, Ignore);
    }

    /// <summary>
    /// Refuses to start, in a line that says why, under a limit on open files (ulimit -n) that the game would meet as it
    /// loads, where a library or a picture could not be opened. The runtime has already raised the limit as far as it may.
    /// </summary>
    public static void RequireOpenFiles()
    {
        if (OperatingSystem.IsLinux() && getrlimit(OpenFiles, out var limit) == 0 && limit.Soft < FilesNeeded)
            throw new StartupException($"Pellmoor needs to keep about {FilesNeeded} files open at once, "
                + $"and the limit on open files (ulimit -n) is {limit.Soft}.");
    }

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    [LibraryImport("libc")]
    private static partial nint signal(int number, nint handler);

    [LibraryImport("libc")]
    private static partial int getrlimit(int resource, out Limit limit);
}
