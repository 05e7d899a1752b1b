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

    /// <summary>
    /// Makes the system answer one system call of this process as a faulty disk or a sandbox would, until disposed:
    /// <paramref name="fault"/> as strace's injection takes it, such as "error=ENOLCK" or "delay_exit=1s". Null where
    /// strace is missing or may not trace the process.
    /// </summary>
    public static InjectedFault? Inject(string call, string fault) => InjectedFault.Start(call, fault);

    /// <summary>Runs a system tool, and tells whether it did what was asked; false where it is missing or refuses.</summary>
    public static bool Run(string tool, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = true });
            run!.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Binds the folder over itself, to be read only, as a live system or a sandbox mounts one. False where this cannot be done.</summary>
    public static bool MountToBeRead(string folder) =>
        Run("mount", "--bind", folder, folder) && (Run("mount", "-o", "remount,ro,bind", folder) || !Run("umount", folder));

    /// <summary>Runs a call that a fault could hold forever, and lets it go after a while, as a test must.</summary>
    public static bool EndsWithin(Action action, TimeSpan patience) => Task.Run(action).Wait(patience);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, uint mode);
}
