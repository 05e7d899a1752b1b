/*
 * Plays stretches of the beetle and ball game in simulated time and checks scores, positions and
 * speeds. Each test starts a match with Begin, then presses keys or writes positions and
 * velocities straight into the objects, lets Host advance the time and reads the state again. Game
 * and Ball are looked up at each use, so Begin has to come first.
 */
using Pellmoor.Games.DungBattle;
using static Pellmoor.Games.DungBattle.DungBattleTuning;

namespace Pellmoor.Tests.Games;

public class DungBattleTests : GameTest
{
    static DungBattleManager Game => DungBattleManager.Required;
    static Ball Ball => Game.ball;

    [Theory, InlineData(Sides.Red, 1, 0), InlineData(Sides.Blue, 0, 1)]
    public void OneGoalIsOnePointForItsHalfAndThenAllGoesBack(PlayerId side, int red, int blue)
    {
        Begin(MiniGameId.DungBattle);
        Game.playerRed.Object.Position = new(2, 0);
        RollInto(side);
        // This second goal falls while the ball still counts as scored, so it must add nothing:
        // for Red the score stays (1, 0).
        RollInto(side);
        Assert.Equal((red, blue), Scores);
        Assert.True(Ball.Object.Scale.X > 1);

        Assert.True(Host.RunUntil(() => !Ball.HasScored, SecondsAfterPoint));
        Assert.Equal((Vector2.Zero, Vector2.One), (Ball.Object.Position, Ball.Object.Scale));
        Assert.Equal(Game.redStart.Position, Game.playerRed.Object.Position);
        RollInto(side);
        Assert.Equal((2 * red, 2 * blue), Scores);
    }

    [Fact]
    public void AHeadButtsTheBallAwayAndAReleasedStickStopsTheBeetleAtOnce()
    {
        Begin(MiniGameId.DungBattle);
        Keyboard.Press(Key.W);
        Assert.True(Host.RunUntil(() => Ball.rigidbody.Velocity.Y > 2 * Speed * Time.Step, 2));
        Keyboard.Release(Key.W);
        Host.Run(0.07f);
        Assert.Equal(default, Game.playerRed.rigidbody.Velocity);
        Assert.True(Game.playerRed.anim.IsPlaying("Idle"));
    }

    [Fact]
    public void HoweverItIsHitTheBallScoresOrRestsWhereABeetleFitsBehindIt()
    {
        Begin(MiniGameId.DungBattle);
        Game.playerRed.Object.SetActive(false);
        Game.playerBlue.Object.SetActive(false);
        // 24 angles at two speeds make 48 runs of 15 seconds each. The scores go back to zero for
        // each run, so goals do not add up over the sweep.
        for (int angle = 0; angle < 360; angle += 15)
        {
            foreach (float speed in new[] { 0f, 25 })
            {
                (Match.scorePlayerRed, Match.scorePlayerBlue) = (0, 0);
                Ball.Object.Position = Field.Within(Maths.Direction(angle) * FieldHalfHeight * 2, Ball.Radius);
                Ball.rigidbody.Velocity = Maths.Direction(angle) * speed;
                Host.Run(15);
                var rest = Ball.Object.Position;
                // The distance is zero when the resting point already lies a ball's radius and a
                // beetle's full width inside the edge. A ball that scored passes too, since it is
                // put back in the centre.
                Assert.InRange(Vector2.Distance(rest, Field.Within(rest, Ball.Radius + 2 * BeetleRadius)), 0, 0.01f);
                Assert.InRange(Ball.Object.Scale.X, 1, BallScaleMax + 0.01f);
            }
        }
    }

    [Theory, InlineData(Mode.Easy), InlineData(Mode.Hard)]
    public void TheComputerWaitsASecondThenBeatsAPlayerWhoDoesNothing(Mode mode)
    {
        Begin(MiniGameId.DungBattle, mode);
        Host.Run(0.8f);
        Assert.Equal(Game.blueStart.Position, Game.playerBlue.Object.Position);
        Host.Run(0.3f);
        var speeds = Rows.Chosen().speedBot;
        Assert.InRange(Game.playerBlue.speed, speeds.X, speeds.Y);

        Assert.True(Host.RunUntil(() => Game.IsOver, 180));
        Assert.Equal(Sides.Blue, Game.popupWin.Winner);
    }

    /// <summary>
    /// Half gives the direction of the side's end, and a ball going in there is a point for that
    /// same side.
    /// </summary>
    void RollInto(PlayerId side)
    {
        (Ball.Object.Position, Ball.rigidbody.Velocity) = (new(0, side.Half * FieldHalfHeight), new(0, side.Half * 5));
        Host.Run(0.25f);
    }
}
