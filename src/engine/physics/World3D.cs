using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellmoor.Engine.Physics;

/// <summary>The simulation in space. The library solves solid contacts; triggers are plain overlap tests after each step.</summary>
internal sealed class World3D : INarrowPhaseFilter
{
    /// <summary>The library's own guard against tunnelling swallows bounces, so each step is taken in short slices instead.</summary>
    public const float Slice = Time.Step / Slices;

    const int Slices = 4;

    readonly ContactTracker contacts = new();
    Jitter2.World? native;

    /// <summary>Made when a scene first needs it and let go after, so that each scene starts from the same state.</summary>
    public Jitter2.World Native => native ??= new() { AllowDeactivation = true, NarrowPhaseFilter = this, SolverIterations = (6, 3) };

    public List<Body3D> Bodies { get; } = [];
    public List<Collider3D> Colliders { get; } = [];
    public Dictionary<RigidBodyShape, Collider3D> Owners { get; } = [];

    public void Step()
    {
        if (Bodies.Count + Colliders.Count == 0)
        {
            native?.Dispose();
            native = null;
        }
        foreach (var collider in Colliders) collider.Mount();
        foreach (var body in Bodies) body.BeforeStep();
        for (int slice = 0; slice < Slices; slice++)
        {
            foreach (var body in Bodies) body.BeforeSlice();
            native?.Step(Slice, multiThread: false);
        }
        foreach (var body in Bodies) body.AfterStep();
        FindOverlaps();
        contacts.KeepResting(contact => IsResting(contact.Mine) && IsResting(contact.Other));
        contacts.Deliver();
    }

    /// <summary>A collider with no body of its own never moves, so it rests too.</summary>
    static bool IsResting(Collider collider) => collider.Body is not Body3D body || body.IsResting;

    bool INarrowPhaseFilter.Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        contacts.Touch(Owners[shapeA], Owners[shapeB], pointA, normal);
        return true;
    }

    void FindOverlaps()
    {
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger) continue;
            foreach (var other in Colliders)
            {
                if (other.IsTrigger && other.Id <= trigger.Id) continue;
                bool areOneThing = other.Object == trigger.Object || (trigger.Body is not null && trigger.Body == other.Body);
                if (!areOneThing && (trigger.Overlaps(other) || trigger.PassedThrough(other))) contacts.Touch(trigger, other);
            }
        }
    }
}
