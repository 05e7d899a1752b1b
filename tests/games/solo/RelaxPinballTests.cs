/*
 * Checks the pinball table with a live game: flippers, launch, ball speed, scoring and the pool of
 * targets. The constructor opens a new game for each test and finds its ball. Tests then set the
 * ball's place and speed directly with Throw, run a short time, and read the ball, the arms or the
 * manager's score.
 */
using Pellmoor.Games.RelaxPinball;
using Pellmoor.Playtest.LevelSets;
using static Pellmoor.Games.RelaxPinball.RelaxPinballTuning;

namespace Pellmoor.Tests.Games;

public class RelaxPinballTableTests
{
    /// <summary>
    /// Check returns a description of the fault, or null if there is none.
    /// </summary>
    [Fact]
    public void TheBallNeverLeavesAndNeverSticks() => Assert.Null(new RelaxPinballLevels().Check(1));
}

public class RelaxPinballTests : GameTest
{
    readonly BallController ball;

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before every one of
    /// them.
    /// </summary>
    public RelaxPinballTests()
    {
        Driver.Open(MiniGameId.RelaxPinball, Mode.Solo);
        ball = Stage.FindAll<BallController>().Single();
        Host.Run(0.55f);
    }

    static GameManager Manager => GameManager.Required;

    /// <summary>
    /// A finger at the exact centre belongs to the left half, as the left flipper stays up when
    /// finger 1 lifts. It also stays up after finger 2 has gone, because finger 3 is still down on
    /// the other side. A cancelled touch counts as lifted.
    /// </summary>
    [Fact]
    public void AFlipperRisesForItsHalfAndFallsWhenEveryFingerHasGone()
    {
        Fingers.Press(1, new(100, 900));
        Fingers.Press(2, Screen.Centre);
        AssertRaised(left: true, right: false);
        Fingers.Lift(1);
        AssertRaised(left: true, right: false);
        Fingers.Press(3, new(900, 900));
        Fingers.Lift(2);
        AssertRaised(left: true, right: true);
        Fingers.Cancel(3);
        AssertRaised(left: false, right: false);
    }

    [Theory, InlineData(Key.A), InlineData(Key.D)]
    public void AKeyWorksItsFlipper(Key key)
    {
        Keyboard.Press(key);
        AssertRaised(left: key == Key.A, right: key == Key.D);
        Keyboard.Release(key);
        AssertRaised(left: false, right: false);
    }

    /// <summary>
    /// The force range is narrowed to make the launch speed known. The ball must still rest at its
    /// start after 0.45 seconds and be gone 0.3 later; a second push would double the sideways
    /// speed.
    /// </summary>
    [Theory, InlineData(-1, AimFromLeft), InlineData(1, AimFromRight)]
    public void ADrainedBallWaitsAndIsLaunchedOnceTowardsTheOtherSide(float x, float aim)
    {
        (ball.minForce, ball.maxForce) = (120, 121);
        Throw(new(x, -22), new(0, -20));
        Assert.True(Host.RunUntil(() => ball.IsWaiting, 1));
        Host.Run(0.45f);
        Assert.Equal(0, Vector2.Distance(BallController.startPos, ball.Object.Position), 1e-3f);
        Host.Run(0.3f);
        Assert.Equal(aim * 120 * Time.Step, ball.rb.Velocity.X, 0.01f);
        Assert.InRange(ball.rb.Velocity.Y, 29, 14.5f * 120 * Time.Step);
    }

    /// <summary>
    /// A slow ball grows by a factor of 1.2 at a time: 5 × 1.2 four times is 10.368. A ball at rest
    /// stays at rest, and a level one ends at the limit.
    /// </summary>
    [Theory, InlineData(0, 5, 10.368f), InlineData(0, 0, 0), InlineData(-30, 0, FastestSpeed)]
    public void ASlowOrLevelBallIsQuickenedUpToALimit(float x, float y, float speed)
    {
        Throw(new(5, 0), new(x, y));
        Host.Run(0.15f);
        Assert.Equal(speed, ball.rb.Velocity.Length(), 0.01f);
    }

    [Theory, InlineData(BumperScore, 0, 1), InlineData(ShoulderScore, 1, -0.4f)]
    public void BumpersAndShouldersScoreOnceAHitAtAnySpeed(int points, float x, float y)
    {
        // The target is switched off so that a chance hit cannot add to the score.
        Stage.FindAll<ObiettiviController>().Single().Enabled = false;
        var (bumper, heading) = (points == BumperScore ? MiddleBumper : ShoulderPlace, new Vector2(x, y).Normalized());
        for (float speed = 28; speed <= FastestSpeed; speed++)
        {
            int before = Manager.score;
            // Starts 6 units back along the heading, so that the ball flies straight at the
            // bumper. Going through the whole range of speeds shows that a fast ball does not pass
            // through and a slow one does not score twice.
            Throw(bumper * View.Zoom - heading * 6, heading * speed);
            Host.Run(0.2f);
            Assert.Equal(before + points, Manager.score);
        }
    }

    [Fact]
    public void ATargetScoresAndShowsUpElsewhereAndTheScoreStopsAtZero()
    {
        var target = Stage.FindAll<ObiettiviController>().Single();
        var place = target.Object.Position;
        // Puts the ball on the target at rest, so the hit does not depend on a flight.
        Throw(place, default);
        Host.Run(0.1f);
        Assert.Equal($"{TargetScore}", Manager.scoreText.Value);
        Assert.Same(target, Stage.FindAll<ObiettiviController>().Single());
        Assert.True(target.IsRunning && target.Object.Position != place && Manager.spawnArea.Contains(target.Object.Position));

        // Takes off more than there is, which would give a negative score without the stop at
        // zero.
        Manager.AddScore(-2 * TargetScore);
        Assert.Equal("0", Manager.scoreText.Value);
    }

    [Fact]
    public void ThePoolReusesTheOldestAndIgnoresWhatIsNotActive()
    {
        var pool = new ObiettiviPool(() => new("Target"));
        var (first, second) = (Spawn(), Spawn());
        // The second release of the same object must be ignored, or it would be handed out twice.
        // The next two spawns follow the order of release, and the third finds the pool empty and
        // makes a new object.
        foreach (var released in new[] { second, second, first }) pool.Release(released);
        Assert.Equal([second, first], new[] { Spawn(), Spawn() });
        Assert.DoesNotContain(Spawn(), new[] { first, second });

        SceneObject Spawn() => pool.Spawn(default, Manager.Object);
    }

    /// <summary>
    /// Gravity is turned off so that the ball keeps the given course.
    /// </summary>
    void Throw(Vector2 from, Vector2 velocity) => (ball.Object.Position, ball.rb.Velocity, ball.rb.GravityScale) = (from, velocity, 0);

    void AssertRaised(bool left, bool right)
    {
        Host.Run(0.2f);
        foreach (var arm in Stage.FindAll<ArmController>())
        {
            // Only the vertical part of the direction is compared, so the mirrored left and right
            // arms share one expected tilt.
            float tilt = (arm.isRight ? right : left) ? FlipperSwing - FlipperDroop : -FlipperDroop;
            Assert.Equal(Maths.Direction(tilt).Y, Maths.Direction(arm.Object.Angle).Y, 0.05f);
        }
    }
}
