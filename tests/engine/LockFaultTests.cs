/*
 * Takes claims on a data folder while the system is made to refuse writes, locks or looks, and
 * checks what is still read, saved or left behind. The constructor lays down a folder with a
 * stored score of 3; a test then brings on a fault, takes a claim with FolderLock.Take and, where
 * a run is needed, hands claim.Apply to a HeadlessHost so that saving obeys the claim. Where a
 * fault cannot be made, the test returns early and passes unchecked.
 */
using System.Diagnostics;

namespace Pellmoor.Tests.Engine;

/// <summary>The data folder's lock on a machine that refuses: a folder that takes no write, a disk without locks, a look that fails.</summary>
public sealed class LockFaultTests : IDisposable
{
    const string Stored = "{\"score\": 3}";

    readonly TempFolder folder = new();

    string Data => folder["Pellmoor"];

    public LockFaultTests()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "preferences.json"), Stored);
    }

    // The faults are taken away even when the run ends in a failure, so that none outlives the test.
    public void Dispose()
    {
        try
        {
            Runtime.Stop();
        }
        finally
        {
            // The run is stopped before this, as it may still write. The flag and the mount must
            // go before the folder is deleted, since either would stand in the way.
            DiskFaults.SetImmutable(Data, false);
            DiskFaults.Run("umount", Data);
            folder.Dispose();
        }
    }

    [Theory]
    [InlineData("mounted to be read", true)]
    [InlineData("mounted to be read", false)]
    [InlineData("immutable", true)]
    [InlineData("immutable", false)]
    public void AFolderThatTakesNoWriteIsReadAndOnlySavingStops(string fault, bool hasLockFile)
    {
        // Has to come before the fault, after which the folder takes no new file.
        if (hasLockFile) File.WriteAllText(Path.Combine(Data, FolderLock.FileName), "");
        bool isMade = fault == "immutable" ? DiskFaults.SetImmutable(Data, true) : DiskFaults.MountToBeRead(Data);
        if (!isMade) return;
        using (var claim = FolderLock.Take(Data))
        {
            // Trouble without another holder: the run may read the stored 3, but is told from the
            // start that nothing will be saved.
            Assert.False(claim.IsHeldElsewhere);
            Assert.NotNull(claim.Trouble);
            new HeadlessHost(adjust: claim.Apply);
            Assert.Equal((3, Preferences.NotSavedInThisRun), (Preferences.GetInt("score"), Preferences.Trouble));
            Preferences.SetInt("score", 4);
            Log.Warning("a line for the log");
            Runtime.Stop();
        }
        // The changed score, the log line and the claim were each a reason to write; the folder
        // must still hold just what was laid down.
        Assert.Equal(Stored, File.ReadAllText(Path.Combine(Data, "preferences.json")));
        string[] expected = hasLockFile ? ["preferences.json", FolderLock.FileName] : ["preferences.json"];
        Assert.Equal(expected, Directory.GetFiles(Data).Select(Path.GetFileName).Order());
    }

    /// <summary>What a disk says when it has no locks: ENOLCK, as NFS without its lock service; EOPNOTSUPP, as some user-space file systems.</summary>
    [Theory]
    [InlineData("ENOLCK")]
    [InlineData("EOPNOTSUPP")]
    public void WhereTheDiskHasNoLocksASecondCopyIsStillRefused(string noLocks)
    {
        using var fault = DiskFaults.Inject("flock", $"error={noLocks}");
        if (fault is null) return;
        string owner = Path.Combine(Data, OwnerFile.FileName);
        using (var first = FolderLock.Take(Data))
        {
            using var second = FolderLock.Take(Data);
            Assert.Equal((null, true), (first.Trouble, first.IsStillHeld()));
            Assert.True(second.IsHeldElsewhere);
            Assert.Contains($"process {Environment.ProcessId}", second.Trouble);
            Assert.True(File.Exists(owner));
        }
        Assert.False(File.Exists(owner));
        // A claim left by a process that has ended, as a kill leaves it, is taken over.
        using (var ended = Process.Start("true")!)
        {
            // Waiting first makes sure that the id in the file belongs to a process that is over.
            ended.WaitForExit();
            File.WriteAllText(owner, $"{ended.Id} 1 {Environment.MachineName}\n");
        }
        using var after = FolderLock.Take(Data);
        Assert.Equal((null, true), (after.Trouble, after.IsStillHeld()));
        Assert.Contains($"{Environment.ProcessId} ", File.ReadAllText(owner));
    }

    /// <summary>Whether the system answers statx, or refuses it as older container sandboxes do.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyWhoseFolderWasDeletedWritesNothingInTheFolderMadeSince(bool isStatxRefused)
    {
        using var refusal = isStatxRefused ? DiskFaults.Inject("statx", "error=EPERM") : null;
        if (isStatxRefused && refusal is null) return;
        var first = FolderLock.Take(Data);
        new HeadlessHost(adjust: first.Apply);
        Preferences.SetInt("score", 1);
        Preferences.Close();
        // The first claim now stands for a folder that is gone. The second Take makes a new one at
        // the same path, and the first run must tell the two apart, though the path is equal.
        Directory.Delete(Data, recursive: true);
        using var second = FolderLock.Take(Data);
        Assert.Null(second.Trouble);
        Preferences.SetInt("score", 2);
        Preferences.Close();
        Assert.Equal(Preferences.NotSavedInThisRun, Preferences.Trouble);
        Log.Warning("a line for the log");
        Runtime.Stop();
        first.Dispose();
        // Only the second claim's lock file is there: no preferences, no log, and the first
        // claim's Dispose has not removed it.
        Assert.Equal([FolderLock.FileName], Directory.GetFiles(Data).Select(Path.GetFileName));
        Assert.False(first.IsStillHeld());
    }

    [Fact]
    public void TheFoldersOwnDescriptorIsNotInheritedByAProgramTheGameStarts()
    {
        if (!OperatingSystem.IsLinux()) return;
        const int CloseOnExec = 0x80000;
        using var claim = FolderLock.Take(Data);
        // The path ends in the descriptor's number, under which Linux lists its flags in fdinfo.
        string descriptor = Path.GetFileName(claim.OwnFolder);
        string flags = File.ReadLines($"/proc/self/fdinfo/{descriptor}").Single(line => line.StartsWith("flags:"));
        // The flags are written in octal, hence base 8. For example, 02100000 is 0x88000, which
        // contains 0x80000, so the descriptor closes when another program is started.
        Assert.NotEqual(0, Convert.ToInt32(flags["flags:".Length..].Trim(), 8) & CloseOnExec);
        Assert.Equal(Path.GetFullPath(Data), new DirectoryInfo(claim.OwnFolder).ResolveLinkTarget(false)?.FullName);
    }

    [Fact]
    public void ALookAtTheLockThatFailsOnceCostsOneTryNotTheRun()
    {
        using var claim = FolderLock.Take(Data);
        new HeadlessHost(adjust: claim.Apply);
        using (var fault = DiskFaults.Inject("statx", "error=ESTALE"))
        {
            if (fault is null) return;
            Preferences.SetInt("score", 4);
            Preferences.Save();
            // The save is not finished when Save returns, so its outcome is waited for. The fault
            // must last until then, or the save could succeed and NotSavedYet never appear.
            Assert.True(SpinWait.SpinUntil(() => Preferences.Trouble == Preferences.NotSavedYet, TimeSpan.FromSeconds(30)));
        }
        // Only behind, and so tried again: at the end of the run, if not before.
        Assert.Equal(Preferences.NotSavedYet, Preferences.Trouble);
        Preferences.Close();
        Assert.Contains("\"score\": 4", File.ReadAllText(Path.Combine(Data, "preferences.json")));
    }
}
