namespace Pellmoor.Games.BlockPuzzle;

// Finding, scoring and clearing full lines.
public sealed partial class GamePlay
{
    const float SecondsBeforeColumns = 0.1f, SecondsPerCell = 0.02f;

    public required AudioClip lineClear1, lineClear2, lineClear3, lineClear4;

    int changesUnderWay;

    /// <summary>A drop has yet to be looked at, or lines are still going: the board may be about to have more room.</summary>
    public bool IsSettling => changesUnderWay > 0;

    /// <summary>Scores a drop, and clears the lines that it completed.</summary>
    public void CheckBoardStatus(Block[] placed)
    {
        List<Block[]> rows = [.. placed.Select(cell => cell.rowID).Distinct().Select(GetEntireRow).OfType<Block[]>()];
        List<Block[]> columns = [.. placed.Select(cell => cell.columnID).Distinct().Select(GetEntireColumn).OfType<Block[]>()];
        if (rows.Count + columns.Count > 0)
        {
            StartTask(BreakAllCompletedLines(rows, columns, placed.Length));
            return;
        }
        Tray.FillShapeContainer();
        ScoreManager.Required.AddScore(placed.Length * BlockPuzzleTuning.PointsPerBlock, doAnimate: true);
    }

    public Block[]? GetEntireRow(int row) => IfComplete(GetEntireRowForRescue(row));

    public Block[]? GetEntireColumn(int column) => IfComplete(GetEntireColumnForRescue(column));

    public Block[] GetEntireRowForRescue(int row) => LineOf(Board.TotalColumns, column => CellAt(row, column));

    public Block[] GetEntireColumnForRescue(int column) => LineOf(Board.TotalRows, row => CellAt(row, column));

    /// <summary>A line read by index from the grid, which is laid out row after row; none off the board.</summary>
    static Block[] LineOf(int length, Func<int, Block?> cellAt)
    {
        if (cellAt(0) is null) return [];
        var line = new Block[length];
        for (int i = 0; i < length; i++) line[i] = cellAt(i)!;
        return line;
    }

    public IEnumerable<Wait> BreakAllCompletedLines(List<Block[]> breakingRows, List<Block[]> breakingColumns, int placingShapeBlockCount)
    {
        int lines = breakingRows.Count + breakingColumns.Count;
        changesUnderWay += lines;
        foreach (var cell in breakingRows.Concat(breakingColumns).SelectMany(line => line)) cell.IsDoomed = true;
        AudioManager.Required.PlaySound(lines switch { 1 => lineClear1, 2 => lineClear2, 3 => lineClear3, _ => lineClear4 });
        int points = placingShapeBlockCount * BlockPuzzleTuning.PointsPerBlock + BlockPuzzleTuning.PointsForLines(lines);
        ScoreManager.Required.AddScore(points, doAnimate: true);
        effects.LinesCleared(lines);
        yield return Wait.NextFrame;

        foreach (var row in breakingRows) StartTask(BreakThisLine(row));
        if (breakingRows.Count > 0) yield return Wait.Seconds(SecondsBeforeColumns);
        foreach (var column in breakingColumns) StartTask(BreakThisLine(column));
        Tray.FillShapeContainer();
        if (Mode.IsTimed) timeSlider.AddSeconds(BlockPuzzleTuning.SecondsPerLine * lines);
    }

    static Block[]? IfComplete(Block[] line) => line.All(cell => cell.isFilled && !cell.IsDoomed) ? line : null;

    IEnumerable<Wait> BreakThisLine(Block[] breakingLine)
    {
        foreach (var cell in breakingLine)
        {
            // Where two lines cross, the cell may have been cleared and filled again by now.
            if (cell.IsDoomed) cell.ClearBlock();
            yield return Wait.Seconds(SecondsPerCell);
        }
        changesUnderWay--;
    }
}
