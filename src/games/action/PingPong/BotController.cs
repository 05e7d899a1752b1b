using static Pellmoor.Games.PingPong.PingPongTuning;

namespace Pellmoor.Games.PingPong;

/// <summary>The computer's racket. It slides after the ball, and returns it anywhere from across the table to just past straight.</summary>
public sealed class BotController : Racket
{
    public void FollowBall()
    {
        var targetPos = Object.LocalPosition3 with { X = Math.Clamp(ball.Object.LocalPosition3.X, -BotReach, BotReach) };
        Object.LocalPosition3 = Maths.MoveTowards(Object.LocalPosition3, targetPos, BotSpeeds.Chosen() * Time.Delta);
    }

    protected override void OnFrame()
    {
        FollowBall();
        base.OnFrame();
    }

    protected override Vector3 Stroke() => (ToTarget with { X = Rng.Range(ToTarget.X, ToTarget.X < 0 ? 1f : -1f) }).Normalized() * BotForce;
}
