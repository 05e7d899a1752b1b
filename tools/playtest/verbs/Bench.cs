using System.Diagnostics;
using Pellmoor.Desktop;

namespace Pellmoor.Playtest.Verbs;

/// <summary>
/// Plays in a real window as fast as it will go, and holds the timings against the budgets. The first row is the
/// <see cref="Floor"/>, and every row gives its frame times as multiples of the floor's from the same run. The floor is
/// measured again between every two rows, and a row is held against the floor just before and just after it, because
/// a shared machine's speed wanders by a third within a minute.
/// </summary>
static class Bench
{
    const float SecondsPlayed = 25;
    /// <summary>Each row sits between two floors, so that it is held against as many frames of floor as its own.</summary>
    const float SecondsOfFloor = SecondsPlayed / 2;
    const int PuzzleLevel = 30;
    const float SecondsPerLoad = 1;
    const int LoadsPerRound = 30;
    const double AllowedGrowth = 1.1;
    const long Megabyte = 1 << 20;

    static readonly Dictionary<string, double> budgets = new()
    {
        ["loadMs"] = 150,
        ["updateP99Ms"] = 1,
        ["frameP99Ms"] = 8,
        ["bytesPerFrame"] = 2048,
        ["peakMb"] = 300,
        ["medianRatio"] = 2,
        ["p99Ratio"] = 2,
    };

    public static IEnumerable<Row> Run(Options options)
    {
        NativeHeap.Tune();
        // A person spends longer than this on the boot screen and the popups.
        App.Game.WarmUp().Wait();
        using var window = new GameWindow(forBenchmark: true);
        if (options.Loads > 0)
        {
            foreach (var row in Soak(options, window)) yield return row;
            yield break;
        }
        var first = MeasureFloor(window, options.Seed);
        var before = first;
        List<Frame> floorFrames = [.. first.Frames];
        List<Row> rows = [];
        foreach (var game in options.GamesAndHub)
        {
            var played = Measure(game, window, options.Seed);
            var after = MeasureFloor(window, options.Seed);
            rows.Add(played.ToRow(before with { Frames = [.. before.Frames, .. after.Frames] }));
            floorFrames.AddRange(after.Frames);
            before = after;
        }
        // The floor's row keeps the size of the bare stack, before any game was opened.
        var floor = first with { Frames = floorFrames };
        yield return floor.ToRow(floor);
        foreach (var row in rows) yield return row;
    }

    /// <summary>
    /// Opens the games in turn, and holds the resident memory against what it was after the first round of loads. Each
    /// round also gives its median frame and the share of small images drawn from the atlas's pages, which hours of play
    /// keep if the pages give back the room of images let go.
    /// </summary>
    static IEnumerable<Row> Soak(Options options, GameWindow window)
    {
        using var driver = new Driver(options.Seed);
        List<double> frameMs = new(capacity: 10_000);
        driver.Host.RunFrame = seconds => frameMs.Add(Frame.Run(window, seconds).WholeMs);
        MiniGameId[] games = [.. options.Games];
        long? first = null;
        var finds = window.AtlasFinds;
        for (int load = 1; load <= options.Loads; load++)
        {
            var game = games[load % games.Length];
            MiniGameManager.Required.LoadGame(game, Difficolta.Easy, is2Player: !MiniGames.GetMiniGameData(game)!.is1Player);
            driver.Host.Run(SecondsPerLoad);
            driver.GoHome();
            if (load % LoadsPerRound != 0) continue;
            long resident = Environment.WorkingSet / Megabyte;
            first ??= resident;
            var (asked, found) = (window.AtlasFinds.Asked - finds.Asked, window.AtlasFinds.Found - finds.Found);
            yield return new(resident > first * AllowedGrowth ? ["memory keeps growing"] : [], ("loads", load), ("residentMb", resident),
                ("frameMedianMs", Report.Percentile(frameMs, 0.5)), ("onPagesShare", asked > 0 ? Math.Round((double)found / asked, 3) : 0));
            finds = window.AtlasFinds;
            frameMs.Clear();
        }
    }

    static Timings MeasureFloor(GameWindow window, int seed)
    {
        using var host = Floor.Open(seed);
        List<Frame> frames = new(capacity: 10_000);
        host.RunFrame = seconds => frames.Add(Frame.Run(window, seconds));
        host.Run(1);
        frames.Clear();
        host.Run(SecondsOfFloor);
        return new(Floor.Name, 0, frames, PeakMb());
    }

    static Timings Measure(MiniGameId game, GameWindow window, int seed)
    {
        using var driver = new Driver(seed);
        Driver.StartPuzzlesAt(PuzzleLevel);
        List<Frame> frames = new(capacity: 10_000);
        driver.Host.RunFrame = seconds => frames.Add(Frame.Run(window, seconds));
        driver.Host.Run(1);
        frames.Clear();

        double loadMs = 0;
        if (game == MiniGameId.None)
        {
            for (int sweep = 0; sweep < SecondsPlayed; sweep++) ScrollShelves(driver.Host, upwards: sweep / 5 % 2 == 0);
        }
        else
        {
            // The last frame of opening is the one that builds the scene and draws it for the first time.
            driver.Open(game, Driver.ModesOf(game)[0]);
            loadMs = Math.Round(frames[^1].WholeMs, 1);
            frames.Clear();
            driver.PlayOut(limit: SecondsPlayed);
        }
        return new(Options.NameOf(game), loadMs, frames, PeakMb());
    }

    static double PeakMb() => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    static void ScrollShelves(HeadlessHost host, bool upwards)
    {
        var reach = new Vector2(0, upwards ? 250 : -250);
        host.Drag(Screen.Centre - reach, Screen.Centre + reach, 0.4f);
        host.Run(0.6f);
    }

    /// <summary>The frames of one row, played after whatever it took to get there.</summary>
    sealed record Timings(string Name, double LoadMs, List<Frame> Frames, double PeakMb)
    {
        public double MedianMs => Report.Percentile(Frames.Select(frame => frame.WholeMs), 0.5);
        public double P99Ms => Report.Percentile(Frames.Select(frame => frame.WholeMs), 0.99);

        public Row ToRow(Timings floor)
        {
            (string Name, object Value)[] cells =
            [
                ("game", Name), ("loadMs", LoadMs),
                ("updateP99Ms", Report.Percentile(Frames.Select(frame => frame.UpdateMs), 0.99)),
                ("frameMedianMs", MedianMs),
                ("frameP99Ms", P99Ms),
                ("medianRatio", Ratio(MedianMs, floor.MedianMs)),
                ("p99Ratio", Ratio(P99Ms, floor.P99Ms)),
                ("bytesPerFrame", Report.Percentile(Frames.Select(frame => (double)frame.Bytes), 0.5)),
                ("peakMb", PeakMb),
            ];
            var overBudget = cells.Where(cell => budgets.TryGetValue(cell.Name, out double budget) && (double)cell.Value > budget);
            return new([.. overBudget.Select(cell => $"{cell.Name} is over its budget of {budgets[cell.Name]}")], cells);
        }

        static double Ratio(double part, double whole) => whole > 0 ? Math.Round(part / whole, 2) : 0;
    }

    readonly record struct Frame(double UpdateMs, double WholeMs, long Bytes)
    {
        public static Frame Run(GameWindow window, float seconds)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Runtime.Tick(seconds);
            double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Draw();
            return new(updateMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
