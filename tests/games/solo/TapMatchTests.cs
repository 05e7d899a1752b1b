/*
 * Plays the tile matching game and checks level files, covered tiles, the seven-place tray,
 * boosters, and winning or losing. Open starts a stored level, and Lay replaces its heap with one
 * flat layer written as letters, so that a test can name both the tiles and the result. Taps move
 * tiles from Heap to the tray, and Letters turns either list back into text. Most checks run the
 * host for a while first, because tiles need time to fly and vanish.
 */
using Pellmoor.Games.TapMatch;
using Pellmoor.Playtest.Tiles;

namespace Pellmoor.Tests.Games;

public class TapMatchTests : GameTest
{
    /// <summary>
    /// Time for a tapped tile to land and for a finished group to vanish.
    /// </summary>
    const float Settle = 0.8f;

    static TapMatchManager Board => TapMatchManager.Required;
    static Slot Tray => Slot.Required;
    /// <summary>
    /// Tiles leave this list as soon as they are tapped, so Heap[0] is a different tile after a
    /// tap.
    /// </summary>
    static List<Item> Heap => Board.listItemsSetUp;
    static string Held => Letters(Tray.tileMatchingList);
    static int Level => StaticVariables.CurrentTapMatchLevel;

    [Fact]
    public void AFileGivesPlacesAndCounts()
    {
        // An underscore is a gap, while nothing between two spaces is still a tile, so the second
        // row has three. A cell is 2 units wide, a layer up is shifted by half a cell, and the top
        // layer comes first.
        var config = GridConfig.Parse("""{"layers":[{"rows":["a _ b","a  b"]},{"rows":["_ x"]}],"initializeStackSize":2}""");
        Assert.Equal([new(3, -1, 1), new(0, 2, 0), new(2, 2, 0), new(4, 2, 0), new(0, 0, 0), new Place(4, 0, 0)], config.Places());
        // Twenty-nine spaces part 30 tiles. A stack size of 4 means 3 pictures, and each gets a
        // multiple of 3: 9 + 9 + 12 = 30.
        config = new() { layers = [new() { rows = [new string(' ', 29)] }], initializeStackSize = 4 };
        Assert.Equal([9, 9, 12], config.CreateListNumberOneOfIcon());
        // There are 279 files, so level 280 starts over at 1.
        Assert.Equal(["279", "1"], new[] { 279, 280 }.Select(level => Path.GetFileName(TapMatchManager.SetFilePath(level))));
    }

    /// <summary>
    /// The number of pictures is the stack size less one, so 1 gives none and 38 gives 37, both out
    /// of range. Four tiles cannot be split into groups of three.
    /// </summary>
    [Theory]
    [InlineData("""{"layers":[{"rows":["x x x x"]}],"initializeStackSize":2}""", "not a multiple of 3")]
    [InlineData("""{"layers":[{"rows":["x x x"]}],"initializeStackSize":1}""", "0 pictures")]
    [InlineData("""{"layers":[{"rows":["x x x"]}],"initializeStackSize":38}""", "37 pictures")]
    [InlineData("""{"layers":[{"rows":[null]}]}""", "missing")]
    [InlineData("{}", "no tiles")]
    [InlineData("{", "not a level file")]
    public void AFaultyFileSaysWhatIsWrong(string text, string fault) =>
        Assert.Contains(fault, Assert.Throws<FormatException>(() => GridConfig.Parse(text)).Message);

    /// <summary>
    /// One path leads to nothing, the other to something that is no level. The earlier heap must be
    /// gone as well, and a booster pressed on the empty board must do no harm.
    /// </summary>
    [Theory]
    [InlineData("nowhere", "nowhere: Null")]
    [InlineData("tile-trio/sounds", "tile-trio/sounds cannot be dealt")]
    public void ALevelThatCannotBeHadIsLoggedAndLeavesAnEmptyBoard(string path, string error)
    {
        Open(5);
        Board.CreateGrid(path);
        Assert.StartsWith(error, Assert.Single(Log.TakeErrors()));
        Driver.Press("MATCH");
        Assert.Empty(Heap);
    }

    /// <summary>
    /// Undo is off at first because no tile has been taken. The suggestion is open at level 3,
    /// where the shuffle is still closed.
    /// </summary>
    [Theory]
    [InlineData(-4, 1, false, false)]
    [InlineData(3, 3, true, false)]
    [InlineData(int.MaxValue, 279, true, true)]
    public void TheStoredLevelIsBroughtIntoRangeAndUnlocksBoosters(int stored, int level, bool suggests, bool shuffles)
    {
        Open(stored);
        var bar = TapMatchFeaturePopUp.Required;
        Assert.Equal((level, $"LEVEL {level}"), (Level, TapMatchUiManager.Required.txtLevel.Value));
        Assert.Equal((false, suggests, shuffles), (bar.btn_Back.Interactable, bar.btn_Suggest.Interactable, bar.btn_Suffle.Interactable));
        Assert.Equal(0.5f, Heap.Average(tile => tile.Object.Position.Y), 0.001f);
    }

    [Fact]
    public void ACoveredTileIsFreeHalfASecondAfterItsCoverLeavesUnlessThatComesBack()
    {
        Lay("abc");
        var (lower, upper) = (Heap[0], Board.itemPrefabs.Spawn<Item>(Board.startTransform));
        // A quarter step of shift makes the new tile overlap the lower one from layer 1.
        upper.OnInit(Board.startTransform, lower.Object.LocalPosition + TapMatchTuning.Step / 4, 1, ItemType.Title3);
        Board.PutOnBoard(upper);
        // The tap is aimed at the lower tile but takes the one lying on it, which shows as d.
        Host.Tap(lower.Object);
        Host.Run(0.25f);
        Assert.Equal("d", Held);
        // Comes 0.25 seconds after the tap, before the lower tile is freed, and must call that
        // off. The half second then starts anew with the next tap: still covered at 0.4, free at
        // 0.55.
        Driver.Press("UNDO");
        Assert.Equal(("", false, lower.shadowColor), (Held, lower.TakesTap, lower.spriteRenderer.Color));

        Host.Tap(upper.Object);
        Host.Run(0.4f);
        Assert.False(lower.TakesTap);
        Host.Run(0.15f);
        Assert.Equal((true, lower.normalColor), (lower.TakesTap, lower.spriteRenderer.Color));
    }

    [Fact]
    public void APooledTileCarriesNoCoverFromItsLastLife()
    {
        Open(200);
        // FindAll makes a separate list, so the taps can change the heap without disturbing the
        // loop.
        Heap.FindAll(tile => tile.TakesTap)[..2].ForEach(tile => Host.Tap(tile.Object));
        StaticVariables.CurrentTapMatchLevel = 120;
        Board.OnReStart();
        Host.Run(Settle);
        Place[] places = [.. GridConfig.Parse(Assets.Load<string>(TapMatchManager.SetFilePath(120))!).Places()];
        // Works out from the file alone how many tiles lie on each place and compares that with
        // the live tiles, which come in the same order. A cover kept from level 200 would make a
        // count too high.
        Assert.Equal(places.Select(place => places.Count(other => other.Covers(place))), Heap.Select(tile => tile.itemsBiggerLayer.Count));
        Assert.All(Heap, tile => Assert.Equal((tile.IsShadow, tile.IsShadow), (!tile.canClickOnItem, tile.spriteRenderer.Color.R < 1)));
    }

    /// <summary>
    /// In the last case the seventh tile fills the tray as aabbcde. The eighth tap, a b that would
    /// complete a group, comes too late and is not taken. The extra z keeps the heap from running
    /// empty, which would win the level.
    /// </summary>
    [Theory]
    [InlineData("abca", "aabc", false)]
    [InlineData("abcdeaa", "bcde", false)]
    [InlineData("abcdeabb", "aabbcde", true)]
    public void TilesJoinTheirTwinsAndSevenWithoutAGroupLose(string taps, string held, bool isLost)
    {
        Lay(taps + "z");
        TapFirst(taps.Length);
        Assert.Equal((held, isLost), (Held, Board.popupSaveMe.IsShow));
        if (!isLost) return;
        Driver.Press("TRY AGAIN");
        Host.Tap(Heap[0].Object);
        Assert.Equal((1, false), (Held.Length, Board.popupSaveMe.IsShow));
    }

    [Fact]
    public void UndoWaitsForAFlightAndSkipsTilesThatHaveVanished()
    {
        Lay("abbbz");
        var (first, origin) = (Heap[0], Heap[0].Object.Position);
        Host.Tap(first.Object);
        // Called while the tile is still in flight, so it must change nothing.
        Tray.UndoLastMove();
        TapFirst(3);
        Assert.Equal("a", Held);
        // The three b tiles are the latest moves but no longer exist, so undo goes back to a,
        // which returns to its old position at the end of the heap list.
        Driver.Press("UNDO");
        Assert.Equal(("", "za"), (Held, Letters(Heap)));
        Assert.True(Vector2.Distance(origin, first.Object.Position) < 0.001f);
    }

    /// <summary>
    /// The group nearest to completion is chosen: with a, b and b held, it takes one b and not two
    /// a. With nothing held, it takes three of the first picture. In the last case it must work
    /// even though all seven places are taken.
    /// </summary>
    [Theory]
    [InlineData("abcacbba", 0, "", "bccbb")]
    [InlineData("abbcaab", 3, "a", "caa")]
    [InlineData("abcdefaza", 6, "bcdef", "z")]
    [InlineData("abcdefgaza", 7, "bcdefg", "z")]
    public void TheSuggestionCompletesAGroupAfterAVideoEvenFromAFullTray(string heap, int taps, string held, string left)
    {
        Lay(heap);
        for (int tap = 0; tap < taps; tap++) Host.Tap(Heap[0].Object);
        // Makes the booster play its video first, so the tray is still unchanged right after the
        // press.
        StaticVariables.IsRemovedRewwrd = false;
        Driver.Press("MATCH");
        Assert.Equal(taps, Held.Length);
        Host.Run(6);
        Assert.Equal((held, left, false), (Held, Letters(Heap), Board.popupSaveMe.IsShow));
    }

    [Fact]
    public void TheShuffleMovesPicturesAndNotTiles()
    {
        Open(50);
        var (pictures, positions) = (Letters(Heap), Heap.ConvertAll(tile => tile.Object.Position));
        Driver.Press("MIX");
        Assert.NotEqual(pictures, Letters(Heap));
        Assert.Equal(pictures.Order(), Letters(Heap).Order());
        Assert.Equal(positions, Heap.Select(tile => tile.Object.Position));
    }

    [Fact]
    public void BoostersAmongFlyingAndVanishingTilesNeverLoseOrDoubleOne()
    {
        Open(20);
        // The fixed seed gives the same moves on each run, so a failure can be repeated.
        var random = new Random(1);
        // Undo is listed twice, which makes it half of the booster calls.
        Action[] boosters = [Tray.UndoLastMove, Tray.UndoLastMove, Tray.SuggestClearItem, Board.MixItem];
        for (int burst = 0; burst < 60; burst++)
        {
            for (int move = 0; move < 10; move++)
            {
                var free = Heap.FindAll(tile => tile.TakesTap);
                if (random.Next(2) == 0 && free.Count > 0) Host.Tap(free[random.Next(free.Count)].Object);
                else boosters[random.Next(boosters.Length)]();
                // At most a sixth of a second, so the next move often meets tiles still on their
                // way.
                Host.Run(random.NextSingle() / 6);
            }
            // All motion must have ended before the counts: a group part way through vanishing
            // would break them.
            Host.Run(6);
            Item[] tiles = [.. Heap, .. Tray.tileMatchingList];
            Assert.Equal(tiles.Length, tiles.Distinct().Count());
            // The parent holds exactly the tiles that the lists know, so none is left behind on
            // the screen.
            Assert.Equal(tiles.Length, Board.startTransform.Children.Count);
            // Tiles go only in threes, so what is left of a picture stays divisible by 3.
            Assert.All(tiles.CountBy(tile => tile.itemType), count => Assert.Equal(0, count.Value % 3));
            Assert.All(Tray.tileMatchingList, (tile, place) => Assert.Equal(Tray.slotPositions[place].Position, tile.Object.Position));
            Assert.Equal(Tray.IsFull, Board.popupSaveMe.IsShow);
            if (Tray.IsFull) Driver.Press("TRY AGAIN");
        }
    }

    /// <summary>
    /// The taps run without a wait, so both groups are complete before either has vanished. The
    /// level must go from 5 to 6, not to 7.
    /// </summary>
    [Fact]
    public void TwoGroupsThatVanishTogetherWinOneLevel()
    {
        Lay("ababab");
        while (Heap.Count > 0) Host.Tap(Heap[0].Object);
        Host.Run(3);
        Assert.Equal((6, ""), (Level, Held));
        Assert.NotEmpty(Heap);
    }

    [Fact]
    public void AfterTheLastLevelTheGameStartsOver()
    {
        Lay("aaa", level: 279);
        TapFirst(3);
        Driver.Press("PLAY AGAIN");
        Assert.Equal((1, "LEVEL 1"), (Level, TapMatchUiManager.Required.txtLevel.Value));
        Assert.NotEmpty(Heap);
    }

    /// <summary>
    /// The files must equal what the generator writes for their level number, so a change to the
    /// generator also needs the files written again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void ShippedLevelsAreTheGeneratorsAndPassTheirProof(int level)
    {
        Assert.Equal(Json.Write(new HeapGenerator(level).Generate()), Assets.Load<string>(TapMatchManager.SetFilePath(level))!.Trim());
        Assert.Null(new TapMatchLevels().Check(level));
    }

    /// <summary>
    /// The inverse of the cast in Lay: picture 0 is a, picture 25 is z.
    /// </summary>
    static string Letters(List<Item> tiles) => string.Concat(tiles.Select(tile => (char)('a' + (int)tile.itemType)));

    void Open(int level)
    {
        (StaticVariables.CurrentTapMatchLevel, StaticVariables.IsRemovedRewwrd) = (level, true);
        Driver.Open(MiniGameId.TapMatch, Mode.Solo);
        Host.Run(Settle);
    }

    /// <summary>Swaps a level's heap for one flat layer, with a letter for each tile's picture.</summary>
    void Lay(string pictures, int level = 5)
    {
        Open(level);
        // The tiles go back to the pool before the list is cleared, as they are reached through
        // it.
        Heap.ForEach(tile => tile.Object.Recycle());
        Heap.Clear();
        foreach (var (index, letter) in pictures.Index())
        {
            var tile = Board.itemPrefabs.Spawn<Item>(Board.startTransform);
            // Four tiles to a row, at x from -2 to 1, all in layer 0. None covers another, so all
            // can be tapped.
            tile.OnInit(Board.startTransform, new(index % 4 - 2, index / 4), 0, (ItemType)(letter - 'a'));
            Board.PutOnBoard(tile);
        }
    }

    void TapFirst(int tiles)
    {
        for (int tap = 0; tap < tiles; tap++)
        {
            // Reads the first tile anew each time, since the last one tapped has left the heap.
            // The wait lets it land before the next tap.
            Host.Tap(Heap[0].Object);
            Host.Run(Settle);
        }
    }
}
