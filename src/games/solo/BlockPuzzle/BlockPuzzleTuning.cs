namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The numbers of the block puzzle, and what sets its modes apart.</summary>
public static class BlockPuzzleTuning
{
    public const int Rows = 10, Columns = 10, TraySlots = 3;

    /// <summary>A block's side in canvas units, before scaling.</summary>
    public const int BlockSide = 56;
    public const float BoardScale = 1.15f, TrayScale = 0.6f;

    public const int PointsPerBlock = 10, CoinsPerGame = 10;
    public const int BombMoves = 9, BombRescueMoves = 4;
    public const int SecondsPerLine = 5, RescueSeconds = 30;

    /// <summary>How many of the middle rows, and of the middle columns, a rescue sweeps away.</summary>
    public const int RescueLines = 3;
    public const int Unlimited = -1;

    public static int PointsForLines(int lines) => lines switch { 1 => 100, 2 => 300, 3 => 600, 4 => 1000, _ => 300 * lines };

    /// <summary>Bombs come every five moves at first, and in the end every other move.</summary>
    public static bool BringsBomb(int move) => move switch
    {
        <= 10 => move % 5 == 0,
        <= 30 => move % 4 == 2,
        <= 48 => move % 3 == 0,
        _ => move % 2 == 0,
    };

    public static int RescuesIn(GameMode mode) => mode.IsTimed ? 0 : Unlimited;
}
