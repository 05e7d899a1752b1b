using Pellmoor.Games.BlockPuzzle;

namespace Pellmoor.Playtest.Players;

/// <summary>Looks one move ahead: completes lines where it can, and otherwise packs shapes snugly. It plays for a minute.</summary>
public sealed class BlockPuzzlePlayer : ReferencePlayer
{
    const float SpellSeconds = 60;
    const float AimError = 14;
    const float LineWorth = 8, BombRowWorth = 2, Whim = 1.5f;

    public override MiniGameId Game => MiniGameId.BlockPuzzle;

    /// <summary>Where a finger must be for the first block of the shape that it carries to lie on a cell.</summary>
    public static Vector2 DropPoint(ShapeInfo shape, Block cell)
    {
        var firstBlock = shape.firstBlock.block.LocalPosition * GameBoardGenerator.Required.BlockSize * Canvas.PixelsPerUnit;
        return Screen.FromCanvas(cell.Object.Position - GamePlay.CarryOffset) - firstBlock;
    }

    protected override IEnumerable<Wait> Play()
    {
        for (double end = Time.Now + SpellSeconds; Time.Now < end;)
        {
            yield return Wait.Seconds(Between(0.5f, 1.1f));
            if (GamePlay.Instance is not { } play || StackManager.Required.popupSaveMe.IsShow)
            {
                SoloOutcome = Sides.Blue;
                yield break;
            }
            var moves = BlockShapeSpawner.Required.Shapes
                .SelectMany(shape => play.blockGrid.Where(cell => play.CheckShapeCanPlace(cell, shape)).Select(cell => (shape, cell)))
                .ToList();
            if (moves.Count == 0) continue;
            var (shape, cell) = moves.MaxBy(move => Worth(play, move.shape, move.cell) + Error(Whim));
            var slip = new Vector2(Error(AimError), Error(AimError));
            yield return Drag(Screen.PointOf(shape.Object), DropPoint(shape, cell) + slip, Between(0.35f, 0.6f));
        }
        SoloOutcome = PlayerId.None;
    }

    static float Worth(GamePlay play, ShapeInfo shape, Block cell)
    {
        var covered = shape.ShapeBlocks.Select(block => play.TargetOf(block, shape, cell)!).ToList();
        int lines = covered.Select(each => each.rowID).Distinct().Select(play.GetEntireRowForRescue)
            .Concat(covered.Select(each => each.columnID).Distinct().Select(play.GetEntireColumnForRescue))
            .Count(line => line.All(each => each.isFilled || covered.Contains(each)));
        int snugSides = covered.Sum(each => Solid(each, 0, 1) + Solid(each, 0, -1) + Solid(each, 1, 0) + Solid(each, -1, 0));
        int besideBombs = play.Bombs.Sum(bomb => covered.Count(each => each.rowID == bomb.rowID));
        return lines * LineWorth + besideBombs * BombRowWorth + snugSides;

        int Solid(Block from, int down, int right) => play.CellAt(from.rowID + down, from.columnID + right) is { isFilled: false } ? 0 : 1;
    }
}
