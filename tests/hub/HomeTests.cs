/*
 * Walks through the home screen and its popups as a player would: shelves and favourites, mode and
 * difficulty choice, settings, the rating question, the skin shop and the developer panel. Most
 * tests use the driver and host of the base class; those that need another machine, data folder or
 * haptics build their own. Two tests judge the drawn picture instead of the state, by taking
 * screenshots and comparing pixels. State that outlives a popup is read from the static settings
 * or from the current match.
 */
using Pellmoor.Hub.Home;
using Pellmoor.Hub.Modes;
using Pellmoor.Hub.Settings;

namespace Pellmoor.Tests.Hub;

public class HomeTests : GameTest
{
    static GameUIController Popups => GameUIController.Required;
    static ShelfScrollView Shelves => Popups.uiHome.shelfScrollView;
    /// <summary>
    /// A shelf holds two games, and an empty half carries None, which is left out so that the list
    /// can be compared with the catalogue.
    /// </summary>
    static IEnumerable<MiniGameId> Order =>
        Shelves.Shelves.SelectMany(shelf => new[] { shelf.id1, shelf.id2 }).Where(id => id != MiniGameId.None);

    [Theory]
    [InlineData(3072, 30)]
    [InlineData(4096, 60)]
    public void TheBootScreenRunsSlowerOnASmallMachineAndTheHomeAtSixty(int megabytes, int bootFrameRate)
    {
        using var host = new HeadlessHost(adjust: plain => plain with { MemoryMegabytes = megabytes });
        Pellmoor.App.Game.Start(new());
        host.Run(0.5f);
        Assert.Equal(bootFrameRate, Time.TargetFrameRate);
        // The boot rate holds until the home exists; the extra tick below gives the home a frame
        // in which to set its own.
        Assert.True(host.RunUntil(() => MiniGameManager.Instance is not null, 2));
        host.Tick();
        Assert.Equal(UIHome.FrameRate, Time.TargetFrameRate);
    }

    /// <summary>
    /// 0.125 is 12.5 percent and goes down to the even 12, while 0.135 is 13.5 and goes up to the
    /// even 14. Progress below 0 or above 1 is held at 0 and 100.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.135f, "14")]
    [InlineData(-1, "0")]
    [InlineData(2, "100")]
    public void TheBootPercentageRoundsHalvesToEvenWithinItsBounds(float progress, string shown)
    {
        var loading = new UILoading { timeCurve = new((0, 0), (1, 1)), timeLoading = 1, textLoading = new Text("", Toybox.BodyFont) };
        loading.Process = progress;
        Assert.Equal(shown, loading.textLoading.Value);
    }

    /// <summary>
    /// The first tap puts the last game in front and scrolls the shelves to the top, where the
    /// normalized position is 1. The second must restore the catalogue's exact order, not merely
    /// drop the heart.
    /// </summary>
    [Fact]
    public void AHeartMovesAGameToTheTopAndBack()
    {
        var last = Driver.Catalogue.Last();
        Host.Tap(Driver.ScrollTo(last).toggleFavorite.Object);
        Assert.Equal((last, 1, true), (Order.First(), Shelves.view.scrollRect.NormalizedPosition.Y, Shelves.popupFavotite!.IsActive));
        Host.Tap(Driver.ScrollTo(last).toggleFavorite.Object);
        Assert.Equal(Driver.Catalogue, Order);
    }

    [Fact]
    public void OddFavouritesPushNoGameOffTheShelves()
    {
        foreach (int id in new[] { 8, 99, 3, 3, 1 }) StaticVariables.AddGameToFavorite((MiniGameId)id);
        Shelves.InitShelves(EventName.NONE, null);
        Assert.Equal([MiniGameId.TicTacToe, MiniGameId.PullTheRope], Order.Take(2));
        // Sorting both sides leaves order out of it: a game that was lost, or shown twice because
        // 3 is stored twice, makes the lists differ.
        Assert.Equal(Driver.Catalogue.Order(), Order.Order());
    }

    /// <summary>
    /// Each game is drawn twice in the same tile, with and without its art, and the pixels within
    /// the heart's circle are compared. The tile never moves, so the circle is worked out once,
    /// scaled to the half-height screenshot.
    /// </summary>
    [Fact]
    public void NoTileHasArtUnderItsHeart()
    {
        // A soft shadow may pass under the heart; an outline or a fill may not.
        const float MostChange = 0.2f;
        const int ShotHeight = Screen.Height / 2;
        const float ShotScale = (float)ShotHeight / Screen.Height;
        var tile = Driver.ScrollTo(Driver.Catalogue.First());
        var face = (Widget)tile.imageHeart.Object;
        var centre = Screen.PointOf(face) * ShotScale;
        float radius = face.Size.X / 2 * Canvas.PixelsPerUnit * ShotScale;
        List<MiniGameId> covered = [];
        foreach (var game in Driver.Catalogue)
        {
            tile.Init(game);
            // The heart itself is hidden in both pictures, since it would cover the very art that
            // is looked for.
            tile.toggleFavorite.Object.SetActive(false);
            using var withArt = Bitmap.Screenshot(ShotHeight);
            tile.gameIconImage.Object.SetActive(false);
            using var bare = Bitmap.Screenshot(ShotHeight);
            tile.gameIconImage.Object.SetActive(true);
            // Takes the square around the heart and keeps the points inside its circle. Heights
            // are flipped because the bitmap counts its rows from the other end than the screen
            // does.
            var underHeart = from x in Enumerable.Range((int)(centre.X - radius), (int)(2 * radius))
                             from y in Enumerable.Range((int)(centre.Y - radius), (int)(2 * radius))
                             where Vector2.Distance(new(x, y), centre) < radius
                             select (withArt.PixelAt(x, ShotHeight - y), bare.PixelAt(x, ShotHeight - y));
            if (underHeart.Any(pair => Change(pair.Item1, pair.Item2) > MostChange)) covered.Add(game);
        }
        Assert.Empty(covered);

        // The largest difference in any one colour channel. A pixel that goes from 0.9 to 0.6 in
        // red alone changes by 0.3, which is over the limit, although its average moves by just
        // 0.1.
        static float Change(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
    }

    /// <summary>
    /// The popup is opened for Sumo and closed, then opened for another game. Its button is called
    /// right after the tap, with no wait for the popup to finish opening, so a choice left over
    /// from Sumo would show.
    /// </summary>
    [Fact]
    public void TheModePopupNeverStartsThePreviousGame()
    {
        Driver.TapTile(MiniGameId.Sumo);
        Host.Press(Keyboard.Back);
        Host.Run(0.4f);
        Host.Tap(Driver.ScrollTo(MiniGameId.TicTacToe).Object);
        ((PopupSelectMode)Popups.popupSelectMode).OnButtonPlayVsFriend();
        Assert.Equal(MiniGameId.TicTacToe, Match.GameId);
    }

    [Fact]
    public void OnlyTheFrontPopupShowsAndTheOneBehindReturnsUnlessItLeftToo()
    {
        var mode = Popups.popupSelectMode;
        // IsShow tells whether a popup is still open, this whether any of its parts are switched
        // on. A popup behind another is open but not drawn.
        static bool IsDrawn(PopupBase popup) => popup.Object.Children.Any(part => part.IsActive);
        Driver.TapTile(MiniGameId.Sumo);
        Driver.Press("VS BOT");
        Assert.Equal((true, false), (mode.IsShow, IsDrawn(mode)));
        Host.Press(Keyboard.Back);
        Host.Run(0.5f);
        Assert.True(IsDrawn(mode));

        Driver.Press("HOW TO PLAY");
        Assert.False(IsDrawn(mode));
        Driver.Press("OK");
        Driver.Press("VS BOT");
        Driver.Press("PLAY");
        Assert.Equal((false, false), (mode.IsShow, IsDrawn(mode)));
    }

    [Fact]
    public void EveryGameIsNamedAtTheTitleSizeOnARibbonThatCoversNothingOnItsCard()
    {
        // Letters are white; the paper, the ribbon's glint and the veiled home behind are not.
        const int Overflow = 40;
        const float BodyShare = 0.25f;
        static bool IsLetter(Color pixel) => pixel is { R: > 0.95f, G: > 0.95f, B: > 0.95f };
        var mode = (PopupSelectMode)Popups.popupSelectMode;
        var ribbon = (Widget)mode.textNameGame.Object.Parent!;
        var cross = mode.Object.SelfAndDescendants().OfType<Widget>().Single(widget => widget.Name == "Close");
        var paper = (Widget)ribbon.Parent!.FindAll<Plate>().First().Object;
        // Height of the capitals in pixels, by the name on the ribbon; compared after the loop,
        // when every game has been measured.
        Dictionary<string, int> letterHeights = [];
        foreach (var game in Driver.Catalogue)
        {
            mode.Show(game);
            Host.Run(0.5f);
            var box = OnScreen(ribbon);
            Assert.False(box.Overlaps(OnScreen(cross)), $"{game}: the ribbon reaches the cross");
            Assert.True(box.Min.Y > OnScreen(mode.tutorial.Widget).Max.Y, $"{game}: the ribbon covers the picture");
            Assert.True(Math.Abs(OnScreen(paper).Max.Y - box.Centre.Y) < 1, $"{game}: the ribbon is not across the card's top");

            using var shot = Bitmap.Screenshot(Screen.Height);
            // Also a little beyond the ribbon, where letters that overflowed it would show, but short of the picture below.
            var letters = Enumerable.Range((int)box.Min.Y - Overflow, (int)box.Size.Y + 2 * Overflow)
                .Select(y => (y, count: Enumerable.Range((int)box.Min.X, (int)box.Size.X)
                    .Count(x => IsLetter(shot.PixelAt(x, Screen.Height - 1 - y)))))
                .Where(row => row.count > 0).ToList();
            // White rows found in the margin above or below the ribbon mean that the name has run
            // out of it.
            Assert.All(letters, row => Assert.InRange(row.y, box.Min.Y, box.Max.Y));
            // Between the capitals' tops and their feet most letters are crossed; a J's or a Q's tail crosses few.
            int most = letters.Max(row => row.count);
            var body = letters.Where(row => row.count > most * BodyShare).Select(row => row.y).ToList();
            // Finds the longest unbroken run of rows. Subtracting its index gives neighbouring
            // rows the same number: rows 10, 11, 12 and 20 become 10, 10, 10 and 17, so the
            // largest group, and the height, is 3.
            letterHeights[mode.textNameGame.Value] = body.Select((y, i) => y - i).GroupBy(step => step).Max(run => run.Count());
            mode.Hide();
            Host.Run(0.3f);
        }
        int usual = letterHeights["SUMO"];
        // One pixel either way is allowed for the rounding of edges; a name shrunk to fit its
        // ribbon would differ by more.
        Assert.DoesNotContain(letterHeights, pair => Math.Abs(pair.Value - usual) > 1);

        // Converts both corners of a widget to screen pixels, so widgets with different parents
        // can be compared with each other and with the screenshot.
        static Rect OnScreen(Widget widget) => new(Screen.FromCanvas(widget.ToWorld(widget.Rect.Min.WithZ(0)).XY()),
            Screen.FromCanvas(widget.ToWorld(widget.Rect.Max.WithZ(0)).XY()));
    }

    /// <summary>
    /// The borders lie at the thirds of the dial: 0.33 falls back to 0, 0.34 and 0.66 go to the
    /// middle, 0.67 goes on to 1.
    /// </summary>
    [Theory]
    [InlineData(0.33f, Difficolta.Easy, 0, "EASY")]
    [InlineData(0.34f, Difficolta.Medium, 0.5f, "MEDIUM")]
    [InlineData(0.66f, Difficolta.Medium, 0.5f, "MEDIUM")]
    [InlineData(0.67f, Difficolta.Hard, 1, "HARD")]
    public void TheDialSnapsToItsZone(float value, Difficolta difficulty, float snapped, string label)
    {
        Driver.TapTile(MiniGameId.Sumo);
        Driver.Press("VS BOT");
        var dial = Stage.FindAll<PopupChooseDifficulty>().Single();
        dial.slider.Value = value;
        // Snapping happens on release, so setting the slider's value is not enough. Single below
        // also fails if two labels are visible at once.
        dial.OnUpMouse();
        Assert.Equal((snapped, label), (dial.slider.Value, dial.listTexts.Single(text => text.Color.A > 0).Value));
        Driver.Press("PLAY");
        Assert.Equal((difficulty, false), (Match.Difficulty, Match.is2Player));
    }

    /// <summary>
    /// Two drivers share one data folder, the second standing for the next run. Music is switched
    /// off by a tap and sound directly, and vibration is left alone, so each of the three values
    /// checked has its own history.
    /// </summary>
    [Fact]
    public void SettingsFlipOnlyWhenTappedAndLastAcrossRuns()
    {
        using var folder = new TempFolder();
        var first = new Driver(adjust: folder.Use);
        foreach (string button in new[] { "Settings", "MUSIC", "Close" }) first.Press(button);
        Assert.True(MusicSystem.Required.musicAudioSource.Mute);
        StaticVariables.IsSoundOn = false;
        // Opening the popup again loads its switches from the stored values, and that must not
        // count as a tap and flip them back.
        first.Press("Settings");

        using var second = new Driver(adjust: folder.Use);
        Assert.Equal((false, false, true), (StaticVariables.IsSoundOn, StaticVariables.IsMusicOn, StaticVariables.IsVibrationOn));
        foreach (string button in new[] { "Settings", "MUSIC" }) second.Press(button);
        Assert.True(MusicSystem.Required.musicAudioSource is { Mute: false, IsPlaying: true, Volume: 0.5f });
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("the data folder is a file", Preferences.NotSavedInThisRun)]
    public void TheSettingsSayWhenChangesCannotBeSaved(string? trouble, string line)
    {
        using var driver = new Driver(adjust: host => host with { DataFolderTrouble = trouble });
        driver.Press("Settings");
        Assert.Equal(line, Stage.FindAll<PopupSetting>().Single().txtNotSaved.Value);
    }

    /// <summary>
    /// With the switches off, a whole visit to a game must give no sound and no pulse; with them
    /// on, both must occur, which shows that the visit really triggers them. The music is checked
    /// after Exit because it is muted during a game in either case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSwitchesSilenceEveryEffectPulseAndTune(bool isOn)
    {
        var motor = new Motor();
        using var driver = new Driver(adjust: host => host with { Haptics = motor });
        if (!isOn) foreach (string button in new[] { "Settings", "SOUND", "MUSIC", "VIBRATION", "Close" }) driver.Press(button);
        driver.Open(MiniGameId.Sumo, Mode.Friend);
        int heard = 0;
        // Listeners are attached once the game is open, so that the game's own sources are among
        // those found.
        foreach (var source in Stage.FindAll<AudioSource>()) source.PlayedOneShot += _ => heard++;
        // Runs past the three-second countdown; the pushes that follow need a bout that has begun.
        driver.Host.Run(3.1f);
        for (int push = 0; push < 10; push++) driver.Host.Press(Key.Space);
        driver.Press("Exit");
        Assert.Equal((isOn, isOn, !isOn), (heard > 0, motor.pulses > 0, MusicSystem.Required.musicAudioSource.Mute));
    }

    /// <summary>
    /// The first entry has one digit too many in front and must not open the panel, even though it
    /// ends in the right ones. C wipes the pad, so the second entry is judged by itself.
    /// </summary>
    [Fact]
    public void OnlyTheExactCodeOpensTheDeveloperPanel()
    {
        Driver.Press("Settings");
        Driver.Press("Version");
        foreach (char key in "17352") Driver.Press($"Pad {key}");
        Assert.Null(Driver.FindButton("SAVE"));
        foreach (char key in "C7352") Driver.Press($"Pad {key}");
        foreach (string button in new[] { "WIN BUTTONS", "DEBUG CONSOLE", "SAVE", "Close" }) Driver.Press(button);

        Driver.Open(MiniGameId.Sumo, Mode.Friend);
        Assert.Contains(Stage.FindAll<DebugConsole>().Single().Object.FindAll<Text>(),
            line => line.IsRunning && line.Value == "Loading scene: Sumo");
        Driver.Press("Blue wins");
        Assert.True(Driver.IsHome);
    }

    /// <summary>
    /// Twelve returns would bring the question twice if it came at every sixth; the rating given at
    /// the first must keep it away at the twelfth. Five stars lead to the store, four do not.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void TheSixthReturnAsksForARatingUntilOneIsGiven(int stars, int storeVisits)
    {
        using var driver = new Driver(settings: new Pellmoor.App.Settings { storeSite = "https://store.invalid" });
        List<int> asked = [];
        for (int visit = 1; visit <= 12; visit++)
        {
            driver.Open(MiniGameId.Sumo, Mode.Friend);
            driver.Press("Exit");
            if (!Popups.popupRateUs.IsShow) continue;
            asked.Add(visit);
            int clicks = 0;
            // Choosing the same star by a direct call and then by its button must make one click
            // together, not two.
            SoundSystem.Required.uIAudioSource.PlayedOneShot += _ => clicks++;
            ((PopupRateUs)Popups.popupRateUs).RateStar(stars);
            driver.Press($"Star {stars}");
            Assert.Equal(1, clicks);
            driver.Press("OK");
        }
        Assert.Equal([6], asked);
        Assert.Equal(storeVisits, driver.Host.OpenedLinks.Count);
    }

    /// <summary>
    /// The ids are collected over the whole scroll, since a single look shows just the rows present
    /// at that moment. The pointer has to be over the list for the wheel to reach it.
    /// </summary>
    [Fact]
    public void EverySkinRowCanBeShown()
    {
        Driver.Press("Skins");
        Fingers.Hover(Screen.Centre);
        var seen = new HashSet<MiniGameId>();
        for (int notch = 0; notch < 20; notch++)
        {
            seen.UnionWith(Stage.FindAll<ItemSkinGame>().Select(row => row.GameID));
            Fingers.TurnWheel(-2);
            Host.Run(0.3f);
        }
        Assert.Equal(ShopSkins.GetCountSkinGame(), seen.Count);
    }

    /// <summary>
    /// Counts single and continuous effects alike, so one number tells whether the phone would have
    /// moved at all; stopping an effect does not count.
    /// </summary>
    sealed class Motor : IHaptics
    {
        public int pulses;

        public void Play(HapticType type) => pulses++;

        public void PlayContinuous(float intensity, float sharpness, float seconds) => pulses++;

        public void StopContinuous() { }
    }
}
