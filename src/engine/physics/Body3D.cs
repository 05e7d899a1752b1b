using Jitter2.Dynamics;

namespace Pellmoor.Engine.Physics;

/// <summary>A rigid body in space. Its object's origin is its centre of mass.</summary>
public sealed class Body3D : Body
{
    Vector3 acceleration, pull;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of its spin, as long as the spin is fast in degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal RigidBody? Native { get; private set; }
    internal bool IsMassStale { get; set; }

    /// <summary>Accelerates it for the length of one step, whatever its mass.</summary>
    public void AddAcceleration(Vector3 amount) => acceleration += amount;

    protected override void OnEnable()
    {
        Native = Physics3D.World.Native.CreateRigidBody();
        (Native.Position, Native.Orientation, Native.AffectedByGravity) = (Object.Position3, Object.Rotation, false);
        Physics3D.World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics3D.World.Bodies.Remove(this);
        Physics3D.World.Native.Remove(Native!);
        (Native, acceleration) = (null, default);
    }

    internal void BeforeStep()
    {
        var body = Native!;
        RecordPoseBeforeStep();
        body.MotionType = Kind == BodyKind.Dynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (IsMassStale && body.Shapes.Count > 0) body.SetMassInertia(Mass);
        pull = Kind == BodyKind.Dynamic ? acceleration - new Vector3(0, Gravity * GravityScale, 0) : default;
        if (Kind == BodyKind.Animated) Velocity = (Object.Position3 - (Vector3)body.Position) / Time.Step;
        else body.Position = Object.Position3;
        (acceleration, IsMassStale) = (default, false);
        (body.Orientation, body.Velocity) = (Object.Rotation, Velocity);
        body.AngularVelocity = FreezesRotation ? default : Vector3.DegreesToRadians(AngularVelocity);
        body.Damping = (Maths.Clamp01(Damping * World3D.Slice), Maths.Clamp01(AngularDamping * World3D.Slice));
    }

    internal void BeforeSlice() => Native!.Velocity += (Jitter2.LinearMath.JVector)(pull * World3D.Slice);

    internal void AfterStep()
    {
        var body = Native!;
        if (Kind == BodyKind.Animated) return;
        (Velocity, Object.Position3) = (body.Velocity, body.Position);
        if (!FreezesRotation) (AngularVelocity, Object.Rotation) = (Vector3.RadiansToDegrees(body.AngularVelocity), body.Orientation);
        RecordPoseAfterStep();
    }
}
