/*
 * Ties a body of the 2D physics library to its scene object. The native body exists from OnEnable
 * to OnDisable. BeforeStep writes the object's pose, velocity, mass and pin into it, and AfterStep
 * reads the result back, so the two must run on either side of a world step. Kind decides who
 * leads: an animated body follows its object, while the others carry their object along.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pellmoor.Engine.Physics;

/// <summary>A rigid body in the plane.</summary>
public sealed class Body2D : Body
{
    Vector2 force;
    Aether.Joints.Joint? pin;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Pins the body's origin where it is. It can still turn.</summary>
    public bool FreezesPosition { get; set; }

    /// <summary>Guards a small, fast body against passing through other moving bodies too.</summary>
    public bool IsFast { get; init; }

    internal Aether.Body? Native { get; private set; }
    /// <summary>
    /// Set when the body is made or its type or rotation lock changes, and cleared by SetMass at
    /// the next step as a dynamic body.
    /// </summary>
    internal bool IsMassStale { get; set; }

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>
    /// Acts on the velocity at once, unlike a force, which waits for the next step: an impulse of 6
    /// on a mass of 2 adds 3.
    /// </summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable()
    {
        Native =
            Physics2D.World.Native.CreateBody(Object.Position.ToAether(), float.DegreesToRadians(Object.Angle), Aether.BodyType.Dynamic);
        (Native.SleepingAllowed, Native.IsBullet, IsMassStale) = (false, IsFast, true);
        Physics2D.World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics2D.World.Bodies.Remove(this);
        // The library removes a body's joints along with it, so the pin only needs forgetting.
        Physics2D.World.Native.Remove(Native);
        (Native, pin, force) = (null, null, default);
    }

    internal void BeforeStep()
    {
        var body = Native!;
        RecordPoseBeforeStep();
        var type = Kind == BodyKind.Dynamic ? Aether.BodyType.Dynamic : Aether.BodyType.Kinematic;
        if (body.BodyType != type || body.FixedRotation != FreezesRotation)
            (body.BodyType, body.FixedRotation, IsMassStale) = (type, FreezesRotation, true);
        if (IsMassStale && Kind == BodyKind.Dynamic) SetMass(body);

        bool wasPut = false;
        if (Kind == BodyKind.Animated)
        {
            // The velocity that closes the gap in exactly one step, so the body sweeps there
            // instead of jumping. DeltaAngle takes the short way round: from 350 to 10 degrees is
            // a turn of 20.
            Velocity = (Object.Position - body.Position.ToVector()) / Time.Step;
            AngularVelocity = Maths.DeltaAngle(float.RadiansToDegrees(body.Rotation), Object.Angle) / Time.Step;
        }
        else
        {
            wasPut = body.PutAt(Object);
        }
        // Force is divided by mass but gravity is not, so heavy and light bodies fall alike.
        if (Kind == BodyKind.Dynamic) Velocity += (force / Mass - new Vector2(0, Gravity * GravityScale)) * Time.Step;
        force = default;
        (body.LinearVelocity, body.AngularVelocity) = (Velocity.ToAether(), FreezesRotation ? 0 : float.DegreesToRadians(AngularVelocity));
        (body.LinearDamping, body.AngularDamping) = (Damping, AngularDamping);
        KeepPinned(body, wasPut);
    }

    internal void AfterStep()
    {
        var body = Native!;
        // An animated body's pose belongs to whatever moves the object, and a kinematic one at
        // rest has nothing to copy back.
        if (Kind == BodyKind.Animated || (Kind == BodyKind.Kinematic && Velocity == default && AngularVelocity == 0)) return;
        (Velocity, AngularVelocity) = (body.LinearVelocity.ToVector(), float.RadiansToDegrees(body.AngularVelocity));
        (Object.Position, Object.Angle) = (body.Position.ToVector(), float.RadiansToDegrees(body.Rotation));
        RecordPoseAfterStep();
    }

    // The library derives mass from the shapes. We keep their spread of it, and set the total ourselves.
    void SetMass(Aether.Body body)
    {
        body.ResetMassData();
        // Scales inertia with the mass: shapes giving mass 4 and inertia 2 have a ratio of 0.5, so
        // a Mass of 10 gets inertia 5.
        float inertiaPerMass = body.Inertia > 0 ? body.Inertia / body.Mass : 1;
        (body.Mass, body.Inertia, IsMassStale) = (Mass, inertiaPerMass * Mass, false);
    }

    void KeepPinned(Aether.Body body, bool wasPut)
    {
        var world = Physics2D.World;
        // A joint holds the place where it was made, so a body that was put elsewhere needs a new
        // one there or it would be pulled back.
        if (pin is not null && (!FreezesPosition || wasPut))
        {
            world.Native.Remove(pin);
            pin = null;
        }
        if (FreezesPosition && pin is null)
            world.Native.Add(pin = new Aether.Joints.RevoluteJoint(world.Ground, body, body.Position, true));
    }
}
