namespace Pellmoor.Games.UnblockMe;

/// <summary>One search on a thread of its own. It holds a copy of the board and nothing of the scene, so it may be abandoned.</summary>
sealed class HintSearch
{
    readonly Thread worker;

    public HintSearch(Board board, Func<Board, BoardSolution?> solve)
    {
        var start = board.Copy();
        worker = new Thread(() => Work(start, solve)) { Name = "Hint search", IsBackground = true };
        worker.Start();
    }

    /// <summary>Null if there is none or the search failed. Read it, and <see cref="Failure"/>, only once the search is done.</summary>
    public BoardSolution? Solution { get; private set; }

    public Exception? Failure { get; private set; }

    /// <summary>Whether the search is done, after waiting for it at most this long in real time.</summary>
    public bool IsDoneWithin(TimeSpan patience) => worker.Join(patience);

    void Work(Board start, Func<Board, BoardSolution?> solve)
    {
        try
        {
            Solution = solve(start);
        }
        catch (Exception error)
        {
            Failure = error;
        }
    }
}
