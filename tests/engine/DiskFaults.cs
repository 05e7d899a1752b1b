using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellmoor.Tests.Engine;

/// <summary>Real faults of the disk, made in a test's own folder.</summary>
static partial class DiskFaults
{
    /// <summary>A named pipe: opening it waits for the other end.</summary>
    public static void MakePipe(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("644", 8)) != 0) throw new IOException($"No pipe could be made at {path}");
    }

    /// <summary>
    /// Makes a file immutable, or mutable again: it can be neither opened for writing nor renamed over, even by root.
    /// False where the file system or the tools do not allow it.
    /// </summary>
    public static bool SetImmutable(string path, bool isImmutable)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [isImmutable ? "+i" : "-i", path]) { RedirectStandardError = true });
            chattr!.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Runs a call that a fault could hold forever, and lets it go after a while, as a test must.</summary>
    public static bool EndsWithin(Action action, TimeSpan patience) => Task.Run(action).Wait(patience);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, uint mode);
}
