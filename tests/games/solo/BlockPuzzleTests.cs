/*
 * Plays the block puzzle through its real screens and checks scoring, line clearing, the tray,
 * bombs, the timed clock and saving. The abstract base class holds the tools and the test class
 * below the cases. A case calls Start first, then lays out a known position with Deal and Fill,
 * acts through drags, button presses or the Back key, and lets game time pass with Host.Run before
 * it asserts. The board, tray, screens and score are shared singletons, so Start must come before
 * anything that reads them.
 */
using System.Globalization;
using System.Xml.Linq;
using Pellmoor.Games.BlockPuzzle;
using Pellmoor.Playtest.Players;

namespace Pellmoor.Tests.Games;

/// <summary>Ways to start a game of the block puzzle, and to set its board and its tray.</summary>
public abstract class BlockPuzzleTest : GameTest
{
    /// <summary>
    /// Slashes part the rows of a pattern, so this is three rows of three blocks.
    /// </summary>
    protected const string Square = "###/###/###";
    /// <summary>
    /// Game time to run after a move before the save-me popup is looked for; shorter waits are used
    /// where the end of the game is not in question.
    /// </summary>
    protected const float UntilSaveMe = 3.5f;

    /// <summary>
    /// Looked up on each use and not kept, so a test that restarts the game reads the current one.
    /// </summary>
    protected static GamePlay Play => GamePlay.Required;
    protected static BlockShapeSpawner Tray => BlockShapeSpawner.Required;
    protected static StackManager Screens => StackManager.Required;
    protected static int Score => ScoreManager.Required.Score;

    /// <summary>
    /// The null mark only quiets the compiler: a row or column off the board must not be asked for.
    /// </summary>
    protected static Block Cell(int row, int column) => Play.CellAt(row, column)!;

    protected static void Fill(Func<int, int, bool> where)
    {
        // Only adds blocks and empties nothing, so two calls in a row give the union of their
        // cells. It goes round the drop, so it earns no points.
        foreach (var cell in Play.blockGrid.Where(cell => where(cell.rowID, cell.columnID))) cell.SetBlockImage("block-puzzle/block", 7);
    }

    /// <summary>Leaves only lone cells free, and no line near to full.</summary>
    protected static void Chequer() => Fill((row, column) => (row + column) % 2 == 1);

    /// <summary>Puts these shapes in the tray, and only single blocks in the bag.</summary>
    protected static void Deal(params string[] patterns)
    {
        // The old shapes must be gone at once, because the new ones are put in the same slots on
        // the next lines.
        foreach (var slot in Tray.ShapeContainers) Helpers.DestroyImmediateAllChilds(slot);
        foreach (var (id, pattern) in patterns.Index())
            Shapes.Build(id, pattern).Scaled(BlockPuzzleTuning.TrayScale).Under(Tray.ShapeContainers[id]);
        // Id 9 marks a shape that came from the bag, as dealt shapes carry their index in the
        // list. Tests tell a refill by the 9 in the tray's names.
        Tray.ActiveShapeBlockModule = new([new(9, () => Shapes.Build(9, "#"))]);
        // The bag is filled again only when empty, so shapes left from the old module would
        // otherwise be dealt first.
        Tray.shapeBlockProbabilityPool.Clear();
    }

    /// <summary>
    /// Opens the game in classic mode, then goes through the pause menu to reach another mode. The
    /// last assert stops a test from running on in the wrong mode.
    /// </summary>
    protected void Start(GameMode mode = GameMode.CLASSIC, bool withHelp = false)
    {
        // The flags are stored before the game opens, so that the help does not stand in the way
        // of the first move.
        Preferences.SetInt("isBasicHelpShown", withHelp ? 0 : 1);
        Preferences.SetInt("isHelpShown_" + mode, withHelp ? 0 : 1);
        Driver.Open(MiniGameId.BlockPuzzle, Mode.Solo);
        Host.Tick();
        if (mode != GameMode.CLASSIC) Press("Pause", "MENU", "PLAY", SelectMode.ButtonName(mode));
        Host.Run(1);
        Assert.Equal(mode, GameController.gameMode);
    }

    /// <summary>A blast game whose bomb takes the last room, which offers the save-me popup.</summary>
    protected void ReachSaveMe()
    {
        // Row 0 keeps two free cells, just enough for the dealt pair. Move 5 is the first that
        // brings a bomb; it takes one of the two, and the pair no longer fits.
        Start(GameMode.BLAST);
        Deal("##");
        Fill((row, column) => row > 0 || column > 1);
        Play.UpdateBlockCount(move: 5);
        Host.Run(UntilSaveMe);
        Assert.True(Screens.popupSaveMe.IsShow);
    }

    protected void Press(params string[] buttons) => Array.ForEach(buttons, Driver.Press);

    /// <summary>
    /// Returns the name of the screen then on top, such as Paused or GamePlay. The 0.3 seconds run
    /// here count in tests that measure the clock.
    /// </summary>
    protected string Back()
    {
        Host.Press(Keyboard.Back);
        Host.Run(0.3f);
        return Screens.Peek();
    }

    /// <summary>Drags the tray's first shape to a cell.</summary>
    protected void Drop(int row, int column, float thenWait = 0.7f)
    {
        // Takes the first shape still in the tray, so repeated drops use the shapes in order; an
        // empty tray makes First throw.
        var shape = Tray.Shapes.First();
        Host.Drag(Screen.PointOf(shape.Object), BlockPuzzlePlayer.DropPoint(shape, Cell(row, column)), 0.02f);
        Host.Run(thenWait);
    }

    protected void AcceptRescue()
    {
        // The count is read before the press, so the wait ends only on a new rescue and not on an
        // earlier one.
        int rescues = Play.TotalFreeRescueDone;
        Press("SAVE ME");
        Assert.True(Host.RunUntil(() => Play.TotalFreeRescueDone > rescues, 10));
        Host.Run(1.2f);
    }
}

public class BlockPuzzleTests : BlockPuzzleTest
{
    /// <summary>
    /// A block is worth 10 and the lines of one drop 100, 300, 600, 1000 or 1500 for one to five.
    /// So a square of 9 blocks that clears 2 rows and 2 columns gives 90 + 1000 = 1090.
    /// </summary>
    [Theory]
    [InlineData("###", 0, 0, 30)]
    [InlineData("###", 1, 0, 130)]
    [InlineData("###", 1, 1, 330)]
    [InlineData(Square, 3, 0, 690)]
    [InlineData(Square, 2, 2, 1090)]
    [InlineData(Square, 3, 2, 1590)]
    public void ADropScoresItsBlocksAndClearsItsLines(string pattern, int rows, int columns, int points)
    {
        Start();
        Assert.Equal("0", ScoreManager.Required.txtScore.Value);
        Deal(pattern, "#");
        int height = pattern.Split('/').Length;
        // Fills the chosen rows and columns but leaves the shape's own place bare, so that the
        // drop at the corner completes all of them at once.
        Fill((row, column) => (row < rows || column < columns) && (row >= height || column >= 3));
        Drop(0, 0);

        Assert.Equal((points, points), (Score, StaticVariables.BestScoreBlockPuzzle));
        Assert.Equal(points, ScoreManager.Required.txtScore.Value.Replace(",", "").TryParseInt(0));
        // What stays is the part of the shape outside the cleared lines: for the square with 2
        // rows and 2 columns, 1 × 1 = 1 cell.
        Assert.Equal((height - rows) * (3 - columns), Play.blockGrid.Count(cell => cell.isFilled));
        // Classic mode does not top up the tray while a shape is left: the second shape remains,
        // and -1 stands for an empty place.
        Assert.Equal("1,-1,-1", Tray.GetAllOnBoardShapeNames());
    }

    /// <summary>
    /// The first drop meets a filled cell and the second hangs over the right edge, as columns end
    /// at 9. Neither counts as a move. The third fits, empties the tray and brings three shapes
    /// from the bag.
    /// </summary>
    [Fact]
    public void AShapeThatDoesNotFitGoesBackAndAnEmptiedTrayIsRefilled()
    {
        Start();
        Deal("##");
        Fill((row, column) => (row, column) == (0, 1));
        Drop(0, 0);
        Drop(5, 9);
        Assert.Equal((0, Vector2.Zero), (Play.MoveCount, Tray.Shapes.Single().Object.LocalPosition));
        Drop(5, 8);
        Assert.Equal("9,9,9", Tray.GetAllOnBoardShapeNames());
    }

    /// <summary>
    /// The ten-high shape has no room until column 0 clears. The single block completes that
    /// column, so the search for a possible move must look at the board after the clearing.
    /// </summary>
    [Fact]
    public void APlayerWithRoomOnceTheLineHasGoneIsNotOutOfMoves()
    {
        Start();
        Deal("#", "#/#/#/#/#/#/#/#/#/#");
        Chequer();
        Fill((row, column) => column == 0 && row > 0);
        Drop(0, 0, UntilSaveMe);
        Assert.True(Play.IsOpenForMoves);
    }

    [Fact]
    public void ABlockPlacedWhereLinesAreStillClearingStays()
    {
        Start();
        Deal("#", "#", "#");
        // Fills row 9 and column 0 except the corner they share, so one block there completes
        // both.
        Fill((row, column) => row == 9 ^ column == 0);
        Drop(9, 0, 0.2f);
        // Comes only 0.2 seconds after the first, while the lines still fade. The score is 10 +
        // 300 for the first block and 10 for this one; the late block must keep its picture, full
        // colour and size when the clearing ends.
        Drop(9, 0, 1);

        var cell = Assert.Single(Play.blockGrid, cell => cell.isFilled);
        Assert.Equal((true, 1, Vector2.One), (cell.blockImage.Picture is not null, cell.blockImage.Color.A, cell.blockImage.Object.Scale));
        Assert.Equal(320, Score);
    }

    [Fact]
    public void TheBagHoldsEachShapeByItsWeightAndIsRefilledOnlyWhenEmpty()
    {
        Start();
        Deal();
        // The weights are 3, 0 and, by default, 1. With a pool count of 2 the bag holds six of
        // shape 4, none of shape 5 and two of shape 6.
        Tray.ActiveShapeBlockModule = new(
            [new(4, () => Shapes.Build(4, "#"), 3), new(5, () => Shapes.Build(5, "##"), 0), new(6, () => Shapes.Build(6, "#"))]);
        Tray.shapeBlockPoolCount = 2;
        Tray.createShapeBlockProbabilityList();
        Assert.Equal([4, 4, 4, 4, 4, 4, 6, 6], Tray.shapeBlockProbabilityPool.Order());

        List<int> dealt = [];
        for (int deal = 0; deal < 12; deal++)
        {
            var slot = Tray.ShapeContainers[0];
            Helpers.DestroyImmediateAllChilds(slot);
            Tray.AddRandomShapeToContainer(slot);
            dealt.Add(slot.Children[0].Get<ShapeInfo>().ShapeID);
        }
        // The first eight deals use up exactly one bag. The ninth fills it again, so after twelve
        // deals 16 - 12 = 4 are left.
        Assert.Equal([4, 4, 4, 4, 4, 4, 6, 6], dealt.Take(8).Order());
        Assert.Equal(4, Tray.shapeBlockProbabilityPool.Count);
    }

    /// <summary>
    /// The third case shows that the start of 60 is not cut to a lower maximum at once, but only
    /// when seconds are added: 60 + 1 becomes 30.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 60)]
    [InlineData(60, -100, 0)]
    [InlineData(30, 1, 30)]
    public void TheClockStartsAtAMinuteAndKeepsWithinItsBounds(int most, float added, float left)
    {
        var clock = new Timer_Help { imageProgress = new Image(), MaxTimeCounter = most };
        Assert.Equal(60, clock.timeRemaining);
        clock.AddSeconds(added);
        Assert.Equal(left, clock.timeRemaining);
    }

    [Fact]
    public void BombsComeEverFasterAndCountMovesDown()
    {
        // The gaps between bomb moves shrink from 5 to 4, then 3, then 2.
        Assert.Equal([5, 10, 14, 18, 22, 26, 30, 33, 36, 39, 42, 45, 48, 50], Enumerable.Range(1, 51).Where(BlockPuzzleTuning.BringsBomb));
        Start(GameMode.BLAST);
        Deal("#", "#", "#");
        // The fifth drop brings the bomb; the sixth, away from its row, lowers its count.
        for (int column = 0; column < 5; column++) Drop(2, column);
        Drop(7, 7);
        var bomb = Assert.Single(Play.Bombs);
        Assert.Equal((2, 8, 3), (bomb.rowID, bomb.bombCounter, Tray.Shapes.Count()));
    }

    [Fact]
    public void TwoBombsAndAStuckTrayBringOnePopupAndOneRescueMendsAll()
    {
        Start(GameMode.BLAST);
        Deal("#", Square, Square);
        // Overrides the single blocks that Deal put in the bag, since one of those would fit the
        // chequered board and the tray would not be stuck.
        Tray.ActiveShapeBlockModule = new([new(9, () => Shapes.Build(9, Square))]);
        Chequer();
        // The cells are free ones of the chequer. The drop on (8, 8) uses up the two counts of 1
        // together, while the squares in the tray fit nowhere.
        foreach (var (column, moves) in new[] { (0, 1), (2, 1), (6, 2), (8, 7) }) Cell(0, column).ConvertToBomb(moves);
        int alerts = 0;
        AudioManager.Required.audioSource.PlayedOneShot += clip => alerts += clip == Play.effects.alertSound ? 1 : 0;
        Drop(8, 8, UntilSaveMe);
        Assert.Equal("GamePlay", Back());
        AcceptRescue();
        // Waits as long as a second popup would need; the alert count of 1 below proves that none
        // came.
        Host.Run(UntilSaveMe);

        Assert.Equal([3, 3, 4, 5], Play.Bombs.Select(bomb => bomb.bombCounter));
        Assert.Equal((1, 1810, true), (alerts, Score, Play.IsOpenForMoves));
        // The rescue empties the three middle rows and columns, which makes room for the squares.
        Assert.DoesNotContain(Play.blockGrid, cell => cell.isFilled && (cell.rowID is >= 3 and <= 5 || cell.columnID is >= 3 and <= 5));
    }

    [Fact]
    public void ABombThatTakesTheLastRoomIsNoticed() => ReachSaveMe();

    /// <summary>
    /// The bomb arrives when the finger already hovers over the free cell, so the fit has to be
    /// judged when the finger lifts and not from the earlier hover.
    /// </summary>
    [Fact]
    public void ABombThatLandsUnderAHeldShapeIsNotBuiltOver()
    {
        Start(GameMode.BLAST);
        Deal("#");
        var shape = Tray.Shapes.Single();
        Fingers.Press(1, Screen.PointOf(shape.Object));
        Fingers.Move(1, BlockPuzzlePlayer.DropPoint(shape, Cell(4, 4)));
        Host.Run(0.1f);
        Cell(4, 4).ConvertToBomb(9);
        Fingers.Lift(1);
        Host.Run(0.1f);
        Assert.Equal((0, Play.BombSprite), (Play.MoveCount, Cell(4, 4).blockImage.Picture));
    }

    [Fact]
    public void TheClockStopsForAPauseAndAnAlertAndIsWoundByLinesAndARescue()
    {
        Start(GameMode.TIMED);
        var clock = Play.timeSlider;
        // Adds a negative amount to bring the clock to 20.9 from whatever is left.
        clock.AddSeconds(20.9f - clock.timeRemaining);
        Assert.Equal("Paused", Back());
        Host.Run(5);
        Assert.Equal("GamePlay", Back());
        Deal("#");
        Fill((row, column) => row == 0 && column > 0);
        Drop(0, 0, 0.3f);
        // The five seconds of pause cost nothing, and the cleared line lifts the reading above the
        // 20.9 it started from.
        Assert.Equal(25, clock.GetRemainingTime());

        // The clock stops at the alert, before the popup. A pause in that gap must hold the popup
        // back, and leaving the pause must not start the clock again; only the rescue does.
        Host.RunUntil(() => !clock.IsTicking, 30);
        Back();
        Host.Run(UntilSaveMe);
        Assert.False(Screens.popupSaveMe.IsShow);
        Back();
        Assert.False(clock.IsTicking);
        AcceptRescue();
        Assert.Equal((29, true), (clock.GetRemainingTime(), clock.IsTicking));
    }

    /// <summary>
    /// Losing the focus is what saves here. In the board rows -1 is an empty cell and another
    /// number the id of the shape that filled it, so the pair with id 0 shows as 0,0. Challenge
    /// mode refills after a drop, hence the 9 behind shapes 1 and 2.
    /// </summary>
    [Fact]
    public void GoingToTheBackgroundWritesTheGameDownAndTheNextGameDeletesIt()
    {
        Start(GameMode.CHALLENGE);
        Deal("##", "#", "#");
        Drop(0, 1);
        Cell(3, 4).ConvertToBomb(6);
        Runtime.SetFocus(false);

        var saved = XElement.Parse(Preferences.GetString("GameProgressCHALLENGE"));
        Assert.Equal("-1,0,0,-1,-1,-1,-1,-1,-1,-1", saved.Element("BlockData")!.Elements("Row").First().Value);
        Assert.Equal("""<Bomb rowID="3" columnID="4" bombCounter="6" />""", $"{saved.Descendants("Bomb").Single()}");
        Assert.Equal(["CHALLENGE", "1,2,9", "20", "0", "0", "", "57", "1"],
            saved.Elements().Where(each => each.Name != "BlockData").Select(each => each.Value));
        Press("Replay");
        Assert.False(Preferences.HasKey("GameProgressCHALLENGE"));
    }

    [Fact]
    public void TheSavedGameHasPlainMinusSignsInAnyLanguage()
    {
        Start();
        Deal("#");
        var usual = CultureInfo.CurrentCulture;
        // Formatting a negative number follows the current culture, so under this one a careless
        // -1 would be written with U+2212. The usual culture returns right after the save, before
        // the text is parsed and checked.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NegativeSign = "\u2212" } };
        GameProgressManager.Required.SaveGame();
        CultureInfo.CurrentCulture = usual;

        string saved = Preferences.GetString("GameProgressCLASSIC");
        Assert.Equal(("0,-1,-1", false), (XElement.Parse(saved).Element("ShapeInfo")!.Value, saved.Contains('\u2212')));
    }

    [Fact]
    public void AGameThatBeginsUnderThePauseHoldsItsClock()
    {
        Start(GameMode.TIMED);
        // The null screen on the next line shows that the new game has not begun when Back opens
        // the pause. Its clock must then stay at 60 until the pause is left.
        Host.Tap(Driver.FindButton("Replay")!);
        Assert.Null(Screens.gamePlayScreen);
        Assert.Equal("Paused", Back());
        Host.Run(2);
        Assert.Equal(60, Play.timeSlider.timeRemaining);
        Back();
        Assert.True(Play.timeSlider.IsTicking);
    }
}
