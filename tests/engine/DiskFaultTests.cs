/*
 * Each test makes a real or simulated fault in its own temporary folder and checks what the lock,
 * the preferences or the file writer makes of it. DiskFaults supplies the pipes and immutable
 * files. Where the system cannot produce a fault, the test returns early and so passes without
 * having checked anything.
 */
namespace Pellmoor.Tests.Engine;

/// <summary>The data folder's lock, the confirmed write of a file, and the files the game can do without, on a faulty disk.</summary>
public sealed class DiskFaultTests : IDisposable
{
    /// <summary>
    /// Error codes that the simulated sync returns; 0 stands for success.
    /// </summary>
    const int InputOutputError = 5, CannotBeSynced = 22;

    readonly TempFolder folder = new();

    public void Dispose()
    {
        Runtime.Stop();
        // An immutable file cannot be deleted, so the flag has to go before the folder does. For
        // tests that never set it the call changes nothing, and its result is ignored.
        DiskFaults.SetImmutable(folder[FolderLock.FileName], false);
        folder.Dispose();
    }

    [Theory]
    [InlineData("a plain file")]
    [InlineData("an immutable file")]
    [InlineData("a file only to be read")]
    public void ASecondCopyIsRefusedWhateverTheLockFileAllows(string lockFile)
    {
        if (!OperatingSystem.IsLinux()) return;
        File.WriteAllText(folder[FolderLock.FileName], "");
        if (lockFile == "an immutable file" && !DiskFaults.SetImmutable(folder[FolderLock.FileName], true)) return;
        if (lockFile == "a file only to be read") File.SetUnixFileMode(folder[FolderLock.FileName], UnixFileMode.UserRead);
        // Both claims come from this one process, so a lock that only told processes apart would
        // let the second through.
        using var first = FolderLock.Take(folder.Path);
        using var second = FolderLock.Take(folder.Path);
        Assert.Equal((null, true, true), (first.Trouble, first.IsStillHeld(), second.IsHeldElsewhere));
    }

    [Theory]
    [InlineData("the folder is a file", "Pellmoor")]
    [InlineData("the folder is a link that leads nowhere", "Pellmoor")]
    [InlineData("the folder above it is a file", "data/Pellmoor")]
    [InlineData("the lock is a pipe", "Pellmoor")]
    public void AFolderThatCannotBeUsedIsSaidAndNothingIsSaved(string fault, string dataFolder)
    {
        if (!OperatingSystem.IsLinux()) return;
        switch (fault)
        {
            case "the folder is a file": File.WriteAllText(folder["Pellmoor"], ""); break;
            case "the folder is a link that leads nowhere": File.CreateSymbolicLink(folder["Pellmoor"], folder["gone"]); break;
            case "the folder above it is a file": File.WriteAllText(folder["data"], ""); break;
            // Opening a pipe waits for its other end, so a careless Take would hang here.
            default:
                Directory.CreateDirectory(folder["Pellmoor"]);
                DiskFaults.MakePipe(folder[$"Pellmoor/{FolderLock.FileName}"]);
                break;
        }
        FolderLock? claim = null;
        // The time limit turns a hang into a failed test. The claim is set on another thread, but
        // it is read only after that call has ended.
        Assert.True(DiskFaults.EndsWithin(() => claim = FolderLock.Take(folder[dataFolder]), TimeSpan.FromSeconds(10)));
        using (claim)
        {
            // An unusable folder must not look like a second running copy: it is neither held here
            // nor held elsewhere, and Trouble says why.
            Assert.Equal((false, false), (claim!.IsHeldElsewhere, claim.IsStillHeld()));
            Assert.NotNull(claim.Trouble);
            using var host = new HeadlessHost(adjust: host => host with { DataFolderTrouble = claim.Trouble });
            Preferences.SetInt("score", 2);
            // The value still lives in memory for this run, and the player can be told that it
            // will not last.
            Assert.Equal((2, Preferences.NotSavedInThisRun), (Preferences.GetInt("score"), Preferences.Trouble));
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void AWriteThatTheDiskDoesNotConfirmFails(int failingSync, bool isRefused)
    {
        if (!FileFacts.CanSync) return;
        string path = folder["preferences.json"];
        File.WriteAllText(path, "old");
        int syncs = 0;
        // Counts the syncs and fails just one. With failingSync 1 and isRefused true, the first
        // call returns 0 and the second 5.
        var file = new ReplacedFile(path, _ => syncs++ == failingSync ? isRefused ? InputOutputError : CannotBeSynced : 0);
        var writing = () => file.Write("new"u8);
        if (!isRefused)
        {
            // A file system that cannot sync at all has lost nothing.
            writing();
            Assert.Equal("new", File.ReadAllText(path));
            return;
        }
        Assert.Contains("did not confirm", Assert.Throws<IOException>(writing).Message);
        // Unconfirmed, the new contents never take the old one's place; a rename that is not confirmed is tried again.
        Assert.Equal(failingSync == 0 ? "old" : "new", File.ReadAllText(path));
        // The failed write leaves no temporary file behind.
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("absent", 0, true)]
    [InlineData("a plain file", 0, true)]
    [InlineData("a plain file", long.MaxValue, false)]
    [InlineData("a pipe", 0, false)]
    public void ACacheFileIsUsedOnlyAsAPlainFileAndWithRoomToSpare(string kind, long roomToSpare, bool isUsed)
    {
        if (!OperatingSystem.IsLinux()) return;
        string path = folder["startup.jitprofile"];
        if (kind == "a plain file") File.WriteAllText(path, "compiled");
        if (kind == "a pipe") DiskFaults.MakePipe(path);
        // No disk has long.MaxValue bytes to spare, so that case is always short of room. An
        // absent file may be used, yet asking must not create it.
        Assert.Equal(isUsed, CacheFile.MayUse(path, roomToSpare));
        // Short of room, it gives back what it took; a pipe is nobody's room.
        Assert.Equal(kind != "absent" && (isUsed || kind == "a pipe"), Path.Exists(path));
    }
}
