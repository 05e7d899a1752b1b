/*
 * Marks a cell whenever the turn is its own. Completing finds the blank in a line that lacks one
 * mark, for winning or for blocking, and OpenLinesThrough rates the cells when neither applies.
 */
using Pellmoor.Games.TicTacToe;

namespace Pellmoor.Playtest.Players;

/// <summary>Completes a line if it can, usually sees a threat, and otherwise likes the cells that lie on many open lines.</summary>
sealed class TicTacToePlayer : ReferencePlayer
{
    const float ChanceToSeeThreat = 0.85f;
    const float Whim = 1.2f;

    public override MiniGameId Game => MiniGameId.TicTacToe;

    protected override IEnumerable<Wait> Play()
    {
        var game = TicTacToeManager.Required;
        var (mine, theirs) = Side.IsRed ? (MarkType.X, MarkType.O) : (MarkType.O, MarkType.X);
        while (true)
        {
            yield return Wait.Until(() => game.MarkOfTap == mine);
            yield return Wait.Seconds(Between(0.8f, 2.2f));
            // The order is the strategy: a win comes before a block, and the chance to see a
            // threat is drawn only when there is no win.
            var cell = Completing(mine)
                ?? (Chance(ChanceToSeeThreat) ? Completing(theirs) : null)
                ?? game.gridList.Where(each => !each.isMarked).MaxBy(each => OpenLinesThrough(each) + Error(Whim))!;
            yield return Tap(cell.Object);
        }

        Grid? Completing(MarkType mark)
        {
            Grid? blank = null;
            // Exists stops at the first matching line, which leaves that line's blank in the
            // variable.
            Array.Exists(game.gridLineCheckList,
                line => mark == MarkType.X ? line.IsHave2XAnd1BlankGrid(out blank) : line.IsHave2OAnd1BlankGrid(out blank));
            return blank;
        }

        // On an empty board of three by three the centre scores 4, a corner 3 and an edge 2.
        int OpenLinesThrough(Grid cell) =>
            game.gridLineCheckList.Count(line => line.gridList.Contains(cell) && line.gridList.All(each => each.CurrentMarkType != theirs));
    }
}
