/*
 * Turns the children of a shape into a list of blocks with places, and hands touches on to
 * GamePlay, which does the dragging. The list is built on waking, and GamePlay.TargetOf measures
 * the other blocks from its first one.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>One block of a shape, and its place within the shape.</summary>
public sealed record ShapeBlock(SceneObject block, int rowID, int columnID);

/// <summary>A shape in the tray or in the hand. Its blocks are its children, named "Block-row-column".</summary>
public sealed class ShapeInfo : PointerHandler
{
    public required int ShapeID;
    public required IReadOnlyList<Picture> sprites;

    public List<ShapeBlock> ShapeBlocks { get; } = [];
    public Picture blockImage { get; private set; } = null!;
    public ShapeBlock firstBlock => ShapeBlocks[0];
    /// <summary>
    /// With the first block at 0,1 and laid on cell 4,5, a block at 1,0 covers row 4+1-0=5 and
    /// column 5+0-1=4.
    /// </summary>
    public int startOffsetX => firstBlock.rowID;
    public int startOffsetY => firstBlock.columnID;

    protected override bool TakesDrags => true;

    public Picture RandomSprite() => Rng.Pick(sprites);

    public void CreateBlockList()
    {
        blockImage = RandomSprite();
        // Building the list again must not double the blocks.
        ShapeBlocks.Clear();
        foreach (var part in Object.SelfAndDescendants().Skip(1))
        {
            part.Get<Image>().Picture = blockImage;
            // "Block-1-2" gives row 1, column 2. A name without exactly three parts gets the
            // picture but no place in the list.
            if (part.Name.Split('-') is [_, var row, var column]) ShapeBlocks.Add(new(part, row.TryParseInt(0), column.TryParseInt(0)));
        }
    }

    protected override void OnWake() => CreateBlockList();

    protected override void OnPointerDown(Touch touch) => GamePlay.Required.PickUp(this, touch);

    protected override void OnDrag(Touch touch) => GamePlay.Required.Drag(touch);

    protected override void OnPointerUp(Touch touch) => GamePlay.Required.Release(touch);
}
