namespace Pellmoor.Games.UnblockMe;

/// <summary>A position of the puzzle. Copies of the value share its blocks; <see cref="Copy"/> makes one that does not.</summary>
/// <param name="_highlightIndex">The block whose move led here, or −1.</param>
/// <param name="_blocks">The player's block first. Their order never changes, and counts for equality.</param>
public readonly record struct Board(int _highlightIndex, Block[] _blocks)
{
    public const int Width = 6, Height = 6, HoleRow = 2;
    public const int PlayerIndex = 0;

    /// <summary>Where the player's block stands once its nose is out through the gap.</summary>
    public const int ExitColumn = Width - 1;

    public Board(Block[] blocks) : this(-1, blocks) { }

    public Block Player => _blocks[PlayerIndex];

    public Board Copy() => this with { _blocks = [.. _blocks] };

    /// <summary>
    /// Every board that one slide reaches: block by block, up or right before down or left, the longest slide first.
    /// The hints depend on this order.
    /// </summary>
    public IEnumerable<Board> GetLegalMoves()
    {
        for (int index = 0; index < _blocks.Length; index++)
        {
            var block = _blocks[index];
            var free = CalculateMovement(index);
            // The search never takes the last step from the border to the exit, though a drag may.
            int right = block.Column + block.Length == Width ? 0 : free.Right;
            var (first, second) = block.IsVertical ? (-free.Up, free.Down) : (right, -free.Left);
            for (int slide = first; slide != 0; slide -= Math.Sign(slide)) yield return Slid(index, slide);
            for (int slide = second; slide != 0; slide -= Math.Sign(slide)) yield return Slid(index, slide);
        }
    }

    /// <summary>How many cells a block can slide each way.</summary>
    public Movement CalculateMovement(int index)
    {
        var block = _blocks[index];
        var others = _blocks.ExceptElement(index);
        int lastPlace = index == PlayerIndex ? ExitColumn : (block.IsVertical ? Height : Width) - block.Length;
        int back = CountFree(Extensions.ReverseRange(block.Place - 1, block.Place));
        int forth = CountFree(Enumerable.Range(block.Place + 1, lastPlace - block.Place));
        return block.IsVertical ? new(0, 0, back, forth) : new(back, forth, 0, 0);

        int CountFree(IEnumerable<int> places) => places.TakeWhile(place => !Array.Exists(others, block.MovedTo(place).Intersects)).Count();
    }

    /// <summary>Moves a block to a row or column, in place.</summary>
    public Block AddNewValue(int index, int value) => _blocks[index] = _blocks[index].MovedTo(value);

    public bool Equals(Board other) => _blocks.AsSpan().SequenceEqual(other._blocks);

    public override int GetHashCode() => _blocks.Aggregate(0, static (hash, block) => hash ^ block.GetHashCode());

    Board Slid(int index, int cells) => new(index, _blocks.ReplaceElement(index, _blocks[index].MovedTo(_blocks[index].Place + cells)));

    /// <summary>Free cells in each direction.</summary>
    public readonly record struct Movement(int Left, int Right, int Up, int Down);
}
