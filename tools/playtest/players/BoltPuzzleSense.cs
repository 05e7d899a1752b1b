using Pellmoor.Games.BoltPuzzle;

namespace Pellmoor.Playtest.Players;

/// <summary>How a person sizes up a wall of planks: one move at a time, with no looking ahead.</summary>
sealed class BoltPuzzleSense(Level level, Random random)
{
    /// <summary>Whoever has moved every bolt this often is going round in circles.</summary>
    const int MovesPerBolt = 3;
    const float Whim = 0.6f;
    const float TouchingGap = 0.04f;
    const float RestSpeed = 0.1f, RestTurn = 5, RestSeconds = 0.3f, LongestWait = 8;

    int moves;
    WallHole? lastFilled;

    /// <summary>A condition to poll: the planks have come to rest, or the level is over.</summary>
    public static Func<bool> Settled(Level level)
    {
        double start = Time.Now, lastMotion = start;
        return () =>
        {
            if (level.thinPieceList.Exists(IsMoving)) lastMotion = Time.Now;
            return level.IsDestroyed || Time.Now - lastMotion > RestSeconds || Time.Now - start > LongestWait;
        };

        static bool IsMoving(ThinPiece piece) =>
            piece.rb2D.Velocity.Length() > RestSpeed || Math.Abs(piece.rb2D.AngularVelocity) > RestTurn;
    }

    /// <summary>A bolt from the plank that is nearest to falling, to the hole least in the way; null when it is time to give up.</summary>
    public (WallHole From, WallHole To)? NextMove()
    {
        var held = level.wallHoleList.Where(hole => hole.isNailed).ToDictionary(hole => hole, PiecesAt);
        var from = held.Keys.Where(hole => held[hole].Count > 0).MaxBy(hole => Gain(hole) + Whim * random.NextSingle());
        var to = level.wallHoleList.Where(hole => !hole.isLocked && hole.IsGoodToGetBolt())
            .MinBy(hole => Nuisance(hole) + random.NextSingle());
        if (from is null || to is null || ++moves > MovesPerBolt * held.Count) return null;
        return (from, lastFilled = to);

        float Gain(WallHole hole) => hole == lastFilled ? -1
            : held[hole].Average(piece => 1f / held.Values.Count(pieces => pieces.Contains(piece))) + (hole.HoldsPiece ? Whim / 3 : 0);
    }

    /// <summary>The planks that a hole's bolt pins or props up.</summary>
    static List<ThinPiece> PiecesAt(WallHole hole) =>
    [
        .. Physics2D.OverlapCircle(hole.Position, BoltPuzzleTuning.HoleRadius + TouchingGap)
            .Select(collider => collider.Object.Find<ThinPiece>()).OfType<ThinPiece>(),
    ];

    // Pinning a plank again is far worse than standing where one may fall.
    float Nuisance(WallHole hole) => level.thinPieceList.Count * hole.GetOverlapPieces().Count + level.thinPieceList.Count(piece =>
    {
        var bounds = piece.polygonCollider2D.Bounds.Grown(BoltPuzzleTuning.HoleRadius);
        return bounds.Contains(hole.Position with { Y = Math.Max(hole.Position.Y, bounds.Min.Y) });
    });
}
