namespace Pellmoor.Games.BlockPuzzle;

// Carrying a shape from the tray to the board.
public sealed partial class GamePlay
{
    const float BoardCheckDelay = 0.1f, PutBackSeconds = 0.5f;

    /// <summary>How far above the finger a shape is carried, in world units, so that the hand does not hide it.</summary>
    public static readonly Vector2 CarryOffset = Vector2.UnitY;

    public required AudioClip blockSelectSound, blockPlaceSound, blockNotPlacedSound;

    readonly List<Block> highlightingBlocks = [];
    Block? hittingBlock;
    int carryingFinger;

    public ShapeInfo? currentShape { get; private set; }

    public void PickUp(ShapeInfo shape, Touch touch)
    {
        if (currentShape is not null || !IsOpenForMoves) return;
        (currentShape, carryingFinger) = (shape, touch.FingerId);
        shape.Object.KillTweens();
        shape.Object.Parent!.BringToFront();
        shape.Object.Scaled(Board.BlockSize).Position = touch.WorldPosition + CarryOffset;
        AudioManager.Required.PlaySound(blockSelectSound);
        if (isHelpOnScreen) Help.StopHelp();
    }

    public void Drag(Touch touch)
    {
        if (currentShape is null || touch.FingerId != carryingFinger) return;
        currentShape.Object.Position = touch.WorldPosition + CarryOffset;
        if (CellUnder(currentShape.firstBlock.block.Position) is { } cell) CanPlaceShape(cell);
        else StopHighlighting();
    }

    public void Release(Touch touch)
    {
        if (currentShape is null || touch.FingerId != carryingFinger) return;
        // Asked again, because a bomb may have landed on the highlight since the finger last moved.
        if (IsOpenForMoves && hittingBlock is { } cell && CanPlaceShape(cell)) Place(currentShape);
        else PutBack(currentShape);
        currentShape = null;
    }

    /// <summary>Highlights the cells that the shape in hand would cover with its first block on a cell, if it fits there.</summary>
    public bool CanPlaceShape(Block cell)
    {
        StopHighlighting();
        hittingBlock = cell;
        if (currentShape is not { } shape || !CheckShapeCanPlace(cell, shape)) return false;
        foreach (var block in shape.ShapeBlocks) highlightingBlocks.Add(TargetOf(block, shape, cell)!);
        foreach (var target in highlightingBlocks) target.SetHighlightImage(shape.blockImage);
        return true;
    }

    Block? CellUnder(Vector2 point)
    {
        foreach (var cell in blockGrid)
            if (((Widget)cell.Object).Contains(point)) return cell;
        return null;
    }

    void StopHighlighting()
    {
        foreach (var cell in highlightingBlocks) cell.StopHighlighting();
        highlightingBlocks.Clear();
        hittingBlock = null;
    }

    void Place(ShapeInfo shape)
    {
        Block[] placed = [.. highlightingBlocks];
        foreach (var cell in placed) cell.SetBlockImage(shape.blockImage, shape.ShapeID);
        StopHighlighting();
        AudioManager.Required.PlaySound(blockPlaceSound);
        shape.Object.DestroyNow();
        int move = ++MoveCount;
        changesUnderWay++;
        Delay(BoardCheckDelay, () =>
        {
            changesUnderWay--;
            CheckBoardStatus(placed);
            if (Mode.HasBombs) Delay(BombDelay, () => UpdateBlockCount(move));
        });
    }

    void PutBack(ShapeInfo shape)
    {
        StopHighlighting();
        BlockShapeSpawner.SlideHome(shape.Object, PutBackSeconds);
        AudioManager.Required.PlaySound(blockNotPlacedSound);
    }
}
