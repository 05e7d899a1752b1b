using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// Which file a path or a handle is, by stat, for where statx is refused. Only the device and the number are read: they
/// open struct stat on every 64-bit Linux, while what follows them is laid out differently on each architecture.
/// </summary>
internal static partial class StatOnly
{
    /// <summary>The fields that open struct stat, and room for the rest of it on any architecture.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Stat
    {
        public ulong Device, Inode;
    }

    public static bool Look(string path, out FileFacts.Identity identity, out int error)
    {
        identity = default;
        error = 0;
        if (!Environment.Is64BitProcess) return false;
        var answer = default(Stat);
        try
        {
            if (stat(path, ref answer) != 0)
            {
                error = Marshal.GetLastPInvokeError();
                return false;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        identity = IdentityOf(answer);
        return true;
    }

    public static bool Look(SafeFileHandle handle, out FileFacts.Identity identity)
    {
        identity = default;
        if (!Environment.Is64BitProcess) return false;
        var answer = default(Stat);
        try
        {
            if (fstat((int)handle.DangerousGetHandle(), ref answer) != 0) return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        identity = IdentityOf(answer);
        return true;
    }

    // glibc's packing of a device number, so that an identity seen by stat equals the same one seen by statx.
    static FileFacts.Identity IdentityOf(Stat answer) => new(
        (uint)(((answer.Device >> 8) & 0xfff) | ((answer.Device >> 32) & ~0xfffUL)),
        (uint)((answer.Device & 0xff) | ((answer.Device >> 12) & ~0xffUL)),
        answer.Inode);

    // Exported by glibc from 2.33; older ones have only their internal names, and there nothing is known.
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, ref Stat answer);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(int descriptor, ref Stat answer);
}
