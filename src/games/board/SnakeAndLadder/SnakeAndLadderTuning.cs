namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>The track and the pace of snakes and ladders. Together they make a match last about three minutes.</summary>
public static class SnakeAndLadderTuning
{
    public const int Columns = 8, Rows = 10;
    public const int Faces = 6, RollAgain = 6;
    public const int Shuffles = 5;
    public const float ShuffleSeconds = 0.1f;
    public const float DieLingerSeconds = 0.5f;
    public const float StepSeconds = 0.38f;

    /// <summary>How far to the right of the first piece the second one waits, in world units.</summary>
    public const float SecondPieceOffset = 2;

    /// <summary>From the number of the square at the foot to that at the top. Each climbs two rows of its column.</summary>
    public static IReadOnlyDictionary<int, int> Ladders { get; } =
        new Dictionary<int, int> { [4] = 20, [10] = 26, [18] = 34, [37] = 53, [49] = 65 };

    /// <summary>From the number of the square at the head to that at the tail, straight down its column.</summary>
    public static IReadOnlyDictionary<int, int> Snakes { get; } =
        new Dictionary<int, int> { [22] = 6, [35] = 14, [54] = 27, [72] = 40, [74] = 58, [77] = 45 };
}
