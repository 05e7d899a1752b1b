using Pellmoor.Games.BoltPuzzle;

namespace Pellmoor.Playtest.Players;

/// <summary>Plays a level by eye, without its stored solution or any help, and has lost when it sees no way on.</summary>
sealed class BoltPuzzlePlayer : ReferencePlayer
{
    const float AimError = 10;

    public override MiniGameId Game => MiniGameId.BoltPuzzle;

    protected override IEnumerable<Wait> Play()
    {
        var game = BoltPuzzleManager.Required;
        yield return Wait.Seconds(1);
        if (game.CurrentLevel is null) yield return Tap(Find("PLAY AGAIN"), interval: 1);
        var level = game.CurrentLevel!;
        var sense = new BoltPuzzleSense(level, Random);
        while (!level.IsDestroyed && sense.NextMove() is var (from, to))
        {
            yield return TapNear(from);
            if (!level.IsDestroyed) yield return TapNear(to);
            yield return Wait.Until(BoltPuzzleSense.Settled(level));
        }
        SoloOutcome = Sides.Of(isRed: level.isOutOfPiece);
    }

    Wait TapNear(WallHole hole) => Tap(Screen.PointOf(hole.Object) + new Vector2(Error(AimError), Error(AimError)), Between(0.4f, 0.7f));
}
