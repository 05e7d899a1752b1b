/*
 * Plays alone for a spell of real time, then reports that nobody won. Each frame it projects the
 * ball one reaction ahead, and when that point is at or below the flippers it waits about as long
 * and holds a key briefly.
 */
using Pellmoor.Games.RelaxPinball;
using static Pellmoor.Games.RelaxPinball.RelaxPinballTuning;

namespace Pellmoor.Playtest.Players;

/// <summary>Sees the ball coming down, and flips on its side at about the moment when it should arrive.</summary>
public sealed class RelaxPinballPlayer : ReferencePlayer
{
    const float Spell = 60, HoldSeconds = 0.2f, TimingError = 0.04f;

    public override MiniGameId Game => MiniGameId.RelaxPinball;

    protected override IEnumerable<Wait> Play()
    {
        var ball = Find("Ball").Get<BallController>();
        float flipperY = FlipperPivot.Y * View.Zoom;
        for (double end = Time.RealNow + Spell; Time.RealNow < end;)
        {
            yield return Wait.NextFrame;
            // A straight line that leaves gravity out.
            var expected = ball.Object.Position + ball.rb.Velocity * ReactionSeconds;
            if (ball.rb.Velocity.Y >= 0 || expected.Y > flipperY) continue;
            yield return Wait.Seconds(ReactionSeconds - TimingError + Error(TimingError));
            // The predicted side decides, not the present one, as the ball may cross the middle
            // meanwhile.
            var key = expected.X < 0 ? Key.A : Key.D;
            Hold(key, true);
            yield return Wait.Seconds(HoldSeconds);
            Hold(key, false);
        }
        SoloOutcome = PlayerId.None;
    }
}
