/*
 * Bowls for one side in an endless loop, with two drags a turn. The first slides the ball sideways
 * until it faces the chosen pin, and the second swipes from where the ball then lies towards that
 * pin, a few degrees off. Pins are read afresh each turn, so a later ball goes for what is left.
 */
using Pellmoor.Games.Bowling;

namespace Pellmoor.Playtest.Players;

/// <summary>Slides the ball in front of the pins that stand, and swipes at them with a hand that is a few degrees unsure.</summary>
sealed class BowlingPlayer : ReferencePlayer
{
    const float AimDegrees = 3.5f;
    const float SwipeLength = 6, SwipeSeconds = 0.3f, SlideSeconds = 0.4f;

    public override MiniGameId Game => MiniGameId.Bowling;

    protected override IEnumerable<Wait> Play()
    {
        var game = BowlingManager.Required;
        var ball = game.BallOf(Side);
        while (true)
        {
            yield return Wait.Until(() => game.TurnPlayer == Side && ball.AwaitsSwipe);
            yield return Wait.Seconds(Between(0.5f, 1.1f));
            var standing = game.mapQuilles.quilles.Where(pin => pin.Object.IsActive).Select(pin => pin.Object.Position3).ToList();
            // Favours the pin with the most others at nearly the same X, as one straight ball can
            // meet them all.
            var aim = standing.MaxBy(pin => standing.Count(other => MathF.Abs(other.X - pin.X) < BowlingTuning.PinSpacing * 0.8f));
            if (standing.Count == BowlingTuning.StrikePins) aim = standing[0];

            var stance = ball.Object.Position3 with { X = aim.X };
            yield return Drag(Screen.PointOf(ball.Object), Camera.Main!.WorldToScreen(stance), SlideSeconds);
            yield return React();

            // Read again because the slide has moved the ball; dropping Y keeps the heading level.
            var from = ball.Object.Position3 with { Y = 0 };
            var heading = Vector3.Transform((aim with { Y = 0 } - from).Normalized(), Maths.Euler(0, Error(AimDegrees), 0));
            yield return Drag(Screen.PointOf(ball.Object), Camera.Main.WorldToScreen(from + heading * SwipeLength), SwipeSeconds);
        }
    }
}
