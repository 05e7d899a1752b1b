namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>One square of the track.</summary>
public abstract class BaseBlock : Component
{
    public required Text txtNumber;
    public required Image imgBlock;

    /// <summary>The square's number, from 1.</summary>
    public int id;

    public int Id => id;

    public void _Init(int id, Color colorBlock, Color colorText) =>
        (this.id, imgBlock.Color, txtNumber.Value, txtNumber.Color) = (id, colorBlock, $"{id}", colorText);

    /// <summary>Moves a piece whose roll ends here.</summary>
    public abstract void Interactable(Piece piece);
}

/// <summary>An ordinary square.</summary>
public sealed class Block : BaseBlock
{
    public override void Interactable(Piece piece) => piece.MoveNormal();
}

/// <summary>The foot of a ladder.</summary>
public sealed class BlockLadder : BaseBlock
{
    /// <summary>The square at the top.</summary>
    public required Block blockLadder;

    public override void Interactable(Piece piece) => piece.MoveLadder(blockLadder);
}

/// <summary>The head of a snake.</summary>
public sealed class BlockSnake : BaseBlock
{
    /// <summary>The square at the tail.</summary>
    public required Block blockSnake;

    public override void Interactable(Piece piece) => piece.MoveSnake(blockSnake);
}
