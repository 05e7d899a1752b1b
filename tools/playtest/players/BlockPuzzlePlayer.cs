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
            var board = new BoardView(play);
            var (shape, cell) = moves.MaxBy(move => board.Worth(play, move.shape, move.cell) + Error(Whim));
            var slip = new Vector2(Error(AimError), Error(AimError));
            yield return Drag(Screen.PointOf(shape.Object), DropPoint(shape, cell) + slip, Between(0.35f, 0.6f));
        }
        SoloOutcome = PlayerId.None;
    }

    /// <summary>
    /// The board as read once before a move, which cells are filled and where the bombs lie, so that the hundred or
    /// more moves weighed in one frame cost little.
    /// </summary>
    sealed class BoardView
    {
        readonly bool[,] filled;
        readonly int[] bombRows;

        public BoardView(GamePlay play)
        {
            filled = new bool[play.blockGrid.Max(cell => cell.rowID) + 1, play.blockGrid.Max(cell => cell.columnID) + 1];
            foreach (var cell in play.blockGrid) filled[cell.rowID, cell.columnID] = cell.isFilled;
            bombRows = [.. play.Bombs.Select(bomb => bomb.rowID)];
        }

        int Rows => filled.GetLength(0);
        int Columns => filled.GetLength(1);

        /// <summary>Lines completed, blocks in a row with a bomb, and sides that lie against filled cells or the edge.</summary>
        public float Worth(GamePlay play, ShapeInfo shape, Block cell)
        {
            var covered = new (int Row, int Column)[shape.ShapeBlocks.Count];
            for (int i = 0; i < covered.Length; i++)
            {
                var target = play.TargetOf(shape.ShapeBlocks[i], shape, cell)!;
                covered[i] = (target.rowID, target.columnID);
            }
            int lines = 0, snugSides = 0, besideBombs = 0;
            for (int i = 0; i < covered.Length; i++)
            {
                var (row, column) = covered[i];
                if (IsFirstRow(covered, i) && IsFull(covered, row, 0, 0, 1, Columns)) lines++;
                if (IsFirstColumn(covered, i) && IsFull(covered, 0, column, 1, 0, Rows)) lines++;
                snugSides += Solid(row, column + 1) + Solid(row, column - 1) + Solid(row + 1, column) + Solid(row - 1, column);
                besideBombs += Array.FindAll(bombRows, bombRow => bombRow == row).Length;
            }
            return lines * LineWorth + besideBombs * BombRowWorth + snugSides;
        }

        static bool IsFirstRow((int Row, int Column)[] covered, int index) => Array.FindIndex(covered, 0, index, each => each.Row == covered[index].Row) < 0;

        static bool IsFirstColumn((int Row, int Column)[] covered, int index) =>
            Array.FindIndex(covered, 0, index, each => each.Column == covered[index].Column) < 0;

        /// <summary>Whether every cell of the line from a corner is filled or covered by the move.</summary>
        bool IsFull((int Row, int Column)[] covered, int row, int column, int down, int right, int length)
        {
            for (int step = 0; step < length; step++, row += down, column += right)
                if (!filled[row, column] && Array.IndexOf(covered, (row, column)) < 0) return false;
            return true;
        }

        /// <summary>A neighbouring cell that is filled, or off the board.</summary>
        int Solid(int row, int column) => row < 0 || row >= Rows || column < 0 || column >= Columns || filled[row, column] ? 1 : 0;
    }
}
