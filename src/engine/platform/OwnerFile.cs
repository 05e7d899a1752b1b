using System.Globalization;
using System.Text;

namespace Pellmoor.Engine.Platform;

/// <summary>
/// running.owner: the guard of the data folder where its disk has no locks (a network disk without its lock service,
/// some user-space file systems). It is made only where there is none, and holds the process and the machine that made
/// it, with the time the process began, so that a number given again to a new process does not pass for the old one.
/// One left by a process of this machine that has ended is stale and taken over; one of another machine is never
/// judged from here.
/// </summary>
internal sealed class OwnerFile
{
    public const string FileName = "running.owner";

    /// <summary>Long enough for a copy that has just made the file to have written its few bytes.</summary>
    static readonly TimeSpan writingTime = TimeSpan.FromSeconds(10);

    OwnerFile(string path) => Path = path;

    public string Path { get; }

    /// <summary>Which file this copy made; null while it holds none.</summary>
    public FileFacts.Identity? Identity { get; private set; }

    /// <summary>Who holds the folder instead of this copy, said for the player; null when this copy holds it.</summary>
    public string? HeldBy { get; private set; }

    /// <param name="noLocks">Why the disk takes no lock, which is told when another copy holds the folder.</param>
    public static OwnerFile Claim(string folder, string noLocks)
    {
        var claim = new OwnerFile(System.IO.Path.Combine(folder, FileName));
        // A stale file is deleted and one more is made; should a copy starting beside this one take it first, it holds the folder.
        for (int tries = 0; tries < 2; tries++)
        {
            if (claim.TryMake()) return claim;
            if (claim.Holder() is { } holder)
            {
                claim.HeldBy = $"the disk takes no lock ({noLocks}), and {claim.Path} says that {holder} uses the folder";
                return claim;
            }
            File.Delete(claim.Path);
        }
        claim.HeldBy = $"the disk takes no lock ({noLocks}), and {claim.Path} cannot be made";
        return claim;
    }

    /// <summary>Deletes the file, as the run ends.</summary>
    public void Release() => File.Delete(Path);

    bool TryMake()
    {
        try
        {
            using var file = new FileStream(Path, FileMode.CreateNew, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes($"{Environment.ProcessId} {StartOf(Environment.ProcessId)} {Environment.MachineName}\n"));
            file.Flush(flushToDisk: true);
            Identity = FileFacts.IdentityOf(file.SafeFileHandle);
            HeldBy = null;
            return true;
        }
        catch (IOException) when (File.Exists(Path))
        {
            return false;
        }
    }

    /// <summary>Who the file says holds the folder; null where that process is gone, so that the file is stale.</summary>
    string? Holder()
    {
        string[] parts = File.ReadAllText(Path).Split(' ', 3, StringSplitOptions.TrimEntries);
        if (parts.Length != 3 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out int process))
            // Just made by a copy that has not yet written it, or cut short by a kill as it was.
            return TimeProvider.System.GetUtcNow().UtcDateTime - File.GetLastWriteTimeUtc(Path) < writingTime ? "a copy that is starting" : null;
        if (parts[2] != Environment.MachineName) return $"process {process} on {parts[2]}";
        return StartOf(process) is { } began && began == parts[1] ? $"process {process}" : null;
    }

    /// <summary>When a process of this machine began, as the system counts; null for one that is gone.</summary>
    static string? StartOf(int process)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                // The name in the second field may hold spaces, but not the bracket that ends it.
                string stat = File.ReadAllText($"/proc/{process}/stat");
                return stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[19];
            }
            catch (Exception error) when (FileFacts.IsDiskFault(error))
            {
                return null;
            }
        }
        try
        {
            using var found = System.Diagnostics.Process.GetProcessById(process);
            return found.StartTime.ToUniversalTime().Ticks.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
