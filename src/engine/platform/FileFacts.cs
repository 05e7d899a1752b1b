using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// What the standard library does not tell about a file: what kind of thing a path leads to, which file it is, and
/// whether the disk has confirmed what was written to it. Answered on Linux and, for the last, on macOS; elsewhere the
/// answers are "unknown" and "confirmed", which is what the standard library assumes.
/// </summary>
internal static partial class FileFacts
{
    public enum Kind { Absent, Regular, Other, Unknown }

    /// <summary>A file's device and number, which tell two files apart when their paths are alike.</summary>
    public readonly record struct Identity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

    // The parts of Linux's statx that are read here; its layout is the same on every architecture.
    const int CurrentFolder = -100, EmptyPath = 0x1000, BasicFacts = 0x7ff, StatxBytes = 256;
    const int ModeAt = 28, InodeAt = 32, DeviceMajorAt = 136, DeviceMinorAt = 140;
    const int KindMask = 0xF000, RegularKind = 0x8000;
    const int NoSuchEntry = 2, NotAFolder = 20, CannotBeSynced = 22;

    static bool HasStatx => OperatingSystem.IsLinux();
    static bool HasFsync => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>What the path leads to, through links. Opening anything but a plain file can wait forever (a pipe) or never end.</summary>
    public static Kind KindOf(string path)
    {
        if (!HasStatx) return Kind.Unknown;
        Span<byte> facts = stackalloc byte[StatxBytes];
        if (statx(CurrentFolder, path, 0, BasicFacts, facts) != 0)
            return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? Kind.Absent : Kind.Unknown;
        return (BitConverter.ToUInt16(facts[ModeAt..]) & KindMask) == RegularKind ? Kind.Regular : Kind.Other;
    }

    /// <summary>Which file the path leads to now; null where it leads nowhere or this cannot be told.</summary>
    public static Identity? IdentityOf(string path)
    {
        Span<byte> facts = stackalloc byte[StatxBytes];
        return HasStatx && statx(CurrentFolder, path, 0, BasicFacts, facts) == 0 ? Read(facts) : null;
    }

    /// <summary>Which file an open handle is, whatever has become of its path since; null where this cannot be told.</summary>
    public static Identity? IdentityOf(SafeFileHandle handle)
    {
        Span<byte> facts = stackalloc byte[StatxBytes];
        return HasStatx && statx((int)handle.DangerousGetHandle(), "", EmptyPath, BasicFacts, facts) == 0 ? Read(facts) : null;
    }

    /// <summary>Whether <see cref="Fsync"/> asks the disk itself; where not, the standard library's flush to disk is all there is.</summary>
    public static bool CanSync => HasFsync;

    /// <summary>
    /// Waits until the disk holds what was written to the file: 0, or the error number that the disk gave. The standard
    /// library's flush to disk lets some failures of the disk pass in silence.
    /// </summary>
    public static int Fsync(SafeFileHandle handle) =>
        !HasFsync || fsync((int)handle.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Waits until the disk holds the folder's list of names, so that a file renamed into it stays there after a power cut.</summary>
    public static void SyncFolder(string folder, Func<SafeFileHandle, int>? sync = null)
    {
        if (!HasFsync) return;
        using var handle = new SafeFileHandle(open(folder, 0), ownsHandle: true);
        if (handle.IsInvalid) throw new IOException($"{folder} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        ThrowUnlessSynced((sync ?? Fsync)(handle), folder);
    }

    /// <summary>A file system that cannot sync at all says so, which loses nothing that it had; any other answer is a failure.</summary>
    public static void ThrowUnlessSynced(int error, string path)
    {
        if (error is not (0 or CannotBeSynced))
            throw new IOException($"The disk did not confirm the write of {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    static Identity Read(ReadOnlySpan<byte> facts) => new(BitConverter.ToUInt32(facts[DeviceMajorAt..]),
        BitConverter.ToUInt32(facts[DeviceMinorAt..]), BitConverter.ToUInt64(facts[InodeAt..]));

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, int mask, Span<byte> facts);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
