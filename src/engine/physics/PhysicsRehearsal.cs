using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pellmoor.Engine.Physics;

/// <summary>
/// A second of play in each physics library, on worlds of its own and through their public members, so that the
/// libraries' insides are compiled before a game's first steps need them. The libraries keep some scratch state for all
/// of their worlds, so no world of a scene may step while it runs: the first to step waits for its end.
/// </summary>
internal static class PhysicsRehearsal
{
    const int Steps = 50;
    const int Bodies = 6;

    static Task running = Task.CompletedTask;

    public static Task Begin() => running = Task.Run(static () =>
    {
        try
        {
            Flat();
            Solid();
        }
        catch (Exception error)
        {
            // A later library may differ; without the rehearsal the games play on, only their first steps are slower.
            Log.Warning($"The rehearsal of physics stopped: {error.Message}");
        }
    });

    /// <summary>Holds the caller, which is about to step a world of a scene, until the rehearsal is over.</summary>
    public static void WaitForEnd()
    {
        if (!running.IsCompleted) running.Wait();
    }

    static void Flat()
    {
        var world = new Aether.World(new nkast.Aether.Physics2D.Common.Vector2(0, -9.81f));
        world.ContactManager.PreSolve = static (Contact contact, ref Manifold previous) => { };
        var ground = world.CreateBody();
        ground.CreateFixture(new EdgeShape(new(-10, 0), new(10, 0)));
        var bodies = new List<Aether.Body>();
        for (int i = 0; i < Bodies; i++)
        {
            var body = world.CreateBody(new(i - Bodies / 2f, 1 + i), 0, Aether.BodyType.Dynamic);
            body.CreateFixture(i % 2 == 0 ? new CircleShape(0.4f, 1) : new PolygonShape(PolygonTools.CreateRectangle(0.4f, 0.3f), 1));
            (body.SleepingAllowed, body.IsBullet) = (false, i == 0);
            bodies.Add(body);
        }
        world.Add(new RevoluteJoint(ground, bodies[0], bodies[0].Position, useWorldCoordinates: true));
        world.Add(new WeldJoint(bodies[1], bodies[2], bodies[1].Position, bodies[1].Position, useWorldCoordinates: true));
        var line = new RayCastInput { Point1 = new(-5, 5), Point2 = new(5, 0), MaxFraction = 1 };
        for (int step = 0; step < Steps; step++)
        {
            world.Step(Time.Step);
            foreach (var fixture in bodies[step % Bodies].FixtureList)
            {
                var (pose, point) = (bodies[step % Bodies].GetTransform(), new nkast.Aether.Physics2D.Common.Vector2(0, 1));
                fixture.Shape.TestPoint(ref pose, ref point);
                fixture.Shape.RayCast(out _, ref line, ref pose, 0);
            }
        }
        world.Remove(bodies[^1]);
        world.Step(Time.Step);
    }

    static void Solid()
    {
        var world = new Jitter2.World { AllowDeactivation = true, SolverIterations = (6, 3), SubstepCount = World3D.Slices };
        world.PreSubStep += static _ => { };
        world.PostSubStep += static _ => { };
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(20, 1, 20));
        ground.MotionType = MotionType.Static;
        for (int i = 0; i < Bodies; i++)
        {
            var body = world.CreateRigidBody();
            RigidBodyShape shape = (i % 3) switch { 0 => new CylinderShape(1, 0.2f), 1 => new SphereShape(0.3f), _ => new BoxShape(0.4f) };
            shape.LocalRayCast(JVector.UnitY, -JVector.UnitY, out _, out _);
            body.AddShape(new TransformedShape(shape, JVector.Zero, JMatrix.Identity));
            body.Position = new JVector(i * 0.3f - 1, 1 + i * 0.5f, 0);
        }
        for (int step = 0; step < Steps; step++)
        {
            foreach (var body in world.RigidBodies)
                if (body.MotionType == MotionType.Dynamic) body.Velocity += new JVector(0, -9.81f * Time.Step, 0);
            world.Step(Time.Step, multiThread: false);
        }
        world.Remove(world.RigidBodies[^1]);
        world.Step(Time.Step, multiThread: false);
    }
}
