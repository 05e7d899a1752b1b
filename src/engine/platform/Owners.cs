using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// Whose the files of the data folder are. A run as another user, such as root, must leave the player's files the
/// player's, and must not be led by a link of the player's to write where the player could not.
/// </summary>
internal static partial class Owners
{
    const uint Unknown = uint.MaxValue;

    static bool HasOwners => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The user that the process acts as; null where files have no such owners.</summary>
    public static uint? Process => HasOwners ? geteuid() : null;

    /// <summary>
    /// Why the game must not write through the link at the path: null for a path that is no link, for a run as the owner
    /// of the folder that holds it, and for a link to a file (and a folder of it) that the folder's owner holds. A run as
    /// another user might otherwise replace a file, or add to one, that the folder's owner could not.
    /// </summary>
    public static string? WhyNotThrough(string path)
    {
        if (!HasOwners || new FileInfo(path).LinkTarget is null) return null;
        string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (folder is null || OwnerOf(folder) is not { } owner || owner == Process) return null;
        string target = TargetOf(path);
        bool isOwners = OwnerOf(System.IO.Path.GetDirectoryName(target)!) == owner
            && (FileFacts.KindOf(target) == FileFacts.Kind.Absent || OwnerOf(target) == owner);
        return isOwners ? null : $"{path} leads to {target}, which is not the folder owner's to write";
    }

    /// <summary>The file that a path finally leads to, through any links.</summary>
    public static string TargetOf(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>The owner of what the path leads to; null where it cannot be told.</summary>
    public static uint? OwnerOf(string path) => FileFacts.Look(path, out var facts) == FileFacts.Seen.Found ? facts.Owner : null;

    /// <summary>
    /// Gives a file just made the owner and group it replaces. Only root may give a file away; elsewhere the file stays
    /// the process's, which is whose it would be anyway.
    /// </summary>
    public static void Give(SafeFileHandle file, uint? owner, uint? group)
    {
        if (!HasOwners || (owner is null && group is null)) return;
        fchown((int)file.DangerousGetHandle(), owner ?? Unknown, group ?? Unknown);
    }

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fchown(int descriptor, uint owner, uint group);
}
