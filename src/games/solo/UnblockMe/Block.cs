using static Pellmoor.Games.UnblockMe.BlockOrientation;

namespace Pellmoor.Games.UnblockMe;

/// <summary>The two ways in which a block can lie.</summary>
public static class BlockOrientation
{
    public enum Orientation { Horizontal, Vertical }
}

/// <summary>A bar on the board, addressed by its top or left cell. It slides only along its own length.</summary>
public readonly record struct Block(Orientation Orientation, int Row, int Column, int Length)
{
    public bool IsVertical => Orientation == Orientation.Vertical;

    /// <summary>The coordinate that a slide changes: the row of a vertical block, the column of a horizontal one.</summary>
    public int Place => IsVertical ? Row : Column;

    public int Columns => IsVertical ? 1 : Length;
    public int Rows => IsVertical ? Length : 1;

    public static bool IsInRange(int x, int start, int end) => start <= x && x <= end;

    public Block MovedTo(int place) => IsVertical ? this with { Row = place } : this with { Column = place };

    public bool Intersects(Block other) =>
        Overlap(Row, Rows, other.Row, other.Rows) && Overlap(Column, Columns, other.Column, other.Columns);

    public override int GetHashCode() => HashCode.Combine(Orientation, Row, Column, Length);

    static bool Overlap(int a, int aCells, int b, int bCells) => IsInRange(a, b, b + bCells - 1) || IsInRange(b, a, a + aCells - 1);
}
