using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Pellmoor.Engine.Physics;

/// <summary>Ties its object's body to another, as they stand at the next physics step.</summary>
public abstract class Joint2D : Component
{
    Joint? native;

    /// <summary>The other body; null ties it to the world.</summary>
    public Body2D? Connected { get; init; }

    /// <summary>The point at which they are tied, in the object's own space.</summary>
    public Vector2 Anchor { get; init; }

    protected override void OnEnable() => Physics2D.World.Joints.Add(this);

    protected override void OnDisable()
    {
        Physics2D.World.Joints.Remove(this);
        if (IsTied) Physics2D.World.Native.Remove(native);
        native = null;
    }

    // Removing a body from the world removes its joints with it.
    bool IsTied => native is { BodyA.World: not null, BodyB.World: not null };

    private protected abstract Joint Create(AetherBody other, AetherBody own, nkast.Aether.Physics2D.Common.Vector2 anchor);

    private protected virtual void Drive(Joint joint) { }

    internal void BeforeStep()
    {
        var other = Connected is null ? Physics2D.World.Ground : Connected.Native;
        if (other is null || Object.Get<Body2D>().Native is not { } own) return;
        if (!IsTied) Physics2D.World.Native.Add(native = Create(other, own, Object.ToWorld(Anchor).ToAether()));
        Drive(native!);
    }
}

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private protected override Joint Create(AetherBody other, AetherBody own, nkast.Aether.Physics2D.Common.Vector2 anchor) =>
        new WeldJoint(other, own, anchor, anchor, useWorldCoordinates: true);
}

/// <summary>A pivot, with optional limits and a motor. Angles are degrees anticlockwise from the pose in which it was tied.</summary>
public sealed class HingeJoint2D : Joint2D
{
    public (float Lower, float Upper)? Limits { get; set; }

    /// <summary>Degrees a second; null lets it swing freely.</summary>
    public float? MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; } = 10_000;

    private protected override Joint Create(AetherBody other, AetherBody own, nkast.Aether.Physics2D.Common.Vector2 anchor) =>
        new RevoluteJoint(other, own, anchor, useWorldCoordinates: true);

    private protected override void Drive(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LimitEnabled, hinge.MotorEnabled, hinge.MaxMotorTorque) = (Limits is not null, MotorSpeed is not null, MaxMotorTorque);
        hinge.MotorSpeed = float.DegreesToRadians(MotorSpeed ?? 0);
        if (Limits is var (lower, upper)) hinge.SetLimits(float.DegreesToRadians(lower), float.DegreesToRadians(upper));
    }
}
