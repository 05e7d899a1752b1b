/*
 * Answers from the cells' current marks whether a line is complete or lacks one mark, and gives
 * the points from which its stroke is laid.
 */
namespace Pellmoor.Games.TicTacToe;

/// <summary>Three cells in a row: an end, the middle, the other end.</summary>
public sealed record GridLine(params Grid[] gridList)
{
    public MarkType MarkValue => gridList[0].CurrentMarkType;
    public bool IsStraightLine => MarkValue != MarkType.None && Count(MarkValue) == gridList.Length;
    public Vector2 MiddlePosion => gridList[1].Object.Position;
    public SceneObject LookAtTarget => gridList[0].Object;

    public bool IsHave2XAnd1BlankGrid(out Grid? blank) => LacksOne(MarkType.X, out blank);

    public bool IsHave2OAnd1BlankGrid(out Grid? blank) => LacksOne(MarkType.O, out blank);

    int Count(MarkType mark) => gridList.Count(cell => cell.CurrentMarkType == mark);

    /// <summary>
    /// Two equal marks aren't enough: X, X, O counts two crosses but has no free cell, so blank is
    /// null and the result false.
    /// </summary>
    bool LacksOne(MarkType mark, out Grid? blank)
    {
        blank = Count(mark) == gridList.Length - 1 ? Array.Find(gridList, cell => !cell.isMarked) : null;
        return blank is not null;
    }
}
