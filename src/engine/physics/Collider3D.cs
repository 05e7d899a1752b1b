/*
 * Gives an object a solid or trigger shape in space and answers geometric questions about it.
 * Questions use the probe, placed by the object's present pose, so they also work for triggers and
 * before mounting; the simulation gets a second shape, attached by Mount. Enabling only lists the
 * collider with the world. Mount can be called repeatedly, and builds again only after the
 * carrying body or IsTrigger has changed.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellmoor.Engine.Physics;

/// <summary>A shape in space, in world units: it ignores its object's scale. A body takes the friction and bounce of its last collider.</summary>
public abstract class Collider3D : Collider
{
    RigidBodyShape? probe;
    RigidBodyShape? mounted;
    RigidBody? carrier;
    RigidBody? ownBody;

    public Vector3 Offset { get; init; }

    RigidBodyShape Probe => probe ??= Build();
    Vector3 Centre => Object.Position3 + Vector3.Transform(Offset, Object.Rotation);

    public bool Overlaps(Collider3D other) =>
        NarrowPhase.Overlap(Probe, other.Probe, (JQuaternion)Object.Rotation, (JQuaternion)other.Object.Rotation, (JVector)Centre, (JVector)other.Centre);

    /// <summary>Whether an animated body carried it through another in the last step, too fast to be caught overlapping.</summary>
    internal bool PassedThrough(Collider3D other) =>
        LastStride() is { } stride
        && NarrowPhase.Sweep(
            Probe, other.Probe, (JQuaternion)Object.Rotation, (JQuaternion)other.Object.Rotation, (JVector)Centre, (JVector)other.Centre,
            (JVector)(-stride), JVector.Zero, out _, out _, out _, out float share)
        && share <= 1;

    /// <summary>The box that holds the shape where it is and, on an animated body, where the last step carried it from.</summary>
    internal JBoundingBox Reach()
    {
        Probe.CalculateBoundingBox((JQuaternion)Object.Rotation, (JVector)Centre, out var box);
        // The stride points from the old place to the new, so subtracting it gives the old box: x
        // from 4 to 5 with a stride of 3 merges with 1 to 2 into 1 to 5.
        if (LastStride() is { } stride) JBoundingBox.CreateMerged(box, new(box.Min - (JVector)stride, box.Max - (JVector)stride), out box);
        return box;
    }

    /// <summary>
    /// An animated body's velocity is its last move divided by Time.Step, so this gives the move
    /// back. Turning is not counted.
    /// </summary>
    Vector3? LastStride() => Body is Body3D { Kind: BodyKind.Animated } body && body.Velocity != default ? body.Velocity * Time.Step : null;

    protected override void OnEnable() => Physics3D.World.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics3D.World.Colliders.Remove(this);
        Dismount();
    }

    private protected abstract RigidBodyShape Build();

    internal void Mount()
    {
        var rider = Body as Body3D;
        // When a body starts, stops or is replaced, the expected carrier changes and the shape has
        // to move over; with no body, carrier and ownBody match and the shape stays.
        if (IsTrigger || carrier != (rider?.Native ?? ownBody)) Dismount();
        if (IsTrigger) return;
        if (carrier is null)
        {
            carrier = rider?.Native ?? (ownBody = Physics3D.World.Native.CreateRigidBody());
            ownBody?.MotionType = MotionType.Static;
            var anchor = rider?.Object ?? Object;
            var back = Quaternion.Conjugate(anchor.Rotation);
            // Undoes the body's turn: with the body at (1, 0, 0) turned 90 degrees about y, a
            // centre at (1, 0, -2) gets the place (2, 0, 0). On an own body this comes to Offset.
            JVector place = Vector3.Transform(Centre - anchor.Position3, back);
            mounted = new TransformedShape(Build(), place, JMatrix.CreateFromQuaternion((JQuaternion)(back * Object.Rotation)));
            carrier.AddShape(mounted, MassInertiaUpdateMode.Preserve);
            (carrier.Friction, carrier.Restitution) = (Friction, Bounciness);
            Physics3D.World.Owners[mounted] = this;
            // The shape was added without touching the mass, so this mark makes Body3D.BeforeStep
            // set it, and wakes a sleeping body.
            rider?.IsMassStale = true;
            Physics3D.World.IsStirred = true;
        }
        if (ownBody is not null && ((Vector3)ownBody.Position != Object.Position3 || (Quaternion)ownBody.Orientation != Object.Rotation))
        {
            (ownBody.Position, ownBody.Orientation) = (Object.Position3, Object.Rotation);
            Physics3D.World.IsStirred = true;
        }
    }

    /// <summary>How far along a ray it first meets the shape.</summary>
    internal float? Cast(Ray ray)
    {
        // Casts in the shape's own space; turning keeps lengths, so the distance holds in the
        // world too.
        var back = Quaternion.Conjugate(Object.Rotation);
        (JVector origin, JVector direction) = (Vector3.Transform(ray.Origin - Centre, back), Vector3.Transform(ray.Direction, back));
        return Probe.LocalRayCast(origin, direction, out _, out float distance) ? distance : null;
    }

    void Dismount()
    {
        if (carrier is null) return;
        Physics3D.World.Owners.Remove(mounted!);
        // An own body takes its shape along; a carrier is asked to drop the shape only while it is
        // still valid, since Body3D may have removed it first.
        if (ownBody is not null) Physics3D.World.Native.Remove(ownBody);
        else if (carrier.IsValid) carrier.RemoveShape(mounted!, MassInertiaUpdateMode.Preserve);
        (carrier, ownBody, mounted) = (null, null, null);
        Physics3D.World.IsStirred = true;
    }
}

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider3D
{
    private protected override RigidBodyShape Build() => new SphereShape(radius);
}

/// <summary>A box.</summary>
public sealed class BlockCollider(Vector3 size) : Collider3D
{
    private protected override RigidBodyShape Build() => new BoxShape(size);
}

/// <summary>A cylinder standing along the y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider3D
{
    /// <summary>
    /// Jitter takes the height before the radius.
    /// </summary>
    private protected override RigidBodyShape Build() => new CylinderShape(height, radius);
}
