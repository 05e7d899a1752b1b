using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellmoor.Engine.Physics;

/// <summary>The simulation in space. The library solves solid contacts; triggers are plain overlap tests after each step.</summary>
internal sealed class World3D : INarrowPhaseFilter
{
    /// <summary>The library also reports pairs that are merely about to meet; those nearer than this count as touching.</summary>
    const float TouchingGap = 0.02f;

    readonly ContactTracker contacts = new();
    readonly List<(RigidBodyShape A, RigidBodyShape B, Vector3 Point, Vector3 Normal, float Gap)> near = [];
    Jitter2.World? native;

    /// <summary>Made when a scene first needs it and let go after, so that each scene starts from the same state.</summary>
    public Jitter2.World Native => native ??= new() { AllowDeactivation = false, NarrowPhaseFilter = this, SolverIterations = (12, 4) };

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
        native?.Step(Time.Step, multiThread: false);
        foreach (var body in Bodies) body.AfterStep();
        FindContacts();
        FindOverlaps();
        contacts.Deliver();
    }

    bool INarrowPhaseFilter.Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        near.Add((shapeA, shapeB, pointA, normal, -penetration));
        return true;
    }

    void FindContacts()
    {
        foreach (var (a, b, point, normal, gap) in near)
            if (gap <= TouchingGap) contacts.Touch(Owners[a], Owners[b], point, normal);
        near.Clear();
    }

    void FindOverlaps()
    {
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger) continue;
            foreach (var other in Colliders)
            {
                if (other.IsTrigger && other.Id <= trigger.Id) continue;
                bool areOneThing = other.Object == trigger.Object || trigger.Body == other.Body;
                if (!areOneThing && trigger.Overlaps(other)) contacts.Touch(trigger, other);
            }
        }
    }
}
