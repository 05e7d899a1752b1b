namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Lays out the cells of the board.</summary>
public sealed class GameBoardGenerator : Singleton<GameBoardGenerator>
{
    public required int TotalRows, TotalColumns;
    public required SceneObject BoardContent;
    public required Func<Widget> emptyBlockTemplate;
    public int blockSpace = 5;

    /// <summary>The scale of the cells, and of a shape in the hand.</summary>
    public float BlockSize = 1;

    int CellSide => (int)(BlockSize * BlockPuzzleTuning.BlockSide);

    public void GenerateBoard()
    {
        var grid = GamePlay.Required.blockGrid;
        grid.Clear();
        for (int row = 0; row < TotalRows; row++)
            for (int column = 0; column < TotalColumns; column++) grid.Add(GenerateNewBlock(row, column).Get<Block>());
        GameProgressManager.Required.ClearProgress();
    }

    public Widget GenerateNewBlock(int rowIndex, int columnIndex)
    {
        int pitch = CellSide + blockSpace;
        var cell = emptyBlockTemplate();
        cell.Name = $"Block-{rowIndex}-{columnIndex}";
        cell.SizeDelta = new(CellSide);
        var block = cell.Get<Block>();
        (block.rowID, block.columnID) = (rowIndex, columnIndex);
        int startPosx = -((TotalColumns - 1) * pitch / 2), startPosy = (TotalRows - 1) * pitch / 2;
        return cell.At(startPosx + columnIndex * pitch, startPosy - rowIndex * pitch).Under(BoardContent);
    }

    /// <summary>Throws the cells away and lays them out again, for trying other sizes.</summary>
    public void GenerateBoardEditor()
    {
        Helpers.DestroyAllChilds(BoardContent);
        GenerateBoard();
    }
}
