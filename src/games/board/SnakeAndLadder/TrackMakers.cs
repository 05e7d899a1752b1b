namespace Pellmoor.Games.SnakeAndLadder;

// Aids for laying out a numbered track of ordinary squares. Ours is laid out by Track.

/// <summary>Fills rows with squares that are numbered on from 1, in alternating colours.</summary>
public sealed class ChessBoard : Component
{
    public required SceneObject[] transforms;
    public required Func<BaseBlock> blockPrefabs;
    public required int countBlock;
    public required Color color_1, color_2;

    public void CreatrBoard()
    {
        for (int number = 1; number <= transforms.Length * countBlock; number++)
        {
            var block = blockPrefabs();
            transforms[(number - 1) / countBlock].Add(block.Object);
            if (number % 2 == 1) block._Init(number, color_1, color_2);
            else block._Init(number, color_2, color_1);
        }
    }
}

/// <summary>Fills its own object with pairs of squares, numbered upwards or downwards.</summary>
public sealed class CreatBlocks : Component
{
    public required Func<BaseBlock> block1, block2;
    public required int count, indexStart;

    /// <summary>Whether the numbers rise.</summary>
    public bool isB;

    public void Create()
    {
        for (int pair = 0; pair < count; pair++)
        {
            Add(block1());
            Add(block2());
        }
    }

    void Add(BaseBlock block)
    {
        Object.Add(block.Object);
        block._Init(indexStart, block.imgBlock.Color, block.txtNumber.Color);
        indexStart += isB ? 1 : -1;
    }
}
