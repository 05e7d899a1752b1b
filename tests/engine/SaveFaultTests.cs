/*
 * Saves preferences while the system gets in the way, and checks what is left on disk, in the log
 * and in Preferences.Trouble. The faults are real ones: delayed fsync calls, changed owners, a
 * bind mount and a lowered file size limit, made through DiskFaults or libc. Many need Linux or
 * root, and a test that cannot have its fault returns early and passes without checking. Each
 * fault has to be undone before the folder is deleted or another test runs.
 */
using System.Runtime.InteropServices;

namespace Pellmoor.Tests.Engine;

/// <summary>Saves on a machine that refuses: a slow disk, a private file, a run as another user, a file bound in place, a size limit.</summary>
public sealed partial class SaveFaultTests : IDisposable
{
    const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly TempFolder folder = new();

    // The bound file is let go even when the run ends in a failure, so that it outlives no test.
    public void Dispose()
    {
        try
        {
            Runtime.Stop();
        }
        finally
        {
            // Has to come before the folder is deleted, since a mounted file cannot be removed.
            // Tests that bound nothing ignore the result.
            DiskFaults.Run("umount", folder["preferences.json"]);
            folder.Dispose();
        }
    }

    [Fact]
    public void OnASlowDiskOnlyTheNewestStateWaitsForTheWriteUnderWay()
    {
        Start();
        // Each fsync now returns 300 ms late, so the nine saves below are all asked for while the
        // first can still be under way.
        var slow = DiskFaults.Inject("fsync", "delay_exit=300ms");
        if (slow is null) return;
        using (slow)
        {
            for (int score = 1; score <= 9; score++)
            {
                Preferences.SetInt("score", score);
                Preferences.Save();
            }
            // Waits for the writes, so that the count of calls is final when it is read.
            Preferences.Close();
        }
        // The newest state, and the first if its write had begun: each a sync of the file and one of the folder.
        Assert.InRange(slow.Calls, 2, 4);
        Start();
        Assert.Equal(9, Preferences.GetInt("score"));
    }

    [Fact]
    public void TheEndWaitsForASlowDiskOnlyAsLongAsItsPatience()
    {
        File.WriteAllText(folder["preferences.json"], "{\"score\": 1}");
        var file = new PreferenceFile(folder.Path, () => true);
        Start();
        using (var slow = DiskFaults.Inject("fsync", "delay_exit=3s"))
        {
            if (slow is null) return;
            // The sync takes 3 s and the first Close waits only 0.5 s, so it returns with the old
            // contents still in place and says so in the log. The second Close is patient enough
            // to see the same write finish.
            file.WriteInBackground([new("score", 2)]);
            file.Close(TimeSpan.FromSeconds(0.5));
            // The write under way lands later, or not at all if the process ends first.
            Assert.Contains("\"score\": 1", File.ReadAllText(folder["preferences.json"]));
            Assert.Contains(Log.Recent, line => line.Text.Contains("ends without them"));
            file.Close(TimeSpan.FromSeconds(30));
        }
        Assert.Contains("\"score\": 2", File.ReadAllText(folder["preferences.json"]));
    }

    /// <summary>Each case: the file as the player left it, a link to it or not, and its owner (root can give it away).</summary>
    [Theory]
    [InlineData("600", false, false)]
    [InlineData("600", true, false)]
    [InlineData("640", false, true)]
    [InlineData("604", true, true)]
    public void ASaveLeavesTheFileItsPermissionsAndItsOwner(string mode, bool isLinked, bool isAnotherUsers)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (isAnotherUsers && !IsRoot) return;
        // The real file, behind the link if there is one: its mode and owner are what has to stay.
        string stored = isLinked ? folder["dotfiles/preferences.json"] : folder["preferences.json"];
        Directory.CreateDirectory(folder["dotfiles"]);
        File.WriteAllText(stored, "{\"score\": 1}");
        // The digits are octal: 640 lets the owner read and write, and the group read.
        File.SetUnixFileMode(stored, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (isAnotherUsers) Assert.True(DiskFaults.Run("chown", "nobody:nogroup", folder.Path, folder["dotfiles"], stored));
        if (isLinked) File.CreateSymbolicLink(folder["preferences.json"], stored);
        var before = Owner(stored);
        Start();
        Preferences.SetInt("score", 2);
        Runtime.Stop();
        Assert.Contains("\"score\": 2", File.ReadAllText(stored));
        // A save that puts a new file in place of the old one would give it the running user and a
        // default mode, unless both are carried over.
        Assert.Equal((mode, before), (Convert.ToString((int)File.GetUnixFileMode(stored), 8), Owner(stored)));
    }

    /// <summary>Run as root on a folder of nobody's, each link leads to a file of root's, or to one of nobody's.</summary>
    [Theory]
    [InlineData("preferences.json", false)]
    [InlineData("preferences.json", true)]
    [InlineData("game.log", false)]
    [InlineData("game.log", true)]
    public void ALinkOfTheFolderOwnersLeadsOnlyWhereTheOwnerCouldWrite(string linked, bool isOwners)
    {
        if (!OperatingSystem.IsLinux() || !IsRoot) return;
        const string Target = "{\"score\": 1}";
        string data = folder["Pellmoor"], elsewhere = folder["elsewhere"];
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(elsewhere);
        File.WriteAllText(Path.Combine(elsewhere, linked), Target);
        File.CreateSymbolicLink(Path.Combine(data, linked), Path.Combine(elsewhere, linked));
        // With -h the link itself changes hands and not the file it leads to, which remains
        // root's.
        Assert.True(DiskFaults.Run("chown", "-h", "-R", "nobody:nogroup", data));
        // Otherwise the folder stays root's with access for its owner alone, so nobody could not
        // write there.
        if (isOwners) Assert.True(DiskFaults.Run("chown", "-R", "nobody:nogroup", elsewhere));
        else File.SetUnixFileMode(elsewhere, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        new HeadlessHost(adjust: host => host with { DataFolder = data });
        // The file is read through the link even when saving through it is refused. Where the log
        // is the linked file, there are no preferences and the score is 0.
        Assert.Equal(linked == "preferences.json" ? 1 : 0, Preferences.GetInt("score"));
        Preferences.SetInt("score", 2);
        Log.Warning("a line for the log");
        bool isRefused = linked == "preferences.json" && !isOwners;
        Assert.Equal(isRefused ? Preferences.NotSavedInThisRun : null, Preferences.Trouble);
        Runtime.Stop();
        // The target changes exactly when it belongs to the owner of the folder, for the
        // preferences and the log alike.
        Assert.Equal(!isOwners, File.ReadAllText(Path.Combine(elsewhere, linked)) == Target);
        if (isRefused) Assert.Contains("nothing is saved through them", File.ReadAllText(Path.Combine(data, "game.log")));
    }

    [Fact]
    public void AFileBoundInPlaceIsWrittenInPlaceAndSaidOnce()
    {
        if (!OperatingSystem.IsLinux() || !IsRoot) return;
        string outside = folder["outside.json"];
        File.WriteAllText(outside, "{\"score\": 1}");
        // A bind mount needs an existing file to cover.
        File.WriteAllText(folder["preferences.json"], "");
        if (!DiskFaults.Run("mount", "--bind", outside, folder["preferences.json"])) return;
        Start();
        foreach (int score in new[] { 2, 3 })
        {
            // A mounted file cannot be replaced by a rename, so each save has to write into it.
            // Reading the outside file shows that the text arrived there.
            Preferences.SetInt("score", score);
            Preferences.Close();
            Assert.Equal((null, $"{{\n  \"score\": {score}\n}}"), (Preferences.Trouble, File.ReadAllText(outside)));
        }
        Runtime.Stop();
        // Two saves were written in place, yet the log may mention it only once.
        Assert.Single(File.ReadAllLines(folder["game.log"]), line => line.Contains("written in place"));
    }

    [Fact]
    public void AWritePastTheLimitOfFileSizesIsASaveRefused()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Comes before the limit is lowered, because by default a write past it ends the process
        // with a signal instead of failing.
        Pellmoor.Desktop.ProcessLimits.RefuseWritesPastTheFileSizeLimit();
        File.WriteAllText(folder["preferences.json"], "{\"score\": 1}");
        Start();
        getrlimit(FileSize, out var limit);
        // Only the soft limit goes down to 16 bytes. The hard one stays, so the process may raise
        // the soft one again without being root.
        var small = limit with { Soft = 16 };
        Assert.Equal(0, setrlimit(FileSize, in small));
        try
        {
            Preferences.SetString("name", new string('x', 100));
            Preferences.Save();
            Assert.True(SpinWait.SpinUntil(() => Preferences.Trouble == Preferences.NotSavedYet, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // The limit holds for the whole process, so leaving it low would also break writes of
            // other tests.
            setrlimit(FileSize, in limit);
        }
        // The 100 letters did not fit, and the old text must be whole, not cut or partly
        // overwritten.
        Assert.Equal("{\"score\": 1}", File.ReadAllText(folder["preferences.json"]));
        Preferences.Close();
        Assert.Contains("xxxx", File.ReadAllText(folder["preferences.json"]));
    }

    /// <summary>
    /// Asks for the system first, so that libc is called only on Linux.
    /// </summary>
    static bool IsRoot => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>
    /// Gives the owner as "user:group", such as "nobody:nogroup", and follows a link to its file
    /// because of -L.
    /// </summary>
    static string Owner(string path)
    {
        using var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-L", "-c", "%U:%G", path])
        { RedirectStandardOutput = true })!;
        // Reads to the end before waiting, as a process whose output is not taken can block and
        // never exit.
        string owner = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return owner;
    }

    HeadlessHost Start() => new(adjust: folder.Use);

    const int FileSize = 1;

    /// <summary>
    /// Passed to libc as it lies in memory, so the order and the 64-bit size of the fields have to
    /// match the system's own structure.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc")]
    private static partial int getrlimit(int resource, out Limit limit);

    [LibraryImport("libc")]
    private static partial int setrlimit(int resource, in Limit limit);
}
