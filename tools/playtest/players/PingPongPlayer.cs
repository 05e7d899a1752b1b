/*
 * Steers a racket with one finger that is pressed down once and then only moved. Play serves when
 * the ball rests on its side's serve, and otherwise predicts where an approaching ball will cross
 * the baseline. Both cases hand their goals to Reach, which moves the hand frame by frame and
 * keeps its position for the next stroke.
 */
using Pellmoor.Games.PingPong;

namespace Pellmoor.Playtest.Players;

/// <summary>
/// Judges where the ball will arrive, the worse the further it has to reach, and meets it a little off centre to angle it back.
/// </summary>
sealed class PingPongPlayer : ReferencePlayer
{
    const float HandSpeed = 12;
    const float Misjudgement = 0.45f, MisjudgementPerUnit = 0.1f;
    const float MostSlice = 0.8f;

    /// <summary>
    /// World position that the finger stands for. Play sets it before the first Reach, and reads it
    /// to scale the error by the distance to go.
    /// </summary>
    Vector3 hand;

    public override MiniGameId Game => MiniGameId.PingPong;

    protected override IEnumerable<Wait> Play()
    {
        var ball = Find("Ball").Get<BallController>();
        float baseline = Side.Half * PingPongTuning.RacketStart;
        yield return Wait.Until(() => ScoreManager.Required.IsPlaying);
        hand = new(0, -PingPongTuning.TableHeight, baseline);
        Press(Camera.Main!.WorldToScreen(hand));
        while (true)
        {
            yield return Wait.Until(() => IsMyServe() || IsComing());
            yield return React();
            var place = ball.Object.Position3;
            if (IsMyServe())
            {
                float stance = Between(-1, 1);
                // Takes up the stance on the baseline, swings to the depth of the ball, and draws
                // back.
                float[] swing = [baseline, place.Z, baseline];
                foreach (var wait in swing.SelectMany(depth => Reach(stance, depth))) yield return wait;
                continue;
            }
            // The ball may have turned or scored during the reaction. Passing this test also means
            // that its Z velocity is not zero in the division below.
            if (!IsComing()) continue;
            // A ball at X 1 with velocity 2 across and 8 along, 4 short of the baseline, arrives
            // at 1 + 2 / 8 * 4 = 2.
            float arrival = place.X + ball.rd.Velocity.X / ball.rd.Velocity.Z * (baseline - place.Z);
            float slice = MathF.CopySign(Between(0, MostSlice), arrival);
            float error = Error(Misjudgement + MisjudgementPerUnit * MathF.Abs(arrival - hand.X));
            foreach (var wait in Reach(arrival + slice + error, baseline)) yield return wait;
            // Without this wait it would judge the same ball again.
            yield return Wait.Until(() => !IsComing());
        }

        bool IsMyServe() => Side.IsRed && ball.IsAtRest;

        bool IsComing() => !ball.hasAddScore && ball.rd.Velocity.Z * Side.Half > 0;
    }

    IEnumerable<Wait> Reach(float x, float z)
    {
        for (var goal = hand with { X = x, Z = z }; hand != goal;)
        {
            hand = Maths.MoveTowards(hand, goal, HandSpeed * Time.Delta);
            // Only the finger is kept on the screen; the hand itself may go beyond, so the loop
            // can still arrive at its goal.
            Move(Vector2.Clamp(Camera.Main!.WorldToScreen(hand), default, Screen.Size));
            yield return Wait.NextFrame;
        }
    }
}
