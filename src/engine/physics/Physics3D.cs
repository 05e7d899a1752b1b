/*
 * Casts rays by asking the listed colliders one by one through their own Cast, not the simulation,
 * so hits reflect where objects stand now, even between steps. RayCast takes the first of
 * RayCastAll's sorted hits, so it does the same full search.
 */
namespace Pellmoor.Engine.Physics;

/// <summary>Questions for the world in space. Rays see triggers too.</summary>
public static class Physics3D
{
    static readonly PerRun<World3D> world = new(() => new());

    internal static World3D World => world.Value;

    public static RayHit? RayCast(Ray ray, float length = float.PositiveInfinity, int layers = Layers.All) =>
        RayCastAll(ray, length, layers) is [var nearest, ..] ? nearest : null;

    /// <summary>Every collider on a ray, the nearest first.</summary>
    public static List<RayHit> RayCastAll(Ray ray, float length = float.PositiveInfinity, int layers = Layers.All)
    {
        List<RayHit> hits = [];
        foreach (var collider in World.Colliders)
            if (Layers.IsIn(collider.Object.Layer, layers) && collider.Cast(ray) is { } distance && distance <= length)
                hits.Add(new(collider, ray.At(distance), distance));
        // Colliders are listed in no order of distance, and RayCast relies on the nearest being
        // first.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    internal static void Step() => World.Step();
}
