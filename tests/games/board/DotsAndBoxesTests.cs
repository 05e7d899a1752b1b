/*
 * Tests taps, box scoring, automatic filling and the computer on a board of 25 boxes. Lines are
 * named by text, which Line turns into an entry of one of two arrays, and Tap touches that line on
 * screen. SetUp draws a position by real taps and then sets whose turn it is. Closing a box keeps
 * the turn, which most of the expected results depend on.
 */
using Pellmoor.Games.DotsAndBoxes;

namespace Pellmoor.Tests.Games;

// Lines are written as their letter, column and row.
public class DotsAndBoxesTests : GameTest
{
    /// <summary>
    /// Long enough for a line to be drawn and the next tap to be accepted.
    /// </summary>
    const float Stroke = 0.35f;

    /// <summary>The first three boxes of the bottom row, open from end to end.</summary>
    const string Corridor = "V00 V01 V10 V11 V20 V21";

    static DotsAndBoxesGameManager Game => DotsAndBoxesGameManager.Required;
    static BoardController Board => Stage.FindAll<BoardController>().Single();
    static LineController[] Drawn => [.. Board.allLinesList.Where(line => line.hadOwner)];

    [Fact]
    public void TapsAreRefusedDuringTheCountdownAndDuringAStroke()
    {
        Driver.Open(MiniGameId.DotsAndBoxes, Mode.Friend);
        Host.Run(1);
        Tap("H00");
        Host.Run(2.1f);
        // Either side may open, so the test remembers who did and expects the turn to change once.
        bool redOpens = Game.IsPlayer1Turn;
        Tap("H11");
        Tap("H22");
        Host.Run(Stroke);
        // H11 is already drawn, so this tap must neither add a line nor pass the turn.
        Tap("H11");
        Host.Run(Stroke);
        Assert.Equal((Line("H11"), !redOpens), (Assert.Single(Drawn), Game.IsPlayer1Turn));
    }

    [Theory]
    [InlineData("H22", 75, 0)]
    [InlineData("V22", 40, -35)]
    [InlineData("H00", -70, 0)]
    public void ATapGoesToTheNearestLine(string line, float offX, float offY)
    {
        Begin(MiniGameId.DotsAndBoxes);
        Host.Tap(Screen.PointOf(Line(line).Object) + new Vector2(offX, offY));
        Assert.Same(Line(line), Assert.Single(Drawn));
    }

    [Fact]
    public void OneLineMayCloseTwoBoxesAndKeepsTheTurn()
    {
        // Both boxes lack only H10, so the one stroke scores two for blue.
        SetUp("V00 V01 V10 V11 H00 H20", redToMove: false);
        Tap("H10");
        Host.Run(1);
        Assert.Equal(((0, 2), false, true), (Scores, Game.IsPlayer1Turn, Game.TakesTaps));
    }

    [Fact]
    public void ACorridorFillsItselfAndRefusesTapsMeanwhile()
    {
        SetUp($"{Corridor} H00", redToMove: true);
        // H10 closes the first box and leaves the second with one open side, so the rest follows
        // by itself, one box after another.
        Tap("H10");
        Host.Run(0.3f);
        Tap("H44");
        Assert.Equal((1, 0), Scores);
        Host.Run(1);
        Assert.Equal(((3, 0), false, true, true), (Scores, Line("H44").hadOwner, Game.IsPlayer1Turn, Game.TakesTaps));
    }

    [Fact]
    public void TheComputerTakesACorridorByHandAndNobodyDrawsForIt()
    {
        SetUp($"{Corridor} H00", redToMove: true);
        // Switched only after SetUp, so that the computer doesn't answer the lines drawn there.
        Game.gameMode = GameMode.vsCPU;
        Tap("H44");
        Host.RunUntil(() => Scores.Blue == 3, 2);
        Tap("V45");
        // Seven lines from SetUp, H44 and the computer's three make 11, so the tap on V45 was
        // refused.
        Assert.Equal(((0, 3), 11), (Scores, Drawn.Length));
        Assert.Empty(Game.BoxAutoFill);
        Host.Run(1);
        // Having closed its last box the computer still has the move, so it draws a twelfth line
        // before red's turn.
        Assert.Equal((12, true), (Drawn.Length, Game.IsPlayer1Turn));
    }

    [Fact]
    public void TheLastBoxEndsTheMatchForWhoeverHasMore()
    {
        Driver.Open(MiniGameId.DotsAndBoxes, Mode.Easy);
        var winner = Driver.PlayOut().Winner;
        // Five by five boxes need 60 lines, and with 25 points to share a draw is impossible.
        Assert.Equal((25, 60, Sides.Of(Scores.Red > Scores.Blue)), (Scores.Red + Scores.Blue, Drawn.Length, winner));
    }

    static LineController Line(string name) =>
        (name[0] == 'H' ? Board.horizontalLinesArray : Board.verticalLinesArray)[name[1] - '0', name[2] - '0'];

    void Tap(string line) => Host.Tap(Line(line).Object);

    void SetUp(string lines, bool redToMove)
    {
        Begin(MiniGameId.DotsAndBoxes);
        // The listed lines must not close a box, or the scores would no longer start from zero.
        foreach (string line in lines.Split(' '))
        {
            Tap(line);
            Host.Run(Stroke);
        }
        Game.IsPlayer1Turn = redToMove;
    }
}
