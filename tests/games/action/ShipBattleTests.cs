/*
 * Tests shields, cannonballs and lives in the ship battle. Scores here are lives that start at 10
 * and fall, so the side that reaches zero loses. Throw builds a ball under the shared balls parent
 * and launches it at a chosen side, and RedCanHit then tells which side may strike it next. Tests
 * steer shields by key, drag or direct call and watch positions and velocities.
 */
using Pellmoor.Games.ShipBattle;

namespace Pellmoor.Tests.Games;

public class ShipBattleTests : GameTest
{
    const int Finger = 1;

    static ShipBattleManager Battle => ShipBattleManager.Required;
    static Shield Red => Stage.FindAll<PlayerTouch>().Single().shieldRed;
    static Shield Blue => Battle.shieldblue;
    static float Limit => Screen.WorldRect.Max.X * ShipBattleTuning.View.Zoom / 2;

    [Theory]
    [InlineData(Mode.Friend, 1)]
    [InlineData(Mode.Hard, 0)]
    public void KeysSteerEachShieldToItsLimitButNothingDragsTheComputers(Mode mode, int blueShare)
    {
        Driver.Open(MiniGameId.ShipBattle, mode);
        Assert.Equal((10, 10), Scores);
        // The drag begins on blue's shield itself. It must move right in Friend and stay at
        // exactly zero in Hard, which is why blueShare is 1 or 0.
        Host.Drag(Screen.PointOf(Blue.Object), Screen.Size, 0.5f);
        Assert.Equal(blueShare, Math.Sign(Blue.Object.Position.X));

        Keyboard.Press(Key.D);
        Keyboard.Press(Key.Left);
        Host.Run(1.5f);
        Assert.Equal(Limit, Red.Object.Position.X, 0.01f);
        Assert.Equal(-Limit * blueShare, Blue.Object.Position.X, 0.01f);
    }

    [Fact]
    public void ADragMustBeginOnTheShieldAndEndsWhenItIsCancelled()
    {
        Driver.Open(MiniGameId.ShipBattle, Mode.Friend);
        var grip = Screen.PointOf(Red.Object);
        // The finger goes down at the screen's edge and sweeps across the shield, which must not
        // pick it up on the way.
        Host.Drag(grip with { X = 0 }, grip with { X = Screen.Width }, 0.5f);
        Assert.Equal(0, Red.Object.Position.X);

        Fingers.Press(Finger, grip);
        Fingers.Move(Finger, grip with { X = Screen.Width });
        Host.Run(0.1f);
        Fingers.Cancel(Finger);
        Host.Run(1);
        Assert.False(Red.isDragging);
        // The shield trails the finger at limited speed, so 0.1 seconds takes it only part of the
        // way. Still following after the cancel would carry it past 0.7.
        Assert.InRange(Red.Object.Position.X, 0.3f, 0.7f);
    }

    [Theory]
    [InlineData(Sides.Red, -90, 90)]
    [InlineData(Sides.Red, 180, 45)]
    [InlineData(Sides.Red, 15, 135)]
    [InlineData(Sides.Blue, 90, -90)]
    [InlineData(Sides.Blue, 180, -45)]
    [InlineData(Sides.Blue, -15, -135)]
    public void AShieldReturnsABallWithinItsConeOnTheSideThatItWasStruck(PlayerId side, float arrives, float leaves)
    {
        Begin(MiniGameId.ShipBattle);
        // Starting two units back along the flight direction makes the ball head straight for the
        // shield's centre.
        var ball = Throw((side.IsRed ? Red : Blue).Object.Position - 2 * Maths.Direction(arrives), arrives, side);
        // The flag turns over when the shield strikes the ball, so this waits for the contact
        // itself.
        Assert.True(Host.RunUntil(() => ball.RedCanHit != side.IsRed, 0.5f));
        Host.Run(0.1f);
        // Red's cone runs from 45 to 135 degrees. A ball arriving at -90 goes straight back at 90,
        // while flatter ones leave at the edge nearest the side they struck.
        Assert.Equal(leaves, ball.rb.Velocity.Angle(), 0.5f);
        Assert.Equal(ShipBattleTuning.Impulse, ball.rb.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void AHitCostsALifeAndTheFirstSideWithoutOneStaysTheLoser()
    {
        Begin(MiniGameId.ShipBattle);
        (Match.scorePlayerRed, Match.scorePlayerBlue) = (1, 1);
        // Both balls pass beside the shields at X = 3. Red's is closer to its end and lands first,
        // so blue must keep its last life.
        Throw(new(3, -5), -90, Sides.Red);
        Throw(new(3, 3), 90, Sides.Blue);
        Host.Run(0.8f);
        Assert.Equal((0, 1), Scores);
        Assert.Equal(Sides.Blue, Battle.popupWin.Winner);
        Assert.Empty(Red.balls.Children);
    }

    [Fact]
    public void TheComputerMeetsTheBallThatIsComingAndIgnoresANearerOneThatIsLeaving()
    {
        Begin(MiniGameId.ShipBattle, Mode.Hard);
        // This ball is nearer to blue but flies away from it, so a computer that chose by distance
        // alone would miss the other.
        Throw(new(-2, 4), -90, Sides.Red);
        var coming = Throw(new(2, -4), 90, Sides.Blue);
        Assert.True(Host.RunUntil(() => coming.RedCanHit, 1.2f));
    }

    [Fact]
    public void ThrashingShieldsNeverPushABallThroughAPierOrOutOfPlay()
    {
        Begin(MiniGameId.ShipBattle);
        var random = new Random(1);
        // Lives are refilled every frame so that the match can't end. A random shield gets a new
        // target every 15 frames, about 2,000 in all.
        for (int frame = 0; frame < 30_000; frame++)
        {
            (Match.scorePlayerRed, Match.scorePlayerBlue) = (5, 5);
            if (frame % 15 == 0) (random.Next(2) == 0 ? Red : Blue)._OnMouseDrag(new(random.Next(Screen.Width), 0));
            Host.Tick();
            foreach (var ball in Red.balls.Children)
            {
                Assert.True(MathF.Abs(ball.LocalPosition.X) < ShipBattleTuning.PierX && MathF.Abs(ball.LocalPosition.Y) < 4.2f);
                // The lower bound catches a ball that flies almost sideways and would hardly ever
                // reach a shield.
                Assert.InRange(MathF.Abs(ball.Get<Body2D>().Velocity.Y), 6, 9.01f);
            }
        }
    }

    static cannonball Throw(Vector2 from, float angle, PlayerId towards)
    {
        var ball = ShipBattleScene.NewBall();
        ball.Object.At(Red.balls.ToLocal(from)).Under(Red.balls);
        // The ball has to be solid before launch, or it would pass through what it meets.
        ball.collider.IsTrigger = false;
        ball.Launch(Maths.Direction(angle), towards.IsRed);
        return ball;
    }
}
