/*
 * Checks noughts and crosses: wins, a full board and the computer's play. Moves are strings of
 * cell indices, 0 to 8 row by row, tapped in turn for both sides. Board gives the marks back in
 * the same order, with a dot for an empty cell.
 */
using Pellmoor.Games.TicTacToe;

namespace Pellmoor.Tests.Games;

public class TicTacToeTests : GameTest
{
    static TicTacToeManager Game => TicTacToeManager.Required;
    static string Board => string.Concat(Game.gridList.Select(cell => cell.isMarked ? $"{cell.CurrentMarkType}" : "."));

    /// <summary>
    /// In "013487" blue holds 1, 4 and 7, the middle column, hence 90 degrees. In "012345768" red's
    /// ninth move completes 0, 4 and 8, so the line must count before the full board does.
    /// </summary>
    [Theory]
    [InlineData("03142", Sides.Red, 0)]
    [InlineData("013487", Sides.Blue, 90)]
    [InlineData("012345768", Sides.Red, 135)]
    public void ALineWinsEvenOnTheLastCell(string moves, PlayerId winner, float lineAngle)
    {
        Begin(MiniGameId.TicTacToe);
        TapCells(moves);
        Host.Run(1.1f);
        Assert.Equal((winner, 1), (Game.popupWin.Winner, Match.ScoreOf(winner)));
        Assert.Equal(lineAngle, Game.winLine.Object.Angle, 0.01f);
    }

    [Fact]
    public void AFullBoardIsClearedWithoutAResult()
    {
        Begin(MiniGameId.TicTacToe);
        // The second 0 hits a marked cell and the last 0 a full board, and neither may change a
        // mark.
        TapCells("00124357680");
        Assert.Equal("XOXXOOOXX", Board);
        Host.Run(2.1f);
        Assert.Equal((".........", null, (0, 0)), (Board, Game.popupWin.Winner, Scores));
    }

    [Fact]
    public void TheComputerOpensAndASecondTapIsRefused()
    {
        Begin(MiniGameId.TicTacToe, Mode.Easy);
        Host.RunUntil(() => Game.MarkOfTap == MarkType.X, 2);
        foreach (var cell in Game.gridList) Host.Tap(cell.Object);
        // Sorting puts dots before O before X, so the test needn't know which cell the computer
        // took.
        Assert.Equal(".......OX", string.Concat(Board.Order()));
    }

    [Fact]
    public void TheComputerBlocksRatherThanWins()
    {
        Begin(MiniGameId.TicTacToe, Mode.Easy);
        // O could win at 2 or block at 5, and must take 5.
        foreach (var (index, mark) in new[] { (0, MarkType.O), (1, MarkType.O), (3, MarkType.X), (4, MarkType.X) })
            Game.gridList[index].Mark(mark);
        Host.Run(0.6f);
        Assert.Equal("OO.XXO...", Board);
    }

    void TapCells(string indices)
    {
        foreach (char index in indices) Host.Tap(Game.gridList[index - '0'].Object);
    }
}
