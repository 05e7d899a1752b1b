/*
 * Keeps the tray's slots filled with shapes and tests whether the game can go on.
 * FillShapeContainer is the main path: it closes gaps, deals into empty slots when the rules
 * allow, and schedules the test for room on the board. Shapes come from a bag of ids, in which
 * each id lies as often as its weight says, and which is refilled when it runs out. OnWake must
 * choose the list of shapes before the first deal, which OnStart schedules.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The tray: deals shapes from a shuffled bag, and notices when none of them fits.</summary>
public sealed class BlockShapeSpawner : Singleton<BlockShapeSpawner>
{
    const float FirstDealDelay = 0.5f, SlideSeconds = 0.3f, StuckTestDelay = 0.2f;
    const float DealtFromX = 800;

    public required ShapeBlockList shapeBlockList, shapeBlockList_Plus;

    /// <summary>The slots, left to right.</summary>
    public required SceneObject[] ShapeContainers;

    /// <summary>Refills each slot as it empties, and not only when all are empty.</summary>
    public bool keepFilledAlways;
    /// <summary>
    /// Multiplies every weight alike: a higher count keeps the proportions but makes the bag
    /// longer, so streaks can be longer too.
    /// </summary>
    public int shapeBlockPoolCount = 1;

    public List<int> shapeBlockProbabilityPool { get; } = [];
    /// <summary>
    /// Null until OnWake sets it. The ids in the bag belong to this list, so after changing it,
    /// rebuild the bag with createShapeBlockProbabilityList.
    /// </summary>
    public ShapeBlockList ActiveShapeBlockModule { get; set; } = null!;
    /// <summary>
    /// Evaluated afresh at each use, left to right, skipping empty slots.
    /// </summary>
    public IEnumerable<ShapeInfo> Shapes => ShapeContainers.Select(ShapeIn).OfType<ShapeInfo>();

    /// <summary>
    /// Without keepFilledAlways, nothing is dealt until the last shape has left the tray; the test
    /// for room is scheduled either way.
    /// </summary>
    public void FillShapeContainer()
    {
        ReorderShapes();
        if (keepFilledAlways || !Shapes.Any())
            foreach (var slot in ShapeContainers.Where(slot => ShapeIn(slot) is null)) AddRandomShapeToContainer(slot);
        Delay(StuckTestDelay, CheckOnBoardShapeStatus);
    }

    /// <summary>Closes the gaps by sliding shapes to the left.</summary>
    public void ReorderShapes()
    {
        // The copy is needed because moving a shape changes the slots that Shapes reads. Going
        // left to right, each target is already free: with slot 0 empty and shapes in 1 and 2, the
        // first moves to 0 and the second to 1.
        foreach (var (shape, slot) in Shapes.ToArray().Zip(ShapeContainers))
        {
            if (shape.Object.Parent == slot) continue;
            shape.Object.SetParent(slot, keepWorldPose: true);
            // A shape in the hand changes slot but is not slid, or it would leave the finger; if
            // it is put back, it goes to its new slot.
            if (shape != GamePlay.Required.currentShape) SlideHome(shape.Object, SlideSeconds);
        }
    }

    public void AddRandomShapeToContainer(SceneObject container)
    {
        if (shapeBlockProbabilityPool.Count == 0) createShapeBlockProbabilityList();
        int id = shapeBlockProbabilityPool[0];
        shapeBlockProbabilityPool.RemoveAt(0);
        var shape = ActiveShapeBlockModule.ShapeBlocks.First(entry => entry.BlockID == id).shapeBlock();
        SlideHome(shape.Scaled(BlockPuzzleTuning.TrayScale).At(DealtFromX, 0).Under(container), SlideSeconds);
    }

    public void createShapeBlockProbabilityList()
    {
        shapeBlockProbabilityPool.Clear();
        foreach (var entry in ActiveShapeBlockModule.ShapeBlocks) AddShapeInProbabilityPool(entry.BlockID, entry.spawnProbability);
        shapeBlockProbabilityPool.Shuffle();
    }

    /// <summary>
    /// With a pool count of 1, a weight of 3 puts the id in three times, and a weight of 0 keeps
    /// the shape out of the bag.
    /// </summary>
    public void AddShapeInProbabilityPool(int blockID, int probability) =>
        shapeBlockProbabilityPool.AddRange(Enumerable.Repeat(blockID, shapeBlockPoolCount * probability));

    public void CheckOnBoardShapeStatus()
    {
        var play = GamePlay.Required;
        // While the board is settling, a clearing may still make room, so the test is put off and
        // asked again instead of ending in a false alarm.
        if (play.IsSettling) Delay(0, CheckOnBoardShapeStatus);
        else if (!play.CanExistingBlocksPlaced([.. Shapes])) play.OnUnableToPlaceShape();
    }

    /// <summary>
    /// An empty slot is written as NoShape, so that each id keeps the position of its slot.
    /// </summary>
    public string GetAllOnBoardShapeNames() =>
        GameProgressManager.JoinIds(ShapeContainers.Select(slot => ShapeIn(slot)?.ShapeID ?? Block.NoShape));

    /// <summary>Brings a shape to the middle of its slot, at the tray's scale.</summary>
    public static void SlideHome(SceneObject shape, float seconds)
    {
        // Earlier tweens are stopped first, or they would pull against the new ones. The target is
        // local, so the shape must already be under its slot.
        shape.KillTweens();
        shape.LocalMoveTo(Vector2.Zero, seconds);
        shape.ScaleTo(BlockPuzzleTuning.TrayScale, seconds);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ActiveShapeBlockModule = GameController.gameMode.HasPlusShapes ? shapeBlockList_Plus : shapeBlockList;
    }

    protected override void OnStart()
    {
        // The |= keeps a value already set to true; modes with bombs turn it on regardless.
        keepFilledAlways |= GameController.gameMode.HasBombs;
        Delay(FirstDealDelay, FillShapeContainer);
    }

    static ShapeInfo? ShapeIn(SceneObject slot) => slot.Children is [var shape, ..] ? shape.Get<ShapeInfo>() : null;
}
