/*
 * Plays the bolt puzzle on a small drawn level and on shipped ones, and checks how planks hang,
 * which holes accept a bolt, the boosters with their videos, and how progress is stored. In a
 * drawing, capitals are holes with bolts, digits and small letters are bare holes, # is a locked
 * hole, and the lines below name the bolts of each plank. Tests move a bolt by tapping its hole
 * and then another, through Tap, and read the result from Nailed, Lifted and the plank list.
 * OpenBench loads the drawing in place of the shipped levels.
 */
using Pellmoor.Games.BoltPuzzle;
using Pellmoor.Playtest.LevelSets;

namespace Pellmoor.Tests.Games;

public class BoltPuzzleTests : GameTest
{
    /// <summary>AB hides a, and hangs over 3 when it swings from A. CD stays, so that the level goes on.</summary>
    const string Bench = """
        1 . 2 . # . 4 . .
        . . . . . . . . .
        A . a . B . . . .
        . . . . . . . . .
        3 . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . C . . D
        red: AB
        blue: CD
        """;

    static BoltPuzzleManager Puzzle => BoltPuzzleManager.Required;
    static Level Level => Puzzle.CurrentLevel!;
    /// <summary>
    /// Null when no bolt is in hand.
    /// </summary>
    static Bolt? Lifted => Puzzle.controlManager.chosenBolt;
    static int Saved => StaticVariables.CurrentBoltPuzzleLevel;

    [Fact]
    public void APlankStaysOnTwoBoltsSwingsFromOneAndFallsFromNone()
    {
        OpenBench();
        var plank = Level.thinPieceList[0];
        Tap("B");
        // Lifting a bolt does not free the plank yet; it swings only once the bolt sits in another
        // hole.
        Assert.True(plank.isStable);
        Tap("1", seconds: 8);
        // The plank is four columns long with its middle over a. Hanging from A, its middle lies
        // two rows below A, which is where 3 is.
        Assert.True(Vector2.Distance(Hole('3').Position, plank.Object.Position) < 0.05f, $"{plank.Object.Position}");
        Tap("A2", seconds: 3);
        Assert.Equal("CD", Assert.Single(Level.thinPieceList).Object.Name);
    }

    /// <summary>
    /// Hole a is refused while the plank's middle covers it, and the bolt returns to B without
    /// counting as a move, so there is nothing to reset. After the swing the plank covers 3
    /// instead, and a is bare.
    /// </summary>
    [Fact]
    public void AHoleTakesABoltOnlyWhenBareOrInLineWithThePlanksOwn()
    {
        OpenBench();
        Tap("Ba");
        Assert.Equal((null, "ABCD"), (Lifted, Nailed()));
        Assert.Equal(Hole('B').Position, Hole('B').currentBolt!.Object.Position);
        Assert.False(Puzzle.gameplayPopup.resetButton.ThisButton.Interactable);

        Tap("B1", seconds: 8);
        Tap("13");
        Assert.Equal("1ACD", Nailed());
        Tap("1a");
        Assert.Equal("AaCD", Nailed());
    }

    /// <summary>
    /// The plank already hangs straight down from A, so its lower hole stays in line with B when
    /// that bolt leaves. The bolt from C goes through both, and the plank then holds when A is
    /// pulled.
    /// </summary>
    [Fact]
    public void ABoltPutThroughAHangingPlankPinsItAgain()
    {
        OpenBench("1 . A . 2\n. . . . .\n. . B . C\nred: AB");
        Tap("B1CBA2", seconds: 3);
        Assert.True(Hole('B').HoldsPiece);
        Assert.Single(Level.thinPieceList);
    }

    [Fact]
    public void TheGuideLeadsThroughTheFirstLevelAndTheWinIsSaved()
    {
        Open(1);
        var guided = Assert.IsType<LevelTutorial>(Level);
        // The two hands take turns, each tapped twice: lift and place, for two bolts.
        foreach (var hand in new[] { guided.step1GuildHand, guided.step2GuildHand, guided.step1GuildHand, guided.step2GuildHand })
        {
            Assert.True(hand.IsActive);
            Host.Tap(hand.Children[0]);
            Host.Run(0.5f);
        }
        Host.Run(3);
        Assert.Equal((2, "LEVEL 2"), (Saved, Puzzle.textLevel.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetOrANewLevelForgetsTheLiftedBoltAndEndsRemoval(bool byReset)
    {
        OpenBench();
        // Moves B to 1 and leaves A lifted, so there is both a changed board and a bolt in hand to
        // forget.
        Tap("B1A");
        Watch("Remove");
        Assert.True(Puzzle.IsWaitingToRemoveBolt && Lifted is not null);
        if (byReset) Driver.Press("Reset");
        else Puzzle.WinLevel();
        Assert.Equal((null, false, true), (Lifted, Puzzle.IsWaitingToRemoveBolt, Puzzle.removeBoltButton.ThisButton.Interactable));
        // A bolt still remembered as lifted would be set in this bare hole.
        Tap("1");
        Assert.Equal("ABCD", Nailed());
    }

    [Fact]
    public void RemovalWaitsForABoltAndMayTakeTheLiftedOne()
    {
        OpenBench();
        Tap("B");
        Watch("Remove");
        // A bare hole is no answer to the removal, so it stays pending. The tap on B then removes
        // the lifted bolt, and the next tap on 1 has nothing to place.
        Tap("1");
        Assert.True(Puzzle.IsWaitingToRemoveBolt);
        Tap("B1");
        Assert.Equal((false, "ACD", 3), (Puzzle.IsWaitingToRemoveBolt, Nailed(), Level.boltList.Count));
        Assert.All(Level.boltList, bolt => Assert.Equal(Color.White, bolt.head.Color));
        Assert.False(Level.thinPieceList[0].isStable);
    }

    [Fact]
    public void ALockedHoleOpensOnlyForAWholeVideoAndTheTapThenCounts()
    {
        OpenBench();
        // Closing the video early leaves the hole locked. The second video runs to its end, and
        // the bolt goes in without a further tap.
        Tap("B#");
        Driver.Press("Close");
        Host.Run(1);
        Assert.True(Hole('#').isLocked);
        Tap("#", seconds: 6);
        Assert.Equal("#ACD", Nailed());
    }

    [Fact]
    public void AVideoThatOutlastsItsLevelOrItsSceneDoesNothing()
    {
        OpenBench();
        Tap("B#");
        Puzzle.WinLevel();
        Host.Run(6);
        // Looks at the level loaded after the win, whose own # must not be opened by the old
        // level's video.
        Assert.True(Hole('#').isLocked);
        Driver.Press("Hammer");
        Match.LoadHome();
        Host.Run(6);
        Assert.True(Driver.GoHome());
    }

    /// <summary>
    /// The plank AB hangs from one bolt and may be knocked aside, while CD has two and must not
    /// move at all.
    /// </summary>
    [Fact]
    public void TheHammerMovesOnlyLoosePlanks()
    {
        OpenBench();
        Tap("B1", seconds: 8);
        var (loose, held) = (Level.thinPieceList[0].Object, Level.thinPieceList[1].Object);
        var before = (Loose: loose.Position, Held: held.Position);
        Driver.Press("Hammer");
        Assert.True(Host.RunUntil(() => loose.Position.X > before.Loose.X + 0.5f, 6));
        Assert.Equal(before.Held, held.Position);
    }

    /// <summary>
    /// A value below 1 becomes level 1. One above the range becomes the level count plus one, the
    /// stored sign that all are solved, which brings up the popup.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void AStoredLevelOutOfRangeIsBroughtIntoIt(int stored)
    {
        Open(stored);
        Assert.Equal(stored < 1 ? (1, false) : (LevelPlan.Paths.Count + 1, true), (Saved, Puzzle.allSolvedPopup.IsShow));
    }

    [Fact]
    public void TheAllSolvedPopupLeadsHomeOrToTheFirstLevel()
    {
        Open(LevelPlan.Paths.Count);
        Puzzle.WinLevel();
        Host.Run(1);
        Host.Press(Keyboard.Back);
        Host.Run(1);
        Assert.False(Driver.IsInGame);

        Assert.True(Driver.GoHome());
        // The stored value is still one past the last level, so the popup shows again.
        Open(Saved);
        Driver.Press("PLAY AGAIN");
        Assert.Equal((1, false, false), (Saved, Puzzle.allSolvedPopup.IsShow, Level.isOutOfPiece));
    }

    /// <summary>
    /// Single throws if a symbol is missing or used twice, so the symbols in a drawing must differ.
    /// </summary>
    static WallHole Hole(char symbol) => Level.wallHoleList.Single(hole => hole.Object.Name[0] == symbol);

    /// <summary>
    /// Follows the order of the holes in the drawing, row by row, which is why a bolt in 1 comes
    /// before A.
    /// </summary>
    static string Nailed() => string.Concat(Level.wallHoleList.Where(hole => hole.isNailed).Select(hole => hole.Object.Name));

    void Open(int level)
    {
        // Must be set before the game opens, which loads its level from it.
        StaticVariables.CurrentBoltPuzzleLevel = level;
        Driver.Open(MiniGameId.BoltPuzzle, Mode.Solo);
        Host.Run(0.5f);
    }

    void OpenBench(string drawing = Bench)
    {
        Open(1);
        // Two copies, so that winning the first leads to the same drawing again.
        Puzzle.levelList = [.. Enumerable.Repeat(() => LevelScene.Build(LevelPlan.Parse(drawing)), 2)];
        Puzzle.LoadLevel();
    }

    /// <summary>
    /// The taps follow each other without the wait, which comes once at the end to let planks swing
    /// or fall.
    /// </summary>
    void Tap(string holes, float seconds = 0.3f)
    {
        foreach (char symbol in holes) Host.Tap(Hole(symbol).Object);
        Host.Run(seconds);
    }

    void Watch(string button)
    {
        Driver.Press(button);
        // Long enough for a video to play to its end.
        Host.Run(5.5f);
    }
}

/// <summary>A sample of the shipped levels; the playtest tool proves them all.</summary>
public class BoltPuzzleLevelTests
{
    /// <summary>
    /// Levels count from 1, so the count is also the last level's number. Check returns null when
    /// it finds no fault.
    /// </summary>
    [Fact]
    public void TheLastLevelsStoredSolutionWins()
    {
        var levels = new BoltPuzzleLevels();
        Assert.Null(levels.Check(levels.Count));
    }
}
