/*
 * Checks the small tools: stored preferences, text formats, unit conversion, weighted choices,
 * file paths, timers and the animated counter. Most cases compare a direct call with an exact
 * value; the timer and counter cases need a running host. The timer case starts two hosts in turn
 * on one temporary folder, so that the second finds what the first saved.
 */
using System.Globalization;
using Timer = Pellmoor.Foundation.Tools.Timer;

namespace Pellmoor.Tests.Foundation;

public class ToolTests : EngineTest
{
    /// <summary>
    /// Expected texts contain decimal points, which would otherwise follow the machine's culture.
    /// </summary>
    public ToolTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Fact]
    public void StoredFormsAreExact()
    {
        var utc = new DateTime(638_000_000_000_000_000, DateTimeKind.Utc);
        TQPlayerPrefs.SetBool("flag", true);
        TQPlayerPrefs.SetInt("two", 2);
        TQPlayerPrefs.SetDouble("double", 0.1);
        TQPlayerPrefs.SetDateTime("date", utc);
        TQPlayerPrefs.SetObjectValue<UserData>("record", null);
        // A flag is stored as the integer 1, and a stored 2 reads as false.
        Assert.Equal((1, false, true), (Preferences.GetInt("flag"), TQPlayerPrefs.GetBool("two"), TQPlayerPrefs.GetBool("absent", true)));
        // The double is written with 17 significant digits so that it reads back exactly. The date
        // is its ticks plus 2^62, the mark of UTC: 638000000000000000 + 4611686018427387904. A
        // null record is stored as empty text.
        Assert.Equal(["0.10000000000000001", "5249686018427387904", ""],
            new[] { "double", "date", "record" }.Select(key => Preferences.GetString(key, "?")));
        Assert.Equal((0.1, utc), (TQPlayerPrefs.GetDouble("double"), TQPlayerPrefs.GetDateTime("date")));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void AnUnreadableValueGivesTheDefaultWithAWarning(string stored)
    {
        // The cases fail in different ways: no number, a number too big for a long, and one that
        // fits a long but holds more ticks than a DateTime allows. Both reads warn, hence two
        // warnings.
        Preferences.SetString("key", stored);
        Assert.Equal(DateTime.MinValue, TQPlayerPrefs.GetDateTime("key"));
        Assert.Null(TQPlayerPrefs.GetObjectValue<UserData>("key"));
        Assert.Equal(2, Log.Recent.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void TextsAreFormatted()
    {
        // The format changes at exactly 86400 seconds. 90061 is a day, an hour, a minute and a
        // second, and the last two are dropped.
        Assert.Equal(["23:59:59", "1d 00h", "1d 01h"], new[] { 86399.0, 86400, 90061 }.Select(TQUtils.ToDDHHMMSS));
        Assert.Equal(["1d 1h", "59m", ""], new[] { 1500, 59.9, 0 }.Select(TQUtils.MinutesConvertDateTimeString));
        Assert.Equal(
            ["1000", "1K", "2.5M", "1aa", "1", "Infinity", "NaN"],
            new[] { 999.6, 1000, 2.5e6, 1e15, 1e93, double.PositiveInfinity, double.NaN }.Select(value => TQUtils.ShortToString(value)));
        Assert.Equal(("-1.234.567", "62:05"), (TQUtils.FormatStringWithDot(-1234567), Helpers.FormatTime(3725)));
        Assert.Equal("<color=#FF5A5FFF>hi</color>", TQUtils.SetColor("hi", Palette.Red.Main));
        // Parts compare as numbers, so 10 beats 9, and a version with a part missing comes before
        // one that has a 0 there.
        Assert.Equal((-1, 1), (TQUtils.VersionCompare("1.2", "1.2.0"), TQUtils.VersionCompare("1.10", "1.9")));
        Assert.Equal(["a2", "b10", "none"], ToolIO.SortString(["none", "b10", "a2"]));
    }

    /// <summary>
    /// Factors do not chain: a year is 365 days and 12 months, while a month is 4 weeks and also 30
    /// days of 86,400,000 ms. An unknown unit gives -1.
    /// </summary>
    [Theory]
    [InlineData(TimeType.Year, TimeType.Week, 365 / 7.0)]
    [InlineData(TimeType.Week, TimeType.Year, 7 / 365.0)]
    [InlineData(TimeType.Year, TimeType.Month, 12)]
    [InlineData(TimeType.Month, TimeType.Week, 4)]
    [InlineData(TimeType.Month, TimeType.Miniseconds, 2_592_000_000)]
    [InlineData(TimeType.None, TimeType.Day, -1)]
    public void TimeUnitsConvert(TimeType from, TimeType to, double expected) => Assert.Equal(expected, TQUtils.Convert(1, from, to), 1e-9);

    [Fact]
    public void ChoicesCoverTheirRange()
    {
        int[] items = [1, 2, 3];
        // With 100 draws, the chance of missing one of three items is negligible.
        Assert.Equal(items, Enumerable.Range(0, 100).Select(_ => TQUtils.RandomElement(items)).Distinct().Order());
        Assert.Equal((-1, 2), (TQUtils.ProbabilityChoose([]), TQUtils.ProbabilityChoose([0, 0, 1])));
        // 75 fills the first step of 50, worth 20, and half of the second, worth 40 of its 80: 60
        // of 100.
        Assert.Equal(0.6f, TQUtils.GetProcess([50, 50], [20, 80], 75), 1e-5f);
    }

    /// <summary>
    /// The second path goes down one folder before climbing two, so looking at the path's beginning
    /// would not catch it.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../Resources2/b")]
    public void ATextIsNeverSavedOutsideItsFolder(string path) =>
        Assert.Throws<ArgumentException>(() => Helpers.SaveStringToFile(path, ""));

    [Fact]
    public void ATimerRunsOnWhileTheGameIsClosedAndNeedsNoCallback()
    {
        int calls = 0;
        using var folder = new TempFolder();
        // This host closes before the next opens. Of the 60 s, 30 pass on the calendar before the
        // timer is made again by name.
        using (new HeadlessHost(adjust: folder.Use)) new Timer("chest").Start(60, null);
        using var host = new HeadlessHost(adjust: folder.Use);
        host.PassCalendarTime(TimeSpan.FromSeconds(30));
        Sheduler.Init();
        new Timer("silent").Start(1, null);
        var resumed = new Timer("chest");
        // The callback is handed over anew here, as the first run had none.
        resumed.Init(() => calls++);
        Assert.Equal(30, resumed.GetTimeLeft().TotalSeconds, 0.1);
        host.Run(31);
        Assert.Equal((1, false, false), (calls, resumed.IsHasKey(), resumed.IsTimeOver()));
    }

    [Theory]
    [InlineData(0, 100, 50, "full")]
    [InlineData(0, 20, 50, "<20>")]
    [InlineData(10, -5, 100, "<10>")]
    public void TheCounterEndsOnItsTargetWithoutASoundManager(int start, int add, int max, string shown)
    {
        var (text, isDone) = (new Text("", 40), false);
        // The sum is capped at max, where the full text replaces the number: 0 + 100 stops at 50.
        // A negative amount leaves the start value, so 10 - 5 still shows 10.
        Live(new TQController()).CountIntVariable(start, add, max, 1, text, "<", ">", () => isDone = true, "hub/click", "full");
        Host.Run(1.1f);
        Assert.Equal((shown, true), (text.Value, isDone));
    }
}
