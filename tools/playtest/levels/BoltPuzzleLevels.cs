/*
 * Replays and searches for solutions by tapping holes in the running game, with a fresh Driver for
 * each run. Check replays the stored moves once; Generate plays levels by eye with
 * BoltPuzzleSense, replays what won at several paces, and writes the shortest sure solution into
 * the level's file. Both go through Open and Move. A move is two characters, the hole that a bolt
 * leaves and the hole it goes to, and a won replay shows in the static level number, which has
 * then gone up by one.
 */
using Pellmoor.Games.BoltPuzzle;
using Pellmoor.Playtest.Players;

namespace Pellmoor.Playtest.LevelSets;

/// <summary>Proves each hand-drawn level by tapping out its stored solution in the real game, and finds those solutions.</summary>
public sealed class BoltPuzzleLevels : LevelSet
{
    /// <summary>
    /// Attempts is the number of seeds tried for a level. The search is lazy, so once WinsCompared
    /// sure wins are found, the remaining seeds are not played.
    /// </summary>
    const int Attempts = 60, WinsCompared = 3;
    /// <summary>Seconds of dawdling before each move. A solution is stored only if it wins at all of these paces.</summary>
    static readonly float[] pauses = [0, 0.25f, 1.1f];

    public override MiniGameId Game => MiniGameId.BoltPuzzle;
    public override int Count => LevelPlan.Paths.Count;

    /// <summary>
    /// Replays at the first pace alone, without dawdling; Generate is what tests the others.
    /// </summary>
    public override string? Check(int level) => Replay(level, PlanOf(level).Solution, pauses[0]);

    /// <summary>Writes a solution into each level's file, unless the one there still wins.</summary>
    public override void Generate(string assetsFolder)
    {
        foreach (int level in Enumerable.Range(1, Count).Where(level => !IsSure(level, PlanOf(level).Solution)))
        {
            // OfType drops the nulls of lost attempts.
            var wins = Enumerable.Range(0, Attempts).Select(seed => Attempt(level, seed)).OfType<string[]>();
            // MinBy gives null for an empty sequence of arrays, so the pattern fails when no
            // attempt was sure, and the level's file stays as it was.
            if (wins.Where(moves => IsSure(level, moves)).Take(WinsCompared).MinBy(moves => moves.Length) is not { } shortest)
            {
                Console.Error.WriteLine($"No solution was found for level {level}.");
                continue;
            }
            string file = Path.Combine(assetsFolder, LevelPlan.Paths[level - 1] + ".txt");
            // ReadAllLines has read the whole file before it is overwritten. Dropping the old
            // solution line keeps a second one from piling up beside the new.
            var drawing = File.ReadAllLines(file).Where(line => !line.StartsWith(LevelPlan.SolutionKey));
            File.WriteAllLines(file, [.. drawing, $"{LevelPlan.SolutionKey}: {string.Join(' ', shortest)}"]);
        }
    }

    static LevelPlan PlanOf(int level) => LevelPlan.Load(LevelPlan.Paths[level - 1]);

    static bool IsSure(int level, string[] moves) => pauses.All(pause => Replay(level, moves, pause) is null);

    /// <summary>
    /// Gives null for a win, or else the first thing that stood in its way.
    /// </summary>
    static string? Replay(int number, string[] moves, float pause)
    {
        using var driver = Open(number, out var level);
        if (FaultOfDrawing(level) is { } fault) return fault;
        foreach (string move in moves)
        {
            driver.Host.Run(pause);
            // Once the level is gone there are no holes left to tap, so the remaining moves are
            // skipped and the level number below decides.
            if (level.IsDestroyed) break;
            var (from, to) = (Hole(move[0]), Hole(move[1]));
            if (from.isLocked || to.isLocked) return $"{move} needs a locked hole";
            if (!Move(driver, level, from, to)) return $"{move} is refused";
        }
        // Winning level 7, for example, leaves the current level at 8.
        return StaticVariables.CurrentBoltPuzzleLevel == number + 1 ? null : $"{level.thinPieceList.Count} planks are left";

        WallHole Hole(char symbol) => level.wallHoleList.First(hole => hole.Object.Name[0] == symbol);
    }

    /// <summary>
    /// Looks at the level before any move: a hidden hole that could already take a bolt, planks
    /// that overlap in one layer, then planks at or above the frame's order. The first fault found
    /// is returned.
    /// </summary>
    static string? FaultOfDrawing(Level level)
    {
        if (level.wallHoleList.Find(hole => hole.isHidden && hole.IsGoodToGetBolt()) is { } bare) return $"nothing hides {bare.Object}";
        var clashes =
            from piece in level.thinPieceList
            from other in level.thinPieceList
            where piece != other && piece.OrderInLayer == other.OrderInLayer && piece.polygonCollider2D.Overlaps(other.polygonCollider2D)
            select $"{piece.Object} and {other.Object} overlap in one layer";
        var overFrame = level.thinPieceList.Where(piece => piece.OrderInLayer >= LevelScene.FrameOrder)
            .Select(piece => $"{piece.Object} is drawn over the frame");
        return clashes.Concat(overFrame).FirstOrDefault();
    }

    /// <summary>The moves of one game played by eye, if it was won.</summary>
    static string[]? Attempt(int number, int seed)
    {
        using var driver = Open(number, out var level);
        var sense = new BoltPuzzleSense(level, new(seed));
        List<string> moves = [];
        // Ends when the level is gone, when the sense has no move, or when a move is refused; a
        // refused move is not recorded.
        while (!level.IsDestroyed && sense.NextMove() is var (from, to) && Move(driver, level, from, to))
            moves.Add($"{from.Object}{to.Object}");
        // The loop also ends when play gets stuck, so this flag tells a win from that.
        return level.isOutOfPiece ? [.. moves] : null;
    }

    /// <summary>
    /// The number must be set before the scene opens, as the level is taken from it right after.
    /// The caller owns the driver and must dispose of it.
    /// </summary>
    static Driver Open(int number, out Level level)
    {
        var driver = new Driver();
        StaticVariables.CurrentBoltPuzzleLevel = number;
        driver.Open(MiniGameId.BoltPuzzle, Mode.Solo);
        level = BoltPuzzleManager.Required.CurrentLevel!;
        return driver;
    }

    /// <summary>
    /// Remembers the bolt before the taps, since success means that this very bolt now sits in the
    /// target. The null test keeps a move between two empty holes from passing. The wait has no
    /// limit of its own and relies on the level settling.
    /// </summary>
    static bool Move(Driver driver, Level level, WallHole from, WallHole to)
    {
        var bolt = from.currentBolt;
        driver.Host.Tap(from.Object);
        driver.Host.Tap(to.Object);
        driver.Host.RunUntil(BoltPuzzleSense.Settled(level), float.MaxValue);
        return bolt is not null && to.currentBolt == bolt;
    }
}
