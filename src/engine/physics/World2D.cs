using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Pellmoor.Engine.Physics;

/// <summary>The simulation in the plane. The library solves solid contacts; triggers are plain overlap tests after each step.</summary>
internal sealed class World2D
{
    readonly ContactTracker contacts = new();

    /// <summary>The overlap tests of this step and the last, by the two colliders' ids and revisions.</summary>
    Dictionary<(int, int, int, int), bool> tested = [], testedBefore = [];

    public World2D()
    {
        Ground = Native.CreateBody();
        Native.ContactManager.PreSolve = NoteContact;
    }

    /// <summary>It has no gravity of its own: each body applies its share.</summary>
    public Aether.World Native { get; } = new(default(Vector2).ToAether());

    public Aether.Body Ground { get; }
    public List<Body2D> Bodies { get; } = [];
    public List<Collider2D> Colliders { get; } = [];
    public List<Joint2D> Joints { get; } = [];

    /// <summary>For each layer, the mask of those that it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[Layers.Count];

    public void Step()
    {
        if (Colliders.Count == 0) Array.Clear(IgnoredLayers);
        else PhysicsRehearsal.WaitForEnd();
        foreach (var collider in Colliders) collider.Mount();
        foreach (var body in Bodies) body.BeforeStep();
        foreach (var joint in Joints) joint.BeforeStep();
        if (Bodies.Count > 0) Native.Step(Time.Step);
        foreach (var body in Bodies) body.AfterStep();
        FindOverlaps();
        contacts.Deliver();
    }

    bool Meet(Collider2D a, Collider2D b) => !Layers.IsIn(b.Object.Layer, IgnoredLayers[a.Object.Layer]) && !a.Ignored.Contains(b);

    void NoteContact(Contact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.Enabled = Meet(a, b);
        if (!contact.Enabled || !contact.IsTouching) return;
        contact.GetWorldManifold(out var normal, out var points);
        contacts.Touch(a, b, points[0].ToVector().WithZ(0), normal.ToVector().WithZ(0));
    }

    void FindOverlaps()
    {
        foreach (var collider in Colliders) collider.Follow();
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger) continue;
            foreach (var other in Colliders)
            {
                if (!trigger.LastBounds.Overlaps(other.LastBounds) || (other.IsTrigger && other.Id <= trigger.Id)) continue;
                bool areOneThing = other.Object == trigger.Object || (trigger.Rider is not null && trigger.Rider == other.Rider);
                if (!areOneThing && Meet(trigger, other) && Touch(trigger, other)) contacts.Touch(trigger, other);
            }
        }
        (tested, testedBefore) = (testedBefore, tested);
        tested.Clear();
    }

    // The library allocates for each test, so one whose shapes have not moved is not made again.
    bool Touch(Collider2D a, Collider2D b)
    {
        var key = (a.Id, a.Revision, b.Id, b.Revision);
        return tested[key] = testedBefore.TryGetValue(key, out bool touched) ? touched : a.Touches(b);
    }
}
