/*
 * Steers a beetle with a held stick. The ball is looked at once per glance, and until the next one
 * its place is carried forward from the velocity seen then, while the beetle's own position is
 * read each frame. NextStop turns both into a point to walk to, either round the ball or into it.
 */
using Pellmoor.Games.DungBattle;

namespace Pellmoor.Playtest.Players;

/// <summary>Walks round the ball and pushes it home. It knows where its beetle is, but only sees the ball at each glance.</summary>
sealed class DungBattlePlayer : StickPlayer
{
    const float Berth = 0.55f;
    const float LinedUpDegrees = 30, CirclingDegrees = 50;
    const float AimDeviation = 9, PlaceDeviation = 0.06f;

    public override MiniGameId Game => MiniGameId.DungBattle;

    protected override IEnumerable<Wait> Play()
    {
        var game = DungBattleManager.Required;
        var (beetle, ball) = ((Side.IsRed ? game.playerRed : game.playerBlue).Object, game.ball);
        yield return TakeStick();
        while (true)
        {
            if (ball.HasScored)
            {
                // The stick is released until the ball is back in play, as the old heading means
                // nothing by then.
                Lean(default);
                yield return Wait.Until(() => !ball.HasScored);
                yield return React();
            }
            var seen = ball.Object.Position + new Vector2(Error(PlaceDeviation), Error(PlaceDeviation));
            // The slant is drawn once per glance, so the error is a steady drift and not a jitter.
            var (velocity, slant) = (ball.rigidbody.Velocity, Error(AimDeviation));
            for (float since = 0, glance = ReactionSeconds * Between(0.8f, 1.2f); since < glance; since += Time.Delta)
            {
                Lean((NextStop(beetle.Position, seen + velocity * since, ball.Radius) - beetle.Position).Rotated(slant));
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// With the goal to the right, the place to push from is at 180 degrees. A beetle at 90 has 90
    /// to go, so it heads for 140 on a ring clear of the ball. Once within 30 degrees it aims
    /// inside the ball, behind its centre, and so pushes it.
    /// </summary>
    Vector2 NextStop(Vector2 beetle, Vector2 ball, float radius)
    {
        float bearing = (beetle - ball).Angle();
        float toGo = Maths.DeltaAngle(bearing, (ball - Field.GoalOf(Side)).Angle());
        return MathF.Abs(toGo) < LinedUpDegrees
            ? ball + (ball - Field.GoalOf(Side)).Normalized() * radius / 2
            : ball + Maths.Direction(bearing + Math.Clamp(toGo, -CirclingDegrees, CirclingDegrees)) * (radius + Berth);
    }
}
