namespace Pellmoor.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity, or put somewhere.</summary>
    Kinematic,

    /// <summary>Moved by a tween or by code, and swept to each new pose so that it strikes what is in its way.</summary>
    Animated,
}

/// <summary>What bodies in the plane and in space share. Setting the object's pose puts a body there at once.</summary>
public abstract class Body : Component
{
    public const float Gravity = 9.81f;

    const float SamePlace = 1e-4f;

    (Vector3 Position, Quaternion Rotation) before, after;

    public BodyKind Kind { get; set; }
    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which it loses speed, a second.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;
    public bool FreezesRotation { get; set; }

    /// <summary>Takes the object from its pose at the last step back towards the one before, for drawing between steps.</summary>
    internal Matrix4x4? Smoothing
    {
        get
        {
            if (!IsRunning || before == after || Vector3.Distance(Object.Position3, after.Position) > SamePlace) return null;
            var turn = Quaternion.Slerp(before.Rotation, after.Rotation, Time.StepFraction) * Quaternion.Conjugate(after.Rotation);
            return Matrix4x4.CreateTranslation(-after.Position) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(Vector3.Lerp(before.Position, after.Position, Time.StepFraction));
        }
    }

    private protected void RecordPoseBeforeStep() => before = after = (Object.Position3, Object.Rotation);

    private protected void RecordPoseAfterStep() => after = (Object.Position3, Object.Rotation);
}
