using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellmoor.Engine.Physics;

/// <summary>The simulation in space. The library solves solid contacts; triggers are plain overlap tests after each step.</summary>
internal sealed class World3D : INarrowPhaseFilter
{
    /// <summary>
    /// The library's own guard against tunnelling swallows bounces, so each step is solved in short slices instead: one
    /// library step of this many slices, which looks for contacts once and solves and moves the bodies in every slice.
    /// </summary>
    public const int Slices = 4;

    public const float Slice = Time.Step / Slices;

    readonly ContactTracker contacts = new();
    Jitter2.World? native;

    /// <summary>Made when a scene first needs it and let go after, so that each scene starts from the same state.</summary>
    public Jitter2.World Native => native ??= NewNative();

    Jitter2.World NewNative()
    {
        PhysicsRehearsal.WaitForEnd();
        var world = new Jitter2.World
        {
            AllowDeactivation = true,
            NarrowPhaseFilter = this,
            SolverIterations = (6, 3),
            SubstepCount = Slices,
        };
        world.PreSubStep += _ => Bodies.ForEach(body => body.BeforeSlice());
        world.PostSubStep += _ => Bodies.ForEach(body => body.AfterSlice());
        return world;
    }

    public List<Body3D> Bodies { get; } = [];
    public List<Collider3D> Colliders { get; } = [];
    public Dictionary<RigidBodyShape, Collider3D> Owners { get; } = [];

    readonly List<JBoundingBox> reaches = [];

    public void Step()
    {
        if (Bodies.Count + Colliders.Count == 0)
        {
            native?.Dispose();
            native = null;
        }
        else PhysicsRehearsal.WaitForEnd();
        foreach (var collider in Colliders) collider.Mount();
        foreach (var body in Bodies) body.BeforeStep();
        // With every body asleep and nothing moved, added or taken away, a step would change nothing, and each one still
        // costs the library a pass over its whole table of pairs.
        if (IsStirred || Bodies.Exists(body => !body.IsAsleep)) native?.Step(Time.Step, multiThread: false);
        IsStirred = false;
        foreach (var body in Bodies) body.AfterStep();
        FindOverlaps();
        contacts.KeepResting(contact => IsResting(contact.Mine) && IsResting(contact.Other));
        contacts.Deliver();
    }

    /// <summary>Set where something was put into the library, taken out of it or moved there, which may wake a sleeper.</summary>
    public bool IsStirred { get; set; }

    /// <summary>A collider with no body of its own never moves, so it rests too.</summary>
    static bool IsResting(Collider collider) => collider.Body is not Body3D body || body.IsResting;

    bool INarrowPhaseFilter.Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        contacts.Touch(Owners[shapeA], Owners[shapeB], pointA, normal);
        return true;
    }

    void FindOverlaps()
    {
        if (!Colliders.Exists(collider => collider.IsTrigger)) return;
        // Each shape's box is found once a step, and only the pairs whose boxes meet are tested shape against shape.
        reaches.Clear();
        foreach (var collider in Colliders) reaches.Add(collider.Reach());
        for (int i = 0; i < Colliders.Count; i++)
        {
            var trigger = Colliders[i];
            if (!trigger.IsTrigger) continue;
            for (int j = 0; j < Colliders.Count; j++)
            {
                var other = Colliders[j];
                if ((other.IsTrigger && other.Id <= trigger.Id) || JBoundingBox.Disjoint(reaches[i], reaches[j])) continue;
                bool areOneThing = other.Object == trigger.Object || (trigger.Body is { } body && body == other.Body);
                if (!areOneThing && (trigger.Overlaps(other) || trigger.PassedThrough(other))) contacts.Touch(trigger, other);
            }
        }
    }
}
