/*
 * Checks that preferences outlive a restart and that bad files, refused saves, links and pipes
 * cost no more than they must. Each test works in its own temporary folder: Start begins a run on
 * it, and a second Start acts as a restart that saves what was set and reads it back. Preferences,
 * Runtime and Log are static, so state passes between runs through them and the files alike. The
 * tests read those files directly: preferences.json, its copy being written (.new), what was set
 * aside (.damaged-1) and game.log. Writes happen in the background, so a test waits for them or
 * stops the runtime before it reads.
 */
using System.Text;
using System.Text.Json;

namespace Pellmoor.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose()
    {
        // Stopping still writes what is pending, so it comes before the folder is deleted.
        Runtime.Stop();
        folder.Dispose();
    }

    [Fact]
    public void EntriesAndTheirKindsSurviveARestart()
    {
        Start();
        Preferences.SetInt("whole", -3);
        // A whole number stored as a float. After the restart GetInt must still give its fallback
        // of 7 for it, so the file has to keep the kind as well as the value.
        Preferences.SetFloat("real", 2);
        Preferences.SetString("text", "ünï \"code\"");
        string id = Device.UniqueId;
        Start();
        Assert.Equal((-3, 2f, "ünï \"code\""), (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text")));
        Assert.Equal((7, id), (Preferences.GetInt("real", 7), Device.UniqueId));
    }

    [Fact]
    public void AChangeIsWrittenWithinASecondEvenWhileMoreKeepComing()
    {
        var host = Start();
        // Every frame brings a new change, so a save that waited for a quiet frame would not begin
        // in this loop. No frame runs during the wait below, so the write has to be under way by
        // the last tick.
        for (int frame = 0; frame < 55; frame++)
        {
            Preferences.SetInt("frame", frame);
            host.Tick();
        }
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["preferences.json"]), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("{\"half\": \"writ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        // The rows are an object cut short, valid JSON whose root is not an object, and an empty
        // file. Each must be kept unchanged beside a new file that works.
        File.WriteAllText(folder["preferences.json"], damaged);
        Start();
        Preferences.SetInt("fresh", 1);
        Start();
        Assert.Equal(1, Preferences.GetInt("fresh"));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.json.damaged-1"]));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[\"a\", 2]")]
    [InlineData("[[1, [2, [3, []]]], {\"deep\": {\"er\": null}}]")]
    [InlineData("1e999")]
    [InlineData("1700000000123")]
    [InlineData("9223372036854775807")]
    [InlineData("1.1")]
    [InlineData("1e-50")]
    [InlineData("\"\\ud83d\"")]
    public void AnEntryOfAnUnknownKindIsKeptAsWrittenAndCostsNothingElse(string later)
    {
        // The rows are valid JSON that fits no stored kind: other types, numbers beyond the range
        // of an int or a float, and a string with half a surrogate pair. GetInt answers such an
        // entry with its fallback.
        File.WriteAllText(folder["preferences.json"], $"{{\"score\": 3, \"later\": {later}}}");
        Start();
        Assert.Equal((3, 7), (Preferences.GetInt("score"), Preferences.GetInt("later", 7)));
        // A change makes the file be written anew, as the unknown entry has to survive a rewrite
        // and not just a reading.
        Preferences.SetInt("fresh", 1);
        Start();
        Assert.Equal((3, 1), (Preferences.GetInt("score"), Preferences.GetInt("fresh")));
        using var saved = JsonDocument.Parse(File.ReadAllText(folder["preferences.json"]));
        // Compares the raw text, since reading 1e999 or 1e-50 as a number could lose what was
        // written.
        Assert.Equal(later, saved.RootElement.GetProperty("later").GetRawText());
        Assert.False(File.Exists(folder["preferences.json.damaged-1"]));
    }

    // Each file is written as Latin-1, so that the é of a row stands for a byte that is no UTF-8.
    [Theory]
    [InlineData("\"\\ud83d\": 1", true)]
    [InlineData("\"name\": \"caf\u00e9\"", true)]
    [InlineData("\"level\": 1", false)]
    public void AnOddEntryCostsOnlyItselfAndWhatIsGivenUpIsKeptOnce(string odd, bool isGivenUp)
    {
        // The name that is half a surrogate pair and the value that is no UTF-8 are given up. The
        // repeated name is not: the later entry counts, so level is 2.
        byte[] stored = Encoding.Latin1.GetBytes($"{{\"score\": 3, {odd}, \"level\": 2}}");
        File.WriteAllBytes(folder["preferences.json"], stored);
        // The second start must add neither another copy nor another line to the log.
        for (int start = 0; start < 2; start++)
        {
            Start();
            Assert.Equal((3, 2), (Preferences.GetInt("score"), Preferences.GetInt("level")));
            Runtime.Stop();
        }
        Assert.Equal(isGivenUp, File.Exists(folder["preferences.json.damaged-1"]));
        // Compared as bytes, because decoding would replace the invalid one and hide a difference.
        if (isGivenUp) Assert.Equal(stored, File.ReadAllBytes(folder["preferences.json.damaged-1"]));
        Assert.False(File.Exists(folder["preferences.json.damaged-2"]));
        Assert.Equal(isGivenUp ? 1 : 0, File.Exists(folder["game.log"]) ? File.ReadAllLines(folder["game.log"]).Length : 0);
    }

    [Fact]
    public void AFileAboveTheLimitIsSetAsideUnread()
    {
        using (var file = File.Create(folder["preferences.json"]))
        {
            file.Write("{\"score\": 3}"u8);
            // Lengthens the file to one byte above the limit without writing the rest.
            file.SetLength(PreferenceText.MaxBytes + 1);
        }
        Start();
        Assert.Equal(0, Preferences.GetInt("score"));
        Assert.Equal(PreferenceText.MaxBytes + 1, new FileInfo(folder["preferences.json.damaged-1"]).Length);
        Assert.Single(File.ReadAllLines(folder["game.log"]), line => line.Contains("limit"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsLeftAsItIsUntilAStartThatCanOpenIt()
    {
        const string Stored = "{\"score\": 3}";
        File.WriteAllText(folder["preferences.json"], Stored);
        // While this handle is open, opening the file again is refused, so the run starts without
        // entries.
        using (new FileStream(folder["preferences.json"], FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Start();
            Assert.Equal(0, Preferences.GetInt("score"));
            // Even a save asked for at once must not replace a file whose contents are unknown.
            // The 9 is given up, and the stored 3 is back after the next start.
            TQPlayerPrefs.SetInt("score", 9, saveImmediately: true);
            Runtime.Stop();
        }
        Assert.Equal(Stored, File.ReadAllText(folder["preferences.json"]));
        // Neither a copy being written nor a file set aside may be left behind.
        Assert.Equal(["game.log", "preferences.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Single(File.ReadAllLines(folder["game.log"]), line => line.Contains("cannot be opened"));
        Start();
        Assert.Equal(3, Preferences.GetInt("score"));
    }

    /// <summary>Each fault refuses every save until it is taken away.</summary>
    public static TheoryData<string> RefusingFaults => ["the copy's place is a folder", "the file is immutable"];

    [Theory]
    [MemberData(nameof(RefusingFaults))]
    public void ASaveTheDiskRefusesIsLoggedAndTriedAgainUntilItIsTaken(string fault)
    {
        File.WriteAllText(folder["preferences.json"], "{\"score\": 1}");
        // Where the fault cannot be produced, the test ends here without checking anything.
        if (!Refuse(fault, true)) return;
        var host = Start();
        try
        {
            // Two values are refused in turn, and only the newer one, 3, has to reach the disk
            // later.
            foreach (int score in new[] { 2, 3 })
            {
                Preferences.SetInt("score", score);
                SaveInVain();
            }
            Assert.Equal("{\"score\": 1}", File.ReadAllText(folder["preferences.json"]));
        }
        finally
        {
            // Taken away even after a failure, as an immutable file could not be deleted with the
            // folder.
            Refuse(fault, false);
        }
        // With no further change, the disk is tried again within seconds.
        Assert.True(host.RunUntil(() => Preferences.Trouble is null, 10));
        Runtime.Stop();
        // Exactly two lines are expected, however many tries failed: one when the trouble begins
        // and one when it ends.
        Assert.Collection(File.ReadAllLines(folder["game.log"]),
            line => Assert.Contains("could not be saved, and are tried again", line),
            line => Assert.Contains("saved again, after", line));
        Start();
        Assert.Equal(3, Preferences.GetInt("score"));
    }

    [Fact]
    public void OnAFullDiskTheLogKeepsItsLinesAndWritesThemOnceThereIsRoom()
    {
        // Folders in the places of both files make each write fail, for the preferences and for
        // the log.
        Directory.CreateDirectory(folder["preferences.json.new"]);
        Directory.CreateDirectory(folder["game.log"]);
        var said = new StringWriter();
        var standardError = Console.Error;
        // With its file out of reach, the log has to say its lines on standard error. The writer
        // is shared by the whole process, so it is put back in the finally block.
        Console.SetError(said);
        try
        {
            Start();
            Preferences.SetInt("score", 2);
            SaveInVain();
        }
        finally
        {
            Console.SetError(standardError);
        }
        Assert.Contains("could not be saved", said.ToString());
        Directory.Delete(folder["preferences.json.new"]);
        Directory.Delete(folder["game.log"]);
        // The last save and the lines held back are both written here, in the order they arose.
        Runtime.Stop();
        Assert.Collection(File.ReadAllLines(folder["game.log"]),
            line => Assert.Contains("could not be saved", line),
            line => Assert.Contains("saved again", line));
        Start();
        Assert.Equal(2, Preferences.GetInt("score"));
    }

    [Theory]
    [InlineData("dotfiles/preferences.json")]
    [InlineData("{folder}/dotfiles/preferences.json")]
    public void ALinkedFileIsWrittenThroughTheLink(string target)
    {
        // An attribute cannot know the temporary path, so it is filled in here. The other row
        // stays relative and is resolved from the folder of the link.
        target = target.Replace("{folder}", folder.Path);
        Directory.CreateDirectory(folder["dotfiles"]);
        File.WriteAllText(folder["dotfiles/preferences.json"], "{\"score\": 1}");
        File.CreateSymbolicLink(folder["preferences.json"], target);
        Start();
        Assert.Equal(1, Preferences.GetInt("score"));
        Preferences.SetInt("score", 2);
        Start();
        Assert.Equal(2, Preferences.GetInt("score"));
        // Moving a new file over the link would replace it with a plain file, so the link itself
        // has to be there still, with its target unchanged.
        Assert.Equal(target, new FileInfo(folder["preferences.json"]).LinkTarget);
        Assert.Contains("\"score\": 2", File.ReadAllText(folder["dotfiles/preferences.json"]));
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder["dotfiles"]).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.new")]
    [InlineData("game.log")]
    public void APipeInPlaceOfAFileHoldsNothingUp(string pipe)
    {
        if (!OperatingSystem.IsLinux()) return;
        // Opening a pipe normally blocks until its other end is opened too, so a plain open would
        // hang the game. The work below therefore runs against a time limit.
        DiskFaults.MakePipe(folder[pipe]);
        bool hasEnded = DiskFaults.EndsWithin(() =>
        {
            Start();
            Preferences.SetInt("score", 2);
            Log.Warning("a line for the log");
            Start();
        }, TimeSpan.FromSeconds(10));
        // Opened for both reading and writing, a pipe answers whatever waits at its other end, which lets the test end.
        if (!hasEnded) File.OpenHandle(folder[pipe], FileMode.Open, FileAccess.ReadWrite).Dispose();
        Assert.True(hasEnded, $"A pipe as {pipe} held the game.");
        Assert.Equal(2, Preferences.GetInt("score"));
    }

    [Fact]
    public void TheLogFileStaysWithinItsCapAndHoldsNoChatter()
    {
        Start();
        // This is over 700,000 bytes, so the range below tests the cap only as long as MaxBytes is
        // smaller than that.
        for (int line = 0; line < 700; line++) Log.Warning(new string('x', 1000));
        Log.Info("chatter");
        Assert.InRange(new FileInfo(folder["game.log"]).Length, 1, CappedFile.MaxBytes);
        Assert.DoesNotContain("chatter", File.ReadAllText(folder["game.log"]));
    }

    HeadlessHost Start() => new(adjust: folder.Use);

    /// <summary>
    /// Turns a fault on or off, and returns false where it cannot be set. A folder at the copy's
    /// path works because no file can be created there.
    /// </summary>
    bool Refuse(string fault, bool isOn)
    {
        // Root may write a file without the permission to, but not an immutable one, where the file system has the flag.
        if (fault == "the file is immutable") return DiskFaults.SetImmutable(folder["preferences.json"], isOn);
        if (isOn) Directory.CreateDirectory(folder["preferences.json.new"]);
        else Directory.Delete(folder["preferences.json.new"]);
        return true;
    }

    /// <summary>Starts writing the changes, and waits until the disk has refused them.</summary>
    static void SaveInVain()
    {
        // Save only starts the write; the refusal shows in Trouble once the background work has
        // met it.
        Preferences.Save();
        Assert.True(SpinWait.SpinUntil(() => Preferences.Trouble == Preferences.NotSavedYet, TimeSpan.FromSeconds(30)));
    }
}
