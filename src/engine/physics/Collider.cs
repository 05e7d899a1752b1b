namespace Pellmoor.Engine.Physics;

/// <summary>A shape for contacts. It belongs to the nearest body up the tree; with none, it goes wherever its object is put.</summary>
public abstract class Collider : Component
{
    static int made;

    /// <summary>A trigger reports overlaps, whatever moves it, and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Its own tag or, without one, its object's.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Tag
    {
        get => field ?? Object.Tag;
        set;
    }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a bounce keeps. The higher of the two colliders' values counts.</summary>
    public float Bounciness { get; init; }

    /// <summary>The body that carries the collider.</summary>
    public Body? Body => Object.FindInParents<Body>() is { IsRunning: true } body ? body : null;

    internal int Id { get; } = made++;
}

/// <summary>A contact between two solid colliders. The normal points from the other one towards mine.</summary>
public readonly record struct Collision(Collider Mine, Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
