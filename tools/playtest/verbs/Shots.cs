/*
 * Drives the hub and each chosen game to set moments and saves screenshots as PNG files. Hub and
 * Game each collect a strip of their own and add a thumbnail to the sheet they share, which Run
 * saves last. Bitmaps have one owner: SaveSheet and Save dispose what they are given, so a picture
 * needed in two places is taken twice.
 */
namespace Pellmoor.Playtest.Verbs;

/// <summary>
/// Screenshots from real play: each game's middle, a strip from its tutorial to its result, the hub, and a contact sheet.
/// </summary>
static class Shots
{
    const int SheetColumns = 8;
    const int ThumbnailHeight = 480;
    const int StripHeight = 640;
    const int PuzzleLevel = 23;
    const int Gap = 12;

    /// <summary>The moments of a strip, as shares of the match. The middle one is the game's own screenshot.</summary>
    static readonly double[] moments = [0.02, 0.5, 0.8];

    public static IEnumerable<Row> Run(Options options)
    {
        Directory.CreateDirectory(Path.Combine(options.Folder, "strips"));
        List<Bitmap> sheet = [];
        if (options.IncludesHub) yield return Hub(options, sheet);
        foreach (var game in options.Games) yield return Game(game, options, sheet);
        // Reached only when the caller enumerates the rows to the end.
        SaveSheet(sheet, options.Folder, "contact-sheet");
    }

    /// <summary>
    /// The steps depend on their order, as each one presses buttons on the screen that the last one
    /// left open.
    /// </summary>
    static Row Hub(Options options, List<Bitmap> sheet)
    {
        using var driver = new Driver(options.Seed);
        List<Bitmap> strip = [];
        Shoot("home");
        sheet.Add(Bitmap.Screenshot(ThumbnailHeight));
        // The spread walks through all the pages before the sheet is laid out.
        SaveSheet([.. ShelfPages(driver)], options.Folder, "strips/Shelves");
        driver.TapTile(Driver.Catalogue.First(game => Driver.ModesOf(game).Contains(Mode.Friend)));
        Shoot("mode");
        Visit("difficulty", "VS BOT");
        Visit("settings", "Close", "Close", "Settings");
        Visit("skins", "Close", "Skins");
        Visit("tournament", "Close", "TOURNAMENT");
        Visit("tournament-game", "VS FRIEND");
        Visit("tournament-exit", "Close");
        driver.Press("PLAY ON");
        // Wins are declared rather than played, for Sides.Of(true) and Sides.Of(false) in turn,
        // until no PLAY button is left.
        for (int game = 0; Driver.FindButton("PLAY") is not null; game++)
        {
            driver.Press("PLAY");
            MiniGameManager.Required.OnPlayerWin(Sides.Of(game % 2 == 0));
            driver.Host.Run(0.8f);
        }
        Shoot("tournament-winner");
        driver.GoHome();
        GameUIController.Required.popupRateUs.Show();
        driver.Host.Run(1);
        Shoot("rating");
        WB_Interface.Required.ShowRewardAds("", 0, null);
        driver.Host.Run(2.4f);
        Shoot("interlude");
        SaveSheet(strip, options.Folder, "strips/Hub", columns: 6);
        // Saving disposed the bitmaps but left them in the list, so the count still holds.
        return new([], ("game", Options.HubName), ("shots", strip.Count));

        void Visit(string name, params string[] buttons)
        {
            foreach (string button in buttons) driver.Press(button);
            Shoot(name);
        }

        void Shoot(string name)
        {
            Save(Bitmap.Screenshot(), options.Folder, "hub-" + name);
            strip.Add(Bitmap.Screenshot(StripHeight));
        }
    }

    static IEnumerable<Bitmap> ShelfPages(Driver driver)
    {
        const int TilesPerPage = 6;
        var view = GameUIController.Required.uiHome.shelfScrollView.view.scrollRect;
        int pages = Driver.Catalogue.Chunk(TilesPerPage).Count();
        for (int page = 0; page < pages; page++)
        {
            // Runs from 1 down to 0: three pages give 1, 0.5 and 0. The Max keeps a single page
            // from dividing by zero.
            view.NormalizedPosition = new(0, 1 - page / Math.Max(pages - 1f, 1));
            driver.Host.Tick();
            yield return Bitmap.Screenshot(StripHeight);
        }
    }

    // A run repeats exactly, so one match tells how long it lasts and the same match again is photographed.
    static Row Game(MiniGameId game, Options options, List<Bitmap> sheet)
    {
        List<Bitmap> strip = [];
        double seconds;
        // The rehearsal passes no list, so it takes no tutorial pictures, and it is disposed
        // before the second driver starts from the same seed.
        using (var rehearsal = Begin(game, options.Seed, null)) seconds = rehearsal.PlayOut().Seconds;

        using var driver = Begin(game, options.Seed, strip);
        int next = 0;
        driver.PlayOut(played =>
        {
            // A match of 40 seconds is photographed at 0.8, 20 and 32 seconds, at most one moment
            // per call.
            if (next == moments.Length || played < moments[next] * seconds) return;
            strip.Add(Bitmap.Screenshot(StripHeight));
            // Compares the index before it moves on, so only moment 1 of the three goes on to the
            // game's own screenshot and the sheet.
            if (next++ != moments.Length / 2) return;
            Save(Bitmap.Screenshot(), options.Folder, $"{game}");
            sheet.Add(Bitmap.Screenshot(ThumbnailHeight));
        });
        driver.Host.Run(0.6f);
        strip.Add(Bitmap.Screenshot(StripHeight));
        SaveSheet(strip, options.Folder, $"strips/{game}");
        return new([], ("game", $"{game}"), ("shots", strip.Count));
    }

    /// <summary>
    /// Leaves the match chosen but not played out; the caller disposes the driver.
    /// </summary>
    static Driver Begin(MiniGameId game, int seed, List<Bitmap>? tutorialPages)
    {
        var driver = new Driver(seed);
        Driver.StartPuzzlesAt(PuzzleLevel);
        driver.TapTile(game);
        // The first press opens the tutorial and the later ones turn its pages, until there is no
        // NEXT button.
        for (string? button = "HOW TO PLAY"; button is not null; button = Driver.FindButton("NEXT")?.Name)
        {
            driver.Press(button);
            tutorialPages?.Add(Bitmap.Screenshot(StripHeight));
        }
        driver.Press("OK");
        driver.Choose(Driver.ModesOf(game)[0]);
        return driver;
    }

    /// <summary>
    /// Needs at least one shot, because the first sets the cell size for all, and disposes each
    /// shot once it is pasted.
    /// </summary>
    static void SaveSheet(List<Bitmap> shots, string folder, string name, int columns = SheetColumns)
    {
        var (width, height) = (shots[0].Width + Gap, shots[0].Height + Gap);
        // The row count rounds up: 10 shots in 8 columns take (10 + 7) / 8 = 2 rows. The added Gap
        // closes the far edge.
        var sheet = new Bitmap(Math.Min(shots.Count, columns) * width + Gap, (shots.Count + columns - 1) / columns * height + Gap);
        sheet.Clear(Palette.Ink);
        foreach (var (index, shot) in shots.Index())
        {
            sheet.Paste(shot, Gap + index % columns * width, Gap + index / columns * height);
            shot.Dispose();
        }
        Save(sheet, folder, name);
    }

    /// <summary>
    /// Takes over the bitmap and disposes it, even if writing fails.
    /// </summary>
    static void Save(Bitmap bitmap, string folder, string name)
    {
        using (bitmap) File.WriteAllBytes(Path.Combine(folder, name + ".png"), bitmap.ToPng());
    }
}
