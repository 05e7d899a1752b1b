using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// What the standard library does not tell about a file: what kind of thing a path leads to, which file it is, whose
/// it is, and whether the disk has confirmed what was written to it. Answered on Linux and, for the last, on macOS;
/// elsewhere the answers are "unknown" and "confirmed", which is what the standard library assumes.
/// </summary>
internal static partial class FileFacts
{
    public enum Kind { Absent, Regular, Other, Unknown }

    /// <summary>A file's device and number, which tell two files apart when their paths are alike.</summary>
    public readonly record struct Identity(uint DeviceMajor, uint DeviceMinor, ulong Inode);

    /// <summary>What one look at a file told. The owner and the permissions are null where the look could not tell them.</summary>
    public readonly record struct Facts(Kind Kind, Identity Identity, uint? Owner, uint? Group, UnixFileMode? Permissions);

    const int NoSuchEntry = 2, NotAFolder = 20, CannotBeSynced = 22;

    static bool HasStatx => OperatingSystem.IsLinux();
    static bool HasFsync => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// The one test of whether an error is the disk's or the file system's refusal, which a caller may outlive. A write
    /// past the limit on the size of files (EFBIG) comes from the standard library as an argument out of range.
    /// </summary>
    public static bool IsDiskFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException { ParamName: "value" };

    /// <summary>What the path leads to, through links. Opening anything but a plain file can wait forever (a pipe) or never end.</summary>
    public static Kind KindOf(string path) => Look(path, out var facts) switch
    {
        Seen.Found => facts.Kind,
        Seen.Absent => Kind.Absent,
        _ => Kind.Unknown,
    };

    /// <summary>Which file the path leads to now; null where it leads nowhere or this cannot be told.</summary>
    public static Identity? IdentityOf(string path) => Look(path, out var facts) == Seen.Found ? facts.Identity : null;

    /// <summary>Which file an open handle is, whatever has become of its path since; null where this cannot be told.</summary>
    public static Identity? IdentityOf(SafeFileHandle handle) => Look(handle, out var facts) ? facts.Identity : null;

    /// <summary>The answer of one look at a path: what is there, nothing, or no answer (a look that failed, or no way to look).</summary>
    public enum Seen { Found, Absent, Untold }

    /// <summary>
    /// Looks at what the path leads to, through links: by statx, or by stat where statx is refused (some sandboxes answer
    /// it with EPERM), which tells only which file it is.
    /// </summary>
    public static Seen Look(string path, out Facts facts)
    {
        facts = default;
        if (!HasStatx) return Seen.Untold;
        var answer = default(Statx);
        if (statx(CurrentFolder, path, 0, BasicFacts, ref answer) == 0)
        {
            facts = answer.Facts;
            return Seen.Found;
        }
        int error = Marshal.GetLastPInvokeError();
        if (error is NotPermitted or NotImplemented && StatOnly.Look(path, out var identity, out error))
        {
            facts = new(Kind.Unknown, identity, null, null, null);
            return Seen.Found;
        }
        return error is NoSuchEntry or NotAFolder ? Seen.Absent : Seen.Untold;
    }

    /// <summary>Looks at the file that an open handle is.</summary>
    public static bool Look(SafeFileHandle handle, out Facts facts)
    {
        facts = default;
        if (!HasStatx) return false;
        var answer = default(Statx);
        if (statx((int)handle.DangerousGetHandle(), "", EmptyPath, BasicFacts, ref answer) == 0)
        {
            facts = answer.Facts;
            return true;
        }
        if (Marshal.GetLastPInvokeError() is not (NotPermitted or NotImplemented) || !StatOnly.Look(handle, out var identity)) return false;
        facts = new(Kind.Unknown, identity, null, null, null);
        return true;
    }

    /// <summary>Whether <see cref="Fsync"/> asks the disk itself; where not, the standard library's flush to disk is all there is.</summary>
    public static bool CanSync => HasFsync;

    /// <summary>
    /// Waits until the disk holds what was written to the file: 0, or the error number that the disk gave. The standard
    /// library's flush to disk lets some failures of the disk pass in silence. On macOS fsync only hands the data to the
    /// drive, which may hold it in its cache, so the drive is asked to write it down (F_FULLFSYNC), and fsync is the
    /// answer only where the file system has no such request.
    /// </summary>
    public static int Fsync(SafeFileHandle handle)
    {
        if (!HasFsync) return 0;
        int descriptor = (int)handle.DangerousGetHandle();
        if (OperatingSystem.IsMacOS() && fcntl(descriptor, MacFullFsync, 0) == 0) return 0;
        return fsync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>Waits until the disk holds the folder's list of names, so that a file renamed into it stays there after a power cut.</summary>
    public static void SyncFolder(string folder, Func<SafeFileHandle, int>? sync = null)
    {
        if (!HasFsync) return;
        using var handle = OpenFolder(folder);
        ThrowUnlessSynced((sync ?? Fsync)(handle), folder);
    }

    /// <summary>A descriptor of the folder itself, closed on exec, so that no program the game starts inherits it.</summary>
    public static SafeFileHandle OpenFolder(string folder)
    {
        var handle = new SafeFileHandle(open(folder, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec), ownsHandle: true);
        if (handle.IsInvalid) throw new IOException($"{folder} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return handle;
    }

    /// <summary>A file system that cannot sync at all says so, which loses nothing that it had; any other answer is a failure.</summary>
    public static void ThrowUnlessSynced(int error, string path)
    {
        if (error is not (0 or CannotBeSynced))
            throw new IOException($"The disk did not confirm the write of {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    const int NotPermitted = 1, NotImplemented = 38;
    const int MacFullFsync = 51, LinuxCloseOnExec = 0x80000, MacCloseOnExec = 0x1000000;
    const int CurrentFolder = -100, EmptyPath = 0x1000, BasicFacts = 0x7ff;
    const int KindMask = 0xF000, RegularKind = 0x8000, PermissionMask = 0xFFF;

    /// <summary>Linux's struct statx, the same on every architecture.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Statx
    {
        public uint Mask, BlockSize;
        public ulong Attributes;
        public uint Links, Owner, Group;
        public ushort Mode;
        ushort spare;
        public ulong Inode, Size, Blocks, AttributesMask;
        public Timestamp Accessed, Born, Changed, Modified;
        public uint DeviceOfSpecialMajor, DeviceOfSpecialMinor, DeviceMajor, DeviceMinor;
        Rest rest;

        public readonly Facts Facts => new(
            (Mode & KindMask) == RegularKind ? Kind.Regular : Kind.Other,
            new(DeviceMajor, DeviceMinor, Inode), Owner, Group, (UnixFileMode)(Mode & PermissionMask));
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Timestamp
    {
        public long Seconds;
        public uint Nanoseconds;
        int spare;
    }

    /// <summary>The fields that later kernels add, up to statx's full 256 bytes.</summary>
    [System.Runtime.CompilerServices.InlineArray(14)]
    struct Rest
    {
        ulong first;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, int mask, ref Statx facts);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, int argument);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
