/*
 * Plays the sliding-block puzzle on the headless host and also calls its solver directly. Most
 * tests begin with Open, which stores a level number and loads the game, then move blocks with
 * Slide or raw drags and read the board back as short strings. The static helpers look up the
 * current controller at each use, so they follow the game when it is opened again. Hint requests
 * run through AskForHint, which waits for the request to end before the test goes on. The report
 * test at the end builds its own driver, because it needs settings that point at a local server.
 */
using System.Security.Cryptography;
using System.Text;
using Pellmoor.App;
using Pellmoor.Games.UnblockMe;
using Pellmoor.Playtest.LevelSets;
using Pellmoor.Playtest.Players;
using Pellmoor.Services.Ads;
using SpriteButton = Pellmoor.Games.UnblockMe.Button;

namespace Pellmoor.Tests.Games;

// Level 1 is "H202 V012 V242 V402 V422 H433": block 2 goes up to row 0, and the way out is clear. A move is written "block:place".
public class UnblockMeTests : GameTest
{
    static GameController Game => GameController.Required;
    static int Level => StaticVariables.CurrentUnblockMeLevel;
    /// <summary>
    /// One digit per block, in block order: the column of a lying block, the row of a standing one.
    /// Level 1 therefore starts as "002443", taken from the row and column digits of its six
    /// blocks.
    /// </summary>
    static string Places => string.Concat(Game.GameBoard._blocks.Select(block => block.Place));
    static string Hint => $"{Game.HintedBlock!.thisblockId}:{Game.HintedPlace.Place}";

    /// <summary>
    /// In the first case the player at column 1 is stopped on the right by the block in column 3,
    /// so it can go just to 0; the standing block at row 2 goes up to 0 or 1, then down to 4 or 3.
    /// In the second case the player may reach place 5, one further than the other block of the
    /// same length. In the third it is at place 4 already and is offered no 0:5.
    /// </summary>
    [Theory]
    [InlineData("H212 V232", "0:0 1:0 1:1 1:4 1:3")]
    [InlineData("H222 H012", "0:5 0:4 0:3 0:0 0:1 1:4 1:3 1:2 1:0")]
    [InlineData("H242 V033", "1:3 1:2 1:1")]
    public void MovesComeBlockByBlockUpOrRightFirstAndLongestFirst(string board, string moves) =>
        Assert.Equal(moves, Written(Puzzle.Parse(board).GetLegalMoves()));

    /// <summary>
    /// The first two boards show that the route itself is pinned, not its length: the A* way
    /// through level 1 has three moves, while the breadth-first search needs two.
    /// </summary>
    [Fact]
    public void TheSearchKeepsItsExactWayThroughEveryLevel()
    {
        // Skip(1) drops the starting board, which no move has led to.
        string[] ways = [.. Puzzle.AllPuzzles().Select(board => Written(Puzzle.FindSolutionAStar(board)!.Moves.Skip(1)))];
        Assert.Equal(["0:2 2:0 0:5", "1:3 0:3 2:3 0:5"], ways[..2]);
        // All ways are joined and hashed, so a changed move order on any level shows here. The
        // comparison covers the first 16 hex digits.
        Assert.StartsWith("53F84DB6F6C5725E", Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', ways)))));
        Assert.Equal([2, 3], Puzzle.AllPuzzles().Take(2).Select(board => Puzzle.FindSolutionBFS(board)!.MoveCount));
        // The two standing blocks, each three long, fill column 4 from top to bottom. Neither can
        // move, so the player can't pass and the search must end with null.
        Assert.Null(Puzzle.FindSolutionAStar(Puzzle.Parse("H202 V043 V343")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(81, 80)]
    public void AStoredLevelIsBroughtIntoRange(int stored, int shown)
    {
        Open(stored);
        Assert.Equal((shown, $"LEVEL {shown}"), (Level, Game.textLevel.Value));
    }

    /// <summary>
    /// The player has free cells up to place 2, so stopping at 1 after a drag of one cell shows
    /// that the slow drag was not carried on like a swipe.
    /// </summary>
    [Fact]
    public void ASlowDragDoesNotRunPastTheFinger()
    {
        Open();
        var from = Camera.Main!.WorldToScreen(Game.CentreOf(Game.GameBoard.Player));
        Host.Drag(from, from + new Vector2(Game.CellSize * Screen.PixelsPerUnit, 0), seconds: 1.5f);
        Assert.Equal(1, Game.GameBoard.Player.Place);
    }

    /// <summary>
    /// A long swipe across the block's length and a sideways one of 20 pixels both leave the board
    /// and the move count alone. The 150-pixel swipe carries the player to place 2, where block 2
    /// in column 4 stops it, and counts as one move.
    /// </summary>
    [Fact]
    public void ASwipeMovesABlockOnlyAlongItsLengthAndUpToWhatIsInTheWay()
    {
        Open();
        Flick(new(0, 400));
        Flick(new(20, 0));
        Assert.Equal(("002443", 0, false), (Places, Game.TotalMove, Game.reloadbtn.Interactable));
        Flick(new(150, 0));
        Assert.Equal(("202443", 1, true), (Places, Game.TotalMove, Game.reloadbtn.Interactable));
        Assert.Equal(Game.GetBlockPosition(Game.GameBoard.Player), Game.gameObjs[0].Object.Position);

        void Flick(Vector2 way)
        {
            var from = Camera.Main!.WorldToScreen(Game.CentreOf(Game.GameBoard.Player));
            Host.Drag(from, from + way, 0.05f);
            Host.Run(0.2f);
        }
    }

    [Fact]
    public void UndoTakesBackOneMoveAndReplayAllOfThem()
    {
        Open();
        Slide("2:0 0:4");
        Driver.Press("UNDO");
        Assert.Equal(("000443", 1), (Places, Game.TotalMove));
        Driver.Press("REPLAY");
        Assert.Equal(("002443", 0, false), (Places, Game.TotalMove, Game.reloadbtn.Interactable));
    }

    /// <summary>
    /// After 0:5 the level is won but the next has not loaded yet. A slide, an undo, a hint and a
    /// replay in that gap must all be ignored; three seconds later level 2 is up, not level 3.
    /// </summary>
    [Fact]
    public void AClearedBoardTakesNoInputSoOneWinIsOneLevel()
    {
        Open();
        Slide("2:0 0:4 0:5");
        Slide("1:1");
        Game.Undo();
        Game._OnButtonHint();
        Game._OnButtonRePlay();
        Assert.Equal(("500443", 1, false, false), (Places, Level, Game.isActiveHint, Game.reloadbtn.Interactable));
        Host.Run(3);
        Assert.Equal((2, 0, true), (Level, Game.TotalMove, Game.TakesMoves));
    }

    [Fact]
    public void NothingElseBeginsWhileABlockIsSettling()
    {
        Open();
        Slide("2:0");
        // This swipe goes straight to the host, and the calls below follow at once, while the
        // player is still on its way to place 2.
        var (from, to) = UnblockMePlayer.SwipeFor(Game.GameBoard.Player, Game.GameBoard.Player.MovedTo(2));
        Host.Drag(from, to, UnblockMePlayer.SwipeSeconds);
        Game.Undo();
        Game._OnButtonHint();
        Slide("3:3");
        Assert.Equal(("200443", 2, false), (Places, Game.TotalMove, Game.isActiveHint));
    }

    [Fact]
    public void TheLastLevelEndsInAPopupThatStartsOver()
    {
        Open(80);
        // One request is enough for the whole level: as each hinted move is made, Hint names the
        // next. The time limit ends the loop if the hints stop leading to the exit.
        AskForHint();
        while (!Game.IsCleared && Time.Now < 100) Slide(Hint);
        Host.Run(1.5f);
        Assert.Equal((true, 80), (Game.allSolvedPopup.IsShow, Level));
        Driver.Press("START OVER");
        Assert.Equal((false, 1, "002443", false), (Game.allSolvedPopup.IsShow, Level, Places, Game.HintMode));
    }

    /// <summary>
    /// The hint wants 0:2, so 2:0 is refused and block 2 stays at row 2, while 0:1 is allowed as a
    /// step on the way and leaves the hint standing. Of the three undos two take back 0:2 and 0:1;
    /// the third does nothing, since 3:3 was made before the hint began.
    /// </summary>
    [Fact]
    public void AHintHoldsUntilItsBlockReachesTheGhostAndUndoStopsAtItsStart()
    {
        Open();
        Slide("3:3");
        AskForHint();
        Slide("2:0 0:1");
        Assert.Equal(("102343", "0:2"), (Places, Hint));
        Slide("0:2");
        Assert.Equal(("2:0", 90), (Hint, MathF.Round(Game.HintArrow.Angle)));
        for (int undo = 0; undo < 3; undo++) Game.Undo();
        Assert.Equal(("002343", "0:2", false), (Places, Hint, Game.undobtn.Interactable));
    }

    [Fact]
    public void AVideoClosedEarlyGivesNoHintAndTheButtonWorksAgain()
    {
        Open();
        Driver.Press("HINT");
        Driver.Press("Close");
        AssertRequestEndedWithoutHint();
        Assert.Equal(0, Game.TotalMove);
        AskForHint();
        Assert.Equal("0:2", Hint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASearchThatFailsOrFindsNothingEndsTheRequest(bool fails)
    {
        Open();
        // The throwing solver logs an error, which would otherwise fail the test through the host.
        Host.FailOnError = false;
        Game.solver = _ => fails ? throw new InvalidOperationException("Lost") : null;
        AskForHint();
        AssertRequestEndedWithoutHint();
        Assert.Equal(fails ? 1 : 0, Log.TakeErrors().Length);
        Slide("2:0");
        Assert.Equal(1, Game.TotalMove);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingDuringTheSearchIsSafe(bool duringVideo)
    {
        // The solver blocks on release, so the test decides when the search ends; worker hands
        // over the thread it runs on.
        TaskCompletionSource release = new();
        TaskCompletionSource<Thread> worker = new();
        StaticVariables.IsRemovedRewwrd = !duringVideo;
        Open();
        Game.solver = board =>
        {
            worker.SetResult(Thread.CurrentThread);
            release.Task.Wait();
            return Puzzle.FindSolutionAStar(board);
        };
        Host.Tap(Game.hintbtn.Object);
        Host.Run(0.1f);
        Assert.True(Game.Loading.IsActive);
        if (duringVideo) Match.LoadHome();
        else Host.Tap(Driver.FindButton("Exit")!);
        Host.Run(Interlude.Seconds);
        Assert.True(Driver.IsHome);

        // The old search is let go once a new game is open. Waiting for its thread to die makes
        // sure that its answer has had its chance to arrive before the new board is checked.
        Open();
        release.SetResult();
        Assert.True(SpinWait.SpinUntil(() => worker.Task is { IsCompleted: true, Result.IsAlive: false }, TimeSpan.FromSeconds(30)));
        Slide("2:0");
        Assert.Equal(("000443", false), (Places, Game.HintMode));
    }

    /// <summary>
    /// The first click gives "c", the second "cD", and the third begins a new pair with "c". After
    /// 0.4 seconds the fourth is too late to complete that pair and gives another "c".
    /// </summary>
    [Fact]
    public void ASpriteButtonCountsEverySecondQuickClickAsADoubleClick()
    {
        Open();
        string heard = "";
        var button = new SpriteButton { OnButtonClick = () => heard += "c", OnDoubleClick = () => heard += "D" };
        Stage.Spawn(new SceneObject("Button", 0, 3) { button, new CircleCollider(0.3f) });
        for (int click = 0; click < 3; click++) Host.Tap(button.Object);
        Host.Run(0.4f);
        Host.Tap(button.Object);
        Assert.Equal("ccDcc", heard);
    }

    /// <summary>
    /// A board carries the index of the block that was moved to reach it, so a list of boards can
    /// be written as a list of moves.
    /// </summary>
    static string Written(IEnumerable<Board> boards) =>
        string.Join(' ', boards.Select(board => $"{board._highlightIndex}:{board._blocks[board._highlightIndex].Place}"));

    static void AssertRequestEndedWithoutHint() =>
        Assert.Equal((false, false, false), (Game.isActiveHint, Game.Loading.IsActive, Game.HintMode));

    void Open(int level = 1)
    {
        StaticVariables.CurrentUnblockMeLevel = level;
        Driver.Open(MiniGameId.UnblockMe, Mode.Solo);
    }

    /// <summary>
    /// Makes each move as a swipe and does not check that it succeeded, so tests can also use it
    /// for moves the game should refuse.
    /// </summary>
    void Slide(string moves)
    {
        foreach (int[] move in moves.Split(' ').Select(move => Array.ConvertAll(move.Split(':'), int.Parse)))
        {
            var block = Game.GameBoard._blocks[move[0]];
            UnblockMeLevels.Slide(Host, block, block.MovedTo(move[1]));
        }
    }

    void AskForHint()
    {
        Driver.Press("HINT");
        Assert.True(Host.RunUntil(() => !Game.isActiveHint, 30));
    }
}

public class UnblockMeReportTests
{
    /// <summary>
    /// Level 1 is reported as 601, and the win must still carry that number although NextLevel
    /// moves on. Assert.Collection demands exactly these three reports in this order.
    /// </summary>
    [Fact]
    public void AHintAReplayAndAWinAreReportedUnderTheLevelThatWasPlayed()
    {
        using var server = new Services.LoopbackServer();
        using var driver = new Driver(settings: new Settings { loggingServer = server.Address });
        StaticVariables.IsRemovedRewwrd = true;
        driver.Open(MiniGameId.UnblockMe, Mode.Solo);
        driver.Press("HINT");
        GameController.Required.ResetGame();
        GameController.Required.NextLevel();
        Assert.Collection(Log.Recent.Select(line => line.Text).Where(text => text.Contains("clientTime")),
            hint => Assert.Contains("\"REWARD_CLICK_HINT_UnblockMe\",\"level\":629", hint),
            replay => Assert.Matches("\"level\":601.*\"fail\"", replay),
            win => Assert.Matches("\"level\":601.*\"pass\"", win));
    }
}
