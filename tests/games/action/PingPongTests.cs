/*
 * Checks table tennis strokes, scoring, rackets and input by driving the ball directly or through
 * simulated keys and drags. Negative Z is red's end and positive Z is blue's. Ball and racket
 * lookups search the stage at each use and throw unless exactly one match exists. Hold presses its
 * keys together, runs the host and releases them before returning.
 */
using Pellmoor.Games.PingPong;

namespace Pellmoor.Tests.Games;

public class PingPongTests : GameTest
{
    static BallController Ball => Stage.FindAll<BallController>().Single();
    static Racchette Touches => Stage.FindAll<Racchette>().Single();
    static SceneObject Red => Touches.racket1.racket.Object;
    static SceneObject Blue => Touches.racket2.racket.Object;

    [Theory]
    [InlineData(3, 5)]
    [InlineData(9, 7)]
    [InlineData(-3, -5)]
    [InlineData(-9, -7)]
    public void AStrokeKeepsWithinItsBandOfSpeeds(float asked, float given)
    {
        Begin(MiniGameId.PingPong);
        // X passes through and Z keeps its sign while its size is held between 5 and 7, so 3
        // becomes 5 and -9 becomes -7.
        Ball.GetHit(new(1, 2, asked));
        Assert.Equal(new(1, 20, given), Ball.rd.Velocity);
    }

    [Theory]
    [InlineData(-1, true, 0, 1)]
    [InlineData(-1, false, 1, 0)]
    [InlineData(1, true, 1, 0)]
    [InlineData(1, false, 0, 1)]
    public void ARallyIsOnePointAgainstWhoeverMissedOrHitOut(int end, bool bounces, int red, int blue)
    {
        // X = 3 lands on the table and X = 6 misses it. At end -1 a bounce therefore gives blue
        // the point, while a ball hit out gives it to red.
        Begin(MiniGameId.PingPong);
        var servePoint = Ball.Object.Position3;
        // The stroke sets a velocity of its own, so it has to come before the place and velocity
        // under test.
        Ball.GetHit(Vector3.UnitZ);
        (Ball.Object.Position3, Ball.rd.Velocity) = (new(bounces ? 3 : 6, 1, end * 4), new(0, -12, end * 10));
        Assert.True(Host.RunUntil(() => Ball.hasAddScore, 3));
        // Leaves time for a wrong second point to show and for the ball to return to its serve
        // point.
        Host.Run(3);
        Assert.Equal((red, blue), Scores);
        Assert.Equal(servePoint, Ball.Object.Position3);
    }

    [Fact]
    public void ARestingBallDoesNotUndoAPause()
    {
        Begin(MiniGameId.PingPong);
        Time.Scale = 0;
        Host.Run(0.5f);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void KeysAloneServeKeepARallyGoingAndSteerBothRackets()
    {
        Begin(MiniGameId.PingPong);
        Hold(0.3f, Key.W);
        Hold(0.2f, Key.S);
        for (int stroke = 0; stroke < 4; stroke++)
        {
            // No key is down in this loop, so the rackets must return the ball unaided. A stroke
            // counts once the Z velocity has changed sign.
            int towards = Math.Sign(Ball.rd.Velocity.Z);
            Assert.True(Host.RunUntil(() => Ball.pressedPos, 2));
            Assert.Equal(towards, Math.Sign(Ball.Object.Position3.Z));
            Assert.True(Host.RunUntil(() => Ball.rd.Velocity.Z * towards < 0, 1));
        }
        Hold(0.4f, Key.A, Key.Right);
        Assert.InRange(Red.Position3.X, -4.2f, -3);
        Assert.Equal(-Red.Position3.X, Blue.Position3.X, 0.3f);
    }

    [Fact]
    public void TheFastestSwingCannotPassThroughTheBall()
    {
        Begin(MiniGameId.PingPong);
        var (left, right) = (new Vector2(100, 700), new Vector2(980, 700));
        Host.Drag(left with { Y = 100 }, left, 0.3f);
        Assert.True(Ball.IsAtRest);
        // The drag begins and ends at the same point, 880 pixels from the last one, so the racket
        // crosses the ball in one leap. Checking only its end positions would miss the contact.
        Host.Drag(right, right, 0.1f);
        Assert.False(Ball.IsAtRest);
    }

    [Fact]
    public void NoTouchMovesTheComputerAndTheMiddleBandMovesNobody()
    {
        Begin(MiniGameId.PingPong, Mode.Hard);
        var bot = ScoreManager.Required.bot;
        var before = (Red.Position3, bot.Position3);
        // The first drag stays in the middle band, the second lies on the computer's side and Left
        // is a blue key, so none may move a racket.
        Host.Drag(new(300, 870), new(700, 1050), 0.2f);
        Host.Drag(new(300, 1500), new(700, 1600), 0.2f);
        Hold(0.2f, Key.Left);
        Assert.Equal(before, (Red.Position3, bot.Position3));
        Assert.False(Blue.IsActive);
    }

    void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Keyboard.Press);
        Host.Run(seconds);
        Array.ForEach(keys, Keyboard.Release);
    }
}
