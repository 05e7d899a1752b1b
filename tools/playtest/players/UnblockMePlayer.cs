using Pellmoor.Games.UnblockMe;

namespace Pellmoor.Playtest.Players;

/// <summary>Works out a way without hints, now and then tries some other move, and thinks again when it has left its plan.</summary>
public sealed class UnblockMePlayer : ReferencePlayer
{
    public const float SwipeSeconds = 0.2f;

    /// <summary>How much farther than the finger a block goes in a swipe of that length.</summary>
    const float Carry = 1.15f;

    const float ChanceToStray = 0.06f;
    const float AimError = 14;

    public override MiniGameId Game => MiniGameId.UnblockMe;

    /// <summary>The screen points of a swipe that takes a block from one place to another.</summary>
    public static (Vector2 From, Vector2 To) SwipeFor(Block from, Block to)
    {
        return (PointOf(from), Vector2.Lerp(PointOf(from), PointOf(to), 1 / Carry));

        static Vector2 PointOf(Block block) => Camera.Main!.WorldToScreen(GameController.Required.CentreOf(block));
    }

    protected override IEnumerable<Wait> Play()
    {
        var game = GameController.Required;
        Stack<Board> plan = [];
        yield return Wait.Seconds(Between(1, 2));
        while (!game.IsCleared)
        {
            if (!plan.TryPop(out var expected) || expected != game.GameBoard)
            {
                plan = Puzzle.FindSolutionAStar(game.GameBoard.Copy())!.Moves;
                plan.Pop();
                yield return Wait.Seconds(Between(0.5f, 1.5f));
            }
            var next = Chance(ChanceToStray) ? Pick([.. game.GameBoard.GetLegalMoves()]) : plan.Peek();
            var (from, to) = SwipeFor(game.GameBoard._blocks[next._highlightIndex], next._blocks[next._highlightIndex]);
            yield return Drag(from, to + new Vector2(Error(AimError), Error(AimError)), SwipeSeconds);
            yield return Wait.Until(() => game.TakesMoves || game.IsCleared);
            yield return React();
        }
        yield return Wait.Until(() => !game.celebration.IsActive);
        SoloOutcome = Sides.Red;
    }
}
