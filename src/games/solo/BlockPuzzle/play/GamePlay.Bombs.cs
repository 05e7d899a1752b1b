namespace Pellmoor.Games.BlockPuzzle;

// The bombs, which count the moves down.
public sealed partial class GamePlay
{
    const float BombDelay = 0.5f;

    public required Picture BombSprite;

    public Block[] Bombs => [.. blockGrid.Where(cell => cell.isBomb && !cell.IsDoomed)];

    /// <summary>Takes a move off every bomb, and adds one after the moves that bring one.</summary>
    public void UpdateBlockCount(int move)
    {
        foreach (var bomb in Bombs) bomb.DecreaseCounter();
        if (!BlockPuzzleTuning.BringsBomb(move)) return;
        PlaceAtRandomPlace();
        // The new bomb may have taken the last room.
        Tray.CheckOnBoardShapeStatus();
    }

    public void PlaceAtRandomPlace()
    {
        int[] rows = [.. Enumerable.Range(0, Board.TotalRows).Where(CheckRowForBombPlace)];
        PlaceBombAtRow(rows.Length > 0 ? Rng.Pick(rows) : Rng.Range(0, Board.TotalRows));
    }

    /// <summary>Whether a row has been begun, and a bomb would not complete it.</summary>
    public bool CheckRowForBombPlace(int row) => EmptyCellsOf(row).Length is >= 2 and var empty && empty < Board.TotalColumns;

    public void PlaceBombAtRow(int row)
    {
        if (EmptyCellsOf(row) is not [_, ..] empty) return;
        var cell = Rng.Pick(empty);
        cell.ConvertToBomb(BlockPuzzleTuning.BombMoves);
        effects.BombLanded(cell);
    }

    Block[] EmptyCellsOf(int row) => [.. GetEntireRowForRescue(row).Where(cell => !cell.isFilled)];
}
