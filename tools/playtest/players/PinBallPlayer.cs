using Pellmoor.Games.PinBall;
using static Pellmoor.Games.PinBall.PinBallTuning;

namespace Pellmoor.Playtest.Players;

/// <summary>Sees the ball a moment late, guesses how it falls and rolls from there, and flips when it should be on a flipper.</summary>
sealed class PinBallPlayer : ReferencePlayer
{
    const float TimingDeviation = 0.04f;

    /// <summary>It flips this long before the ball lands, when that is no higher above the flipper than its reach.</summary>
    const float LeadSeconds = 0.05f, Reach = 0.25f;

    public override MiniGameId Game => MiniGameId.PinBall;

    protected override IEnumerable<Wait> Play()
    {
        var balls = PinBallManager.Required.ballsTF;
        var mirror = new Vector2(1, Side.Half);
        Queue<(double Time, Vector2 Place, Vector2 Velocity)> seen = [];
        float mistiming = Error(TimingDeviation);
        while (true)
        {
            yield return Wait.NextFrame;
            if (balls.Children is [var ball]) seen.Enqueue((Time.Now, ball.LocalPosition, ball.Get<Body2D>().Velocity / View.Zoom));
            if (!seen.TryPeek(out var sight) || Time.Now - sight.Time < ReactionSeconds) continue;
            while (seen.TryPeek(out var next) && Time.Now - next.Time >= ReactionSeconds) sight = seen.Dequeue();

            var guess = Foresee(sight.Place * mirror, sight.Velocity * mirror, ReactionSeconds + LeadSeconds + mistiming);
            if (MathF.Abs(guess.X) > FlipperPivot.X - FlipperLength / 3 || MathF.Abs(HeightOf(guess)) > Reach) continue;
            yield return Tap(Screen.Centre + Screen.Size / 4 * new Vector2(guess.X < 0 ? -1 : 1, Side.Half));
            mistiming = Error(TimingDeviation);
        }
    }

    /// <summary>Where a ball will be, on a table whose end is at the top and has nothing on it but its two lanes.</summary>
    static Vector2 Foresee(Vector2 place, Vector2 velocity, float seconds)
    {
        for (; seconds > 0; seconds -= Time.Step)
        {
            velocity.Y += MathF.Sign(place.Y) * Gravity * Body.Gravity / View.Zoom * Time.Step;
            place += velocity * Time.Step;
            float into = Vector2.Dot(velocity, NormalAt(place));
            if (HeightOf(place) < 0 && into < 0) velocity -= (1 + WallBounce) * into * NormalAt(place);
        }
        return place;
    }

    static Vector2 NormalAt(Vector2 place) => Maths.Direction(-90 - MathF.CopySign(Slope, place.X));

    /// <summary>The gap between a ball and the lane or the flipper under it.</summary>
    static float HeightOf(Vector2 place) =>
        Vector2.Dot(place - FlipperPivot with { X = MathF.CopySign(FlipperPivot.X, place.X) }, NormalAt(place))
        - FlipperRadius - BallRadius;
}
