using static Pellmoor.Games.UnblockMe.BlockOrientation;

namespace Pellmoor.Games.UnblockMe;

/// <summary>The built-in boards, and the goal.</summary>
public static partial class Puzzle
{
    /// <summary>One level a line.</summary>
    static readonly string[] lines =
        Assets.Load<string>("slide-out/boards")!.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The levels in order, built anew each time, so that play never changes them.</summary>
    public static IEnumerable<Board> AllPuzzles() => lines.Select(Parse);

    public static IEnumerable<Board> EasyPuzzles() => Levels(31, 44);

    public static IEnumerable<Board> MediumPuzzles() => Levels(45, 47);

    public static IEnumerable<Board> HardPuzzles() => Levels(48, 50);

    public static bool IsGoalState(Board board) => board.Player.Column >= Board.ExitColumn;

    /// <summary>Reads blocks written as H or V, then row, column and length: "H202 V012".</summary>
    public static Board Parse(string line) => new([.. line.Split(' ').Select(word =>
        new Block(word[0] == 'V' ? Orientation.Vertical : Orientation.Horizontal, word[1] - '0', word[2] - '0', word[3] - '0'))]);

    static IEnumerable<Board> Levels(int first, int last) => AllPuzzles().Take((first - 1)..last);
}
