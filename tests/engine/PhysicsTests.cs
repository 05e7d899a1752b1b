/*
 * Builds small scenes on the stage, lets Host.Run play a number of seconds, and compares
 * positions, velocities and contact events with values worked out by hand. The 2D cases use Body2D
 * and its colliders, the 3D ones Body3D. Contacts is a component placed on the object under test;
 * its hooks append to Seen in the order they fire, so a test checks the sequence of events as well
 * as the end state. xUnit makes a new instance of the class for each case, so Seen starts empty
 * every time.
 */
namespace Pellmoor.Tests.Engine;

public class PhysicsTests : EngineTest
{
    readonly Contacts contacts = new();

    /// <summary>The warm-up plays a second in each library through their public members; one that changed would say so here.</summary>
    [Fact]
    public async Task TheRehearsalOfBothLibrariesRunsToItsEnd()
    {
        await PhysicsRehearsal.Begin();
        // A warning or an error in the recent log fails the test, even when the rehearsal itself
        // ends normally.
        Assert.DoesNotContain(Log.Recent, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void AForceActsForOneStepAndGravityScales()
    {
        // A force of 100 on a mass of 2 gives an acceleration of 50, and one step of 0.02 s turns
        // that into a speed of 1. Were the force kept for the whole second, X would end near 50.
        // Half gravity gives about -4.9 after a second, and the tolerance of 0.11 allows for one
        // step more or less.
        var body = Ball(0, 0, new Body2D { Mass = 2, GravityScale = 0.5f });
        body.AddForce(new(100, 0));
        Host.Run(1);
        Assert.Equal(1, body.Velocity.X, 0.001f);
        Assert.Equal(-4.9f, body.Velocity.Y, 0.11f);
    }

    [Fact]
    public void AFastBallBouncesOffAThinWallOnce()
    {
        // At 60 units a second the ball covers 1.2 in a step of 0.02 s, more than its own width of
        // 0.5, so looking only at where each step ends could miss an edge without thickness.
        Stage.Spawn(new SceneObject("Wall", 3, 0) { new EdgeCollider(new(0, -5), new(0, 5)) { Bounciness = 1 } });
        var ball = Ball(0, 0, new Body2D { GravityScale = 0, Velocity = new(60, 0) });
        Host.Run(0.3f);
        Assert.Equal(-60, ball.Velocity.X, 0.1f);
        Assert.Equal(["hit Wall", "part Wall"], contacts.Seen);
        // The normal points from the wall towards the ball, which came from the left.
        Assert.Equal(-1, contacts.Normal.X, 0.01f);
    }

    [Fact]
    public void ATweenedTriggerMeetsAnotherWithoutAnyBody()
    {
        Stage.Spawn(new SceneObject("Gate") { new BoxCollider(1, 1) { IsTrigger = true } });
        // The collider and its hooks sit on a child, so only the parent's tween moves them. Tip
        // travels from x = -2 to x = 4 and overlaps the gate between about -0.7 and 0.7.
        var carrier = Stage.Spawn(new SceneObject("Carrier", -3, 0)
        {
            new SceneObject("Tip", 1, 0) { new CircleCollider(0.2f) { IsTrigger = true }, contacts },
        });
        carrier.MoveXTo(3, 1);
        Host.Run(1);
        Assert.Equal(["enter Gate", "exit Gate"], contacts.Seen);
    }

    [Fact]
    public void AGrowingBallStaysInOneContactAndMayBeDestroyedInAHook()
    {
        // The floor's top is at -0.5, so the ball of radius 0.25 first rests at -0.25. At twice
        // the scale its radius is 0.5 and its centre has to rise to 0, without the contact ending
        // and beginning again.
        Stage.Spawn(new SceneObject("Floor", 0, -1) { new BoxCollider(10, 1) });
        var ball = Ball(0, 0, new Body2D());
        Host.Run(1);
        ball.Object.ScaleTo(2, 1);
        Host.Run(2);
        Assert.Equal(0, ball.Object.Position.Y, 0.03f);
        Assert.Equal(["hit Floor"], contacts.Seen);

        // Set only after the first landing, so the hook fires when the ball, thrown up at 3, comes
        // down again. The ball then goes while its own collision is being reported, which leaves
        // the floor's collider and no body.
        contacts.OnHit = ball.Object.DestroyNow;
        ball.Velocity = new(0, 3);
        Host.Run(2);
        Assert.Equal((1, 0), (Census.Take().Colliders, Census.Take().Bodies));
    }

    [Fact]
    public void IgnoredCollidersPassThroughUntilTheyAreNot()
    {
        var floor = new BoxCollider(10, 1).On(Stage.Spawn(new SceneObject("Floor", 0, -1)));
        var ball = Ball(0, 0, new Body2D());
        Physics2D.IgnoreCollision(floor, ball.Object.Get<Collider2D>());
        Host.Run(1);
        // A second of free fall covers about 4.9, while a ball stopped by the floor would be at
        // -0.25.
        Assert.True(ball.Object.Position.Y < -3);

        // The pair collides again from here on. The ball is put back at its start without speed,
        // as it is already far below the floor.
        Physics2D.IgnoreCollision(floor, ball.Object.Get<Collider2D>(), ignore: false);
        (ball.Object.Position, ball.Velocity) = (default, default);
        Host.Run(1);
        Assert.Equal(-0.25f, ball.Object.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlipperThrowsTheBallWhetherMotorOrTweenTurnsIt(bool byMotor)
    {
        // The motor needs a dynamic body on a hinge, while the tween turns an animated body and
        // adds no joint. Turning 45 degrees in 0.08 s is 562.5 a second, close to the motor's 600,
        // so both cases can share one threshold.
        var flipper = Stage.Spawn(new SceneObject("Flipper")
        {
            new Body2D { Kind = byMotor ? BodyKind.Dynamic : BodyKind.Animated, GravityScale = 0 },
            new CapsuleCollider(2, 0.3f) { Offset = new(1, 0) },
            byMotor ? new HingeJoint2D { Limits = (0, 45), MotorSpeed = 600 } : null,
        });
        if (!byMotor) flipper.TurnTo(45, 0.08f);
        // The ball's lowest point is at 0.2 and the flipper's top at 0.15, so it starts just clear
        // of the flipper and near its tip, where the turn is fastest.
        var ball = Ball(1.5f, 0.45f, new Body2D());
        Host.Run(0.3f);
        Assert.True(ball.Velocity.Y > 5, $"{ball.Velocity}");
        Assert.Equal(45, flipper.Angle, 3f);
    }

    [Fact]
    public void APlankSwingsFromAPinnedJointAndFallsWhenItIsFreed()
    {
        // The damping lets the swing die out within the 8 seconds below.
        var plank = new Body2D { AngularDamping = 3, Damping = 1 }.On(Stage.Spawn(new SceneObject("Plank") { new BoxCollider(2, 0.4f) }));
        // Only the pin's position is frozen. It can still turn, so the plank fixed to it swings
        // about the point (-0.8, 0) and comes to hang with its centre 0.8 below.
        var pin = new Body2D { FreezesPosition = true }.On(new SceneObject("Pin", -0.8f, 0)
        {
            new CircleCollider(0.1f) { IsTrigger = true },
        }.Under(plank.Object));
        pin.Object.Add(new FixedJoint2D { Connected = plank });
        Host.Run(8);
        Assert.True(Vector2.Distance(new(-0.8f, -0.8f), plank.Object.Position) < 0.1f, $"{plank.Object.Position}");

        pin.FreezesPosition = false;
        Host.Run(2);
        Assert.True(plank.Object.Position.Y < -5);
    }

    [Fact]
    public void QueriesSeeCollidersWhereTheyAreNow()
    {
        var near = new CircleCollider(0.5f).On(Stage.Spawn(new SceneObject("Near", 0, 2)));
        var far = new BoxCollider(2, 1) { IsTrigger = true }.On(Stage.Spawn(new SceneObject("Far", 0, 4)));
        // The circle's lower edge is at 2 - 0.5 = 1.5, which is also why a ray of length 1 meets
        // nothing.
        Assert.Equal(1.5f, Physics2D.RayCast(default, Vector2.UnitY)!.Value.Distance, 0.01f);
        Assert.Null(Physics2D.RayCast(default, Vector2.UnitY, length: 1));

        // No step runs between the move and the queries, so they have to take the new position
        // from the object itself. The ray then reaches the trigger behind, as triggers count in
        // queries too.
        near.Object.Position = new(5, 5);
        Assert.Same(far, Physics2D.RayCast(default, Vector2.UnitY)?.Collider);
        Assert.Equal([near], Physics2D.OverlapPoint(new(5.2f, 5)));
        // The circle's centre is 0.2 outside the box's right edge at x = 1, within its radius of
        // 0.3.
        Assert.Equal([far], Physics2D.OverlapCircle(new(1.2f, 4), 0.3f));
    }

    [Fact]
    public void APinStandsUntilARollingBallTopplesIt()
    {
        Stage.Spawn(new SceneObject("Lane", 0, -0.5f) { new BlockCollider(new(20, 1, 40)) });
        Stage.Spawn(new SceneObject("Line", 0, 0, -2) { new BlockCollider(new(5, 5, 0.2f)) { IsTrigger = true } });
        var pin = Stage.Spawn(new SceneObject("Pin", 0, 0.6f) { new Body3D(), new CylinderCollider(0.2f, 1.2f) });
        var ball = new Body3D { Mass = 6 }.On(Stage.Spawn(new SceneObject("Ball", 0, 0.4f, -5) { new SphereCollider(0.4f), contacts }));
        Host.Run(2);
        // The Y of the turned up axis is the cosine of the tilt: above 0.999 is less than about 3
        // degrees, below 0.9 more than about 25.
        Assert.True(Vector3.Transform(Vector3.UnitY, pin.Rotation).Y > 0.999f);
        Assert.Same(ball.Object, Physics3D.RayCast(new(new(0, 5, -5), -Vector3.UnitY))?.Collider.Object);

        ball.Velocity = new(0, 0, 9);
        Host.Run(2);
        Assert.True(Vector3.Transform(Vector3.UnitY, pin.Rotation).Y < 0.9f);
        // The ball may leave the lane and touch it again on its way, so partings are dropped and
        // repeats merged. What is left is the order of first meetings: line at z = -2, then pin at
        // z = 0.
        Assert.Equal(["hit Lane", "enter Line", "exit Line", "hit Pin"],
            contacts.Seen.Where(what => what != "part Lane").Distinct().Take(4));
    }

    [Fact]
    public void AFastBallInSpaceBouncesAndReportsIt()
    {
        // The gap of 2.73 takes 5.46 steps of 0.5 each, so the impact falls inside a step. A
        // bounciness of 0.9 then returns 22.5 of the speed of 25.
        Stage.Spawn(new SceneObject("Table") { new BlockCollider(new(10, 0.4f, 10)) { Bounciness = 0.9f } });
        var ball = new Body3D { GravityScale = 0, Velocity = new(0, -25, 0) }.On(Stage.Spawn(new SceneObject("Ball", 0, 3.13f)
        {
            new SphereCollider(0.2f),
            contacts,
        }));
        Host.Run(0.5f);
        Assert.Equal(22.5f, ball.Velocity.Y, 1f);
        Assert.Equal(["hit Table", "part Table"], contacts.Seen);
    }

    [Fact]
    public void ABodyAtRestSleepsInItsContactsAndWakesWhenMovedOrWhenItsSupportGoes()
    {
        Stage.Spawn(new SceneObject("Floor", 0, -0.5f) { new BlockCollider(new(20, 1, 20)) });
        var shelf = Stage.Spawn(new SceneObject("Shelf", 0, 1.5f) { new BlockCollider(new(2, 1, 2)) });
        var box = new Body3D().On(Stage.Spawn(new SceneObject("Box", 0, 2.6f) { new BlockCollider(Vector3.One), contacts }));
        Host.Run(3);
        Assert.True(box.IsResting);
        Assert.Equal(default, box.Velocity);
        // Falling asleep must not end the contact, so no "part Shelf" may appear yet.
        Assert.Equal(["hit Shelf"], contacts.Seen);

        // The box is asleep on the shelf, and would stay in the air if losing its support did not
        // wake it.
        shelf.SetActive(false);
        Host.Run(2);
        Assert.Equal(0.5f, box.Object.Position3.Y, 0.02f);
        Assert.Equal(["hit Shelf", "part Shelf", "hit Floor"], contacts.Seen);

        Host.Run(2);
        Assert.True(box.IsResting);
        // Setting the position of a sleeping body has to wake it too, or it would stay at a height
        // of 2 instead of landing at 0.5.
        box.Object.Position3 = new(3, 2, 0);
        Host.Run(2);
        Assert.True(Vector3.Distance(new(3, 0.5f, 0), box.Object.Position3) < 0.02f, $"the moved box stays at {box.Object.Position3}");
    }

    [Fact]
    public void AStepInSpaceIsOneLibraryStepOfItsSlices()
    {
        var steps = Live(new StepCounter());
        new Body3D().On(Stage.Spawn(new SceneObject("Ball", 0, 10) { new SphereCollider(0.2f) }));
        var library = Physics3D.World.Native;
        var (librarySteps, slices) = (0, 0);
        // Both counters are attached before the run, so they cover the same steps as the
        // component. One engine step has to be a single library step, cut into World3D.Slices
        // parts.
        library.PreStep += _ => librarySteps++;
        library.PreSubStep += _ => slices++;
        Host.Run(1);
        Assert.InRange(steps.Count, 49, 51);
        Assert.Equal((steps.Count, steps.Count * World3D.Slices), (librarySteps, slices));
    }

    [Fact]
    public void ACrowdInSpaceSettlesOnItsFloor()
    {
        Stage.Spawn(new SceneObject("Floor", 0, -0.5f) { new BlockCollider(new(20, 1, 20)) });
        const int Side = 12;
        // The 144 balls stand 0.4 apart, exactly their diameter, and at their resting height of
        // 0.2. Neighbours touch from the start, and none may be pushed up or down by more than
        // 0.05.
        var crowd = (from row in Enumerable.Range(0, Side)
                     from column in Enumerable.Range(0, Side)
                     select new Body3D().On(Stage.Spawn(new SceneObject("Ball", 0.4f * (column - Side / 2f), 0.2f, 0.4f * (row - Side / 2f))
                     {
                         new SphereCollider(0.2f),
                     }))).ToList();
        Host.Run(1);
        Assert.All(crowd, ball => Assert.InRange(ball.Object.Position3.Y, 0.15f, 0.25f));
    }

    /// <summary>Height, speed and spin after a second of falling, as they were when each slice was a step of its own.</summary>
    [Theory]
    [InlineData(0, 1, 5.070479f, -9.810003f, 360)]
    [InlineData(0, 0.5f, 7.5352373f, -4.9050016f, 360)]
    [InlineData(3, 1, 7.751398f, -3.0641997f, 17.520641f)]
    public void ABodyInSpaceFallsAndSlowsAsItDidSliceBySlice(float damping, float gravityScale, float height, float speed, float spin)
    {
        // The expected values come from 200 slices of 0.005 s, not from the smooth formula.
        // Undamped, the fall is 9.81 × 0.005² × (1 + … + 200), about 4.9295. A damping of 3
        // multiplies by 0.985 in each slice, and 360 × 0.985^200 is about 17.52, where e^-3 would
        // give 17.92.
        var ball = new Body3D
        {
            Damping = damping,
            AngularDamping = damping,
            GravityScale = gravityScale,
            AngularVelocity = new(0, 360, 0),
        }.On(Stage.Spawn(new SceneObject("Ball", 0, 10) { new SphereCollider(0.2f) }));
        Host.Run(1);
        const float Near = 1e-4f;
        Assert.Equal(height, ball.Object.Position3.Y, Near);
        Assert.Equal(speed, ball.Velocity.Y, Near);
        Assert.Equal(spin, ball.AngularVelocity.Y, Near);
    }

    /// <summary>
    /// Places the test's contacts on the ball as well, so that Seen tells what this ball met.
    /// </summary>
    Body2D Ball(float x, float y, Body2D body) =>
        body.On(Stage.Spawn(new SceneObject("Ball", x, y) { new CircleCollider(0.25f), contacts }));

    sealed class StepCounter : Component
    {
        public int Count;

        protected override void OnStep() => Count++;
    }

    sealed class Contacts : Component
    {
        public readonly List<string> Seen = [];
        public Vector3 Normal;
        /// <summary>
        /// Runs last in the hook, so the hit is already recorded when the action destroys the
        /// object.
        /// </summary>
        public Action? OnHit;

        protected override void OnCollisionEnter(Collision collision)
        {
            Seen.Add($"hit {collision.Other.Object}");
            Normal = collision.Normal;
            OnHit?.Invoke();
        }

        protected override void OnCollisionExit(Collision collision) => Seen.Add($"part {collision.Other.Object}");

        protected override void OnTriggerEnter(Collider other) => Seen.Add($"enter {other.Object}");

        protected override void OnTriggerExit(Collider other) => Seen.Add($"exit {other.Object}");
    }
}
