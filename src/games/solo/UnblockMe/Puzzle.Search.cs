namespace Pellmoor.Games.UnblockMe;

/// <summary>A node of the search: a board, and the way by which it was first reached.</summary>
public sealed record BoardMove(Board Board, int MoveCount, BoardMove? PreviousMove);

/// <param name="Moves">From the start board on top to the solved one at the bottom.</param>
public sealed record BoardSolution(int MoveCount, Stack<Board> Moves);

// The searches touch nothing of the scene, so they may run on any thread.
public static partial class Puzzle
{
    const float ColumnsPerMove = 0.4f, BlockersPerMove = 0.6f;

    /// <summary>A solution, not always the shortest; null if there is none.</summary>
    public static BoardSolution? FindSolutionAStar(Board start)
    {
        var goal = Explore(start, closed: [start], node => CalculateHeuristic(node.Board) + node.MoveCount).FirstOrDefault(IsGoal);
        if (goal is null) return null;
        var moves = new Stack<Board>(WayBack(goal));
        Log.Info(moves.Count);
        return new(goal.MoveCount, moves);
    }

    /// <summary>A shortest solution; null if there is none. It traces every step to the log.</summary>
    public static BoardSolution? FindSolutionBFS(Board start)
    {
        foreach (var node in Explore(start, closed: [], _ => 0))
        {
            Log.Info("SolutionBFS");
            if (!IsGoal(node)) continue;
            Stack<Board> moves = [];
            foreach (var board in WayBack(node))
            {
                moves.Push(board);
                Log.Info($"Count : {moves.Count}");
            }
            return new(node.MoveCount, moves);
        }
        return null;
    }

    /// <summary>
    /// A rough guess at the moves left, from the way still to go and from what starts in the columns ahead. It may guess too high.
    /// </summary>
    public static int CalculateHeuristic(Board board)
    {
        var player = board.Player;
        int blockers = 0;
        for (int column = player.Column + 1; column < Board.Width; column++)
        {
            bool isInTheWay = false, isAside = false;
            foreach (var block in board._blocks)
            {
                if (block.Column != column) continue;
                if (Block.IsInRange(player.Row, block.Row, block.Row + block.Length)) isInTheWay = true;
                else isAside = true;
            }
            if (isInTheWay) blockers++;
            if (isAside) blockers--;
        }
        return (int)((Board.ExitColumn - player.Column) / ColumnsPerMove + blockers / BlockersPerMove);
    }

    /// <summary>The nodes in the order in which they are taken. A board is queued once, with the first path that reaches it.</summary>
    static IEnumerable<BoardMove> Explore(Board start, HashSet<Board> closed, Func<BoardMove, int> priority)
    {
        var open = new PriorityQueue<BoardMove>();
        open.Enqueue(new(start, 0, null), 0);
        while (!open.IsEmpty())
        {
            var node = open.Dequeue();
            yield return node;
            foreach (var board in node.Board.GetLegalMoves().Where(closed.Add))
            {
                var next = new BoardMove(board, node.MoveCount + 1, node);
                open.Enqueue(next, priority(next));
            }
        }
    }

    static bool IsGoal(BoardMove node) => IsGoalState(node.Board);

    static IEnumerable<Board> WayBack(BoardMove? node)
    {
        for (; node is not null; node = node.PreviousMove) yield return node.Board;
    }
}
