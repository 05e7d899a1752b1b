namespace Pellmoor.Games.BlockPuzzle;

/// <summary>
/// One game, as long as its play screen lives. This file has the board and the start; dragging, lines, bombs and the
/// rescue have one each.
/// </summary>
public sealed partial class GamePlay : Singleton<GamePlay>
{
    const float HelpDelay = 0.5f;

    public required Timer timeSlider;
    public required PlayEffects effects;

    /// <summary>Every cell, row by row.</summary>
    public List<Block> blockGrid { get; } = [];
    public int MoveCount { get; private set; }
    public bool isHelpOnScreen { get; set; }

    /// <summary>The player may move: nothing covers the board, and no rescue is awaited.</summary>
    public bool IsOpenForMoves => Screens.IsPlayInFront && troubles.Count == 0;

    static GameMode Mode => GameController.gameMode;
    static StackManager Screens => StackManager.Required;
    static GameBoardGenerator Board => GameBoardGenerator.Required;
    static BlockShapeSpawner Tray => BlockShapeSpawner.Required;

    InGameHelp Help => Object.Find<InGameHelp>() ?? new InGameHelp().On(Object);

    /// <summary>The cell at a place, or null off the board.</summary>
    public Block? CellAt(int row, int column)
    {
        // The board is looked up once: a search for room asks this for every block of every shape on every cell.
        var board = Board;
        return row >= 0 && row < board.TotalRows && column >= 0 && column < board.TotalColumns ? blockGrid[row * board.TotalColumns + column] : null;
    }

    /// <summary>The cell that a block of a shape covers when the shape's first block is on <paramref name="cell"/>.</summary>
    public Block? TargetOf(ShapeBlock block, ShapeInfo shape, Block cell) =>
        CellAt(cell.rowID + block.rowID - shape.startOffsetX, cell.columnID + block.columnID - shape.startOffsetY);

    public bool CheckShapeCanPlace(Block cell, ShapeInfo? shape)
    {
        if (shape is null) return true;
        foreach (var block in shape.ShapeBlocks)
            if (TargetOf(block, shape, cell) is not { isFilled: false }) return false;
        return true;
    }

    public bool CanExistingBlocksPlaced(List<ShapeInfo> shapes) =>
        blockGrid.Exists(cell => !cell.isFilled && shapes.Exists(shape => CheckShapeCanPlace(cell, shape)));

    /// <summary>Lets the time run again in a timed mode, unless something else still holds the game up.</summary>
    public void ResumeClock()
    {
        if (Mode.IsTimed && IsOpenForMoves) timeSlider.ResumeTimer();
    }

    public void CheckForHelp()
    {
        if (!Screens.IsPlayInFront) Delay(HelpDelay, CheckForHelp);
        else if (InGameHelp.IsDueIn(Mode)) Help.StartHelp();
        else ShowBasicHelp();
    }

    public void ShowBasicHelp()
    {
        if (InGameHelp.IsBasicHelpDue) Help.ShowBasicHelp();
    }

    public void OnHelpPopupClosed()
    {
        ResumeClock();
        ShowBasicHelp();
    }

    protected override void OnStart()
    {
        Board.GenerateBoard();
        timeSlider.Object.SetActive(Mode.IsTimed);
        // The pause can open in the frame between one game and its replay.
        if (!IsOpenForMoves) timeSlider.PauseTimer();
        Delay(HelpDelay, CheckForHelp);
    }
}
