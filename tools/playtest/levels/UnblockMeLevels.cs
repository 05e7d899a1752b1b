/*
 * Proves each board by following the game's own hints to the exit. Check first tests the board's
 * layout, then opens the level, asks for the hint, and swipes as told through Slide until the game
 * reports the board cleared. It ends by waiting for what should follow a win.
 */
using Pellmoor.Games.UnblockMe;
using Pellmoor.Playtest.Players;

namespace Pellmoor.Playtest.LevelSets;

/// <summary>Plays each board in the real scene: asks for the hint, watches the video, and swipes each block onto its ghost.</summary>
public sealed class UnblockMeLevels : LevelSet
{
    /// <summary>
    /// Keeps hints that go in circles from running the check forever.
    /// </summary>
    const int MostHints = 200;
    const float LongestWait = 30;

    public override MiniGameId Game => MiniGameId.UnblockMe;
    public override int Count => GameController.MaxLevel;

    /// <summary>Swipes a block to a place, and waits until it has settled.</summary>
    public static void Slide(HeadlessHost host, Block from, Block to)
    {
        var (start, end) = UnblockMePlayer.SwipeFor(from, to);
        host.Drag(start, end, UnblockMePlayer.SwipeSeconds);
        // The next hint is read right after this, so the block must have come to rest first.
        host.Run(2 * UnblockMeTuning.SettleSeconds);
    }

    public override string? Check(int level)
    {
        // Levels count from 1 and puzzles from 0. A bad layout is reported without starting the
        // game.
        if (FaultOf(Puzzle.AllPuzzles().ElementAt(level - 1)) is { } fault) return fault;

        using var driver = new Driver();
        StaticVariables.CurrentUnblockMeLevel = level;
        driver.Open(Game, Mode.Solo);
        var game = GameController.Required;
        driver.Press("HINT");
        if (!driver.Host.RunUntil(() => game.HintMode, LongestWait)) return "no hint came";
        for (int hint = 1; !game.IsCleared; hint++)
        {
            // TotalMove must start at 1 and grow by one with each swipe: after the first it has to
            // be 2. A swipe that did not count is thus caught at once.
            if (hint > MostHints || game.TotalMove != hint) return $"the hints stopped leading on at move {hint}";
            Slide(driver.Host, game.HintedBlock!.thisBlock, game.HintedPlace);
        }
        // The last level has no successor, so there the popup for having solved everything stands
        // in for the raised level number.
        bool movedOn = driver.Host.RunUntil(
            () => level == Count ? game.allSolvedPopup.IsShow : StaticVariables.CurrentUnblockMeLevel == level + 1, LongestWait);
        return movedOn ? null : "nothing followed the win";
    }

    static string? FaultOf(Board board)
    {
        var blocks = board._blocks;
        if (board.Player is not { IsVertical: false, Row: Board.HoleRow, Length: 2 }) return "the player's block does not face the exit";
        if (blocks.Any(block => block.Row + block.Rows > Board.Height || block.Column + block.Columns > Board.Width))
            return "a block lies outside the board";
        // Each block intersects itself, so a count of one is normal and two means an overlap.
        return blocks.Any(block => blocks.Count(block.Intersects) > 1) ? "two blocks share a cell" : null;
    }
}
