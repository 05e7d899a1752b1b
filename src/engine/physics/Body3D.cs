using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellmoor.Engine.Physics;

/// <summary>
/// A rigid body in space. Its object's origin is its centre of mass. One that has come to rest sleeps, as the library
/// decides, until something touches it or moves it, so that a rack of standing pins costs the solver nothing; asleep, it
/// reads as still.
/// </summary>
public sealed class Body3D : Body
{
    Vector3 acceleration, pull;

    /// <summary>What of its speed and of its spin an awake body keeps at the end of each slice.</summary>
    (float Speed, float Spin) kept = (1, 1);

    /// <summary>What the body was left as after the last step; while it sleeps, any change to it wakes the body.</summary>
    (Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin, float GravityScale, BodyKind Kind) left;

    /// <summary>Asleep in the library before this step, and left as it was: the step has nothing to do for it.</summary>
    internal bool IsAsleep { get; private set; }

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
        Native.Damping = (0, 0);
        Physics3D.World.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics3D.World.Bodies.Remove(this);
        Physics3D.World.Native.Remove(Native!);
        Physics3D.World.IsStirred = true;
        (Native, acceleration) = (null, default);
    }

    internal void BeforeStep()
    {
        var body = Native!;
        RecordPoseBeforeStep();
        IsAsleep = !body.IsActive && acceleration == default && !IsMassStale && left == Left();
        if (IsAsleep) return;
        if (!body.IsActive) body.SetActivationState(true);
        var motion = Kind == BodyKind.Dynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (body.MotionType != motion) body.MotionType = motion;
        if (IsMassStale && body.Shapes.Count > 0) body.SetMassInertia(Mass);
        pull = Kind == BodyKind.Dynamic ? acceleration - new Vector3(0, Gravity * GravityScale, 0) : default;
        // The library's pose is set only where the game has moved the object since the last step: setting it starts the
        // body's wait for sleep afresh.
        bool isMoved = (Object.Position3, Object.Rotation) != (left.Position, left.Rotation);
        if (Kind == BodyKind.Animated) Velocity = (Object.Position3 - (Vector3)body.Position) / Time.Step;
        else if (isMoved) body.Position = Object.Position3;
        if (isMoved) body.Orientation = Object.Rotation;
        (acceleration, IsMassStale) = (default, false);
        // Speeds likewise, and a still body's spin is stopped only if it turns: the library takes a speed that is set as a
        // push, which keeps a creeping body awake.
        if (Velocity != left.Velocity) body.Velocity = Velocity;
        if (FreezesRotation ? (Vector3)body.AngularVelocity != default : AngularVelocity != left.Spin)
            body.AngularVelocity = FreezesRotation ? default : Vector3.DegreesToRadians(AngularVelocity);
        kept = Kind == BodyKind.Dynamic ? (Kept(Damping), Kept(AngularDamping)) : (1, 1);
    }

    /// <summary>What of a damping rate's speed is left after one slice.</summary>
    static float Kept(float rate) => 1 - Maths.Clamp01(rate * World3D.Slice);

    /// <summary>Adds the pull of one slice as the slice begins.</summary>
    internal void BeforeSlice()
    {
        // Into the library's record of the speed, past the body's setter, which would take it as a push and keep the body
        // awake.
        if (!IsAsleep) Native!.Data.Velocity += (JVector)(pull * World3D.Slice);
    }

    /// <summary>
    /// Damps an awake body as the slice ends. The library damps only once a step, so the body is damped here instead, slice
    /// by slice, as it was when each slice was a step of its own.
    /// </summary>
    internal void AfterSlice()
    {
        if (Native is not { IsActive: true } body) return;
        ref var data = ref body.Data;
        (data.Velocity, data.AngularVelocity) = (data.Velocity * kept.Speed, data.AngularVelocity * kept.Spin);
    }

    /// <summary>Asleep in the library, which then tests none of its contacts.</summary>
    internal bool IsResting => Native is { IsActive: false };

    internal void AfterStep()
    {
        var body = Native!;
        if (Kind == BodyKind.Animated)
        {
            left = Left();
            return;
        }
        // The library puts a body to sleep while it still creeps, below its threshold; asleep, it stands still.
        if (!body.IsActive) (body.Velocity, body.AngularVelocity) = (default, default);
        (Velocity, Object.Position3) = (body.Velocity, body.Position);
        if (!FreezesRotation) (AngularVelocity, Object.Rotation) = (Vector3.RadiansToDegrees(body.AngularVelocity), body.Orientation);
        RecordPoseAfterStep();
        left = Left();
    }

    (Vector3, Quaternion, Vector3, Vector3, float, BodyKind) Left() =>
        (Object.Position3, Object.Rotation, Velocity, AngularVelocity, GravityScale, Kind);
}
