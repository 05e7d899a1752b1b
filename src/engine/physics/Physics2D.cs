namespace Pellmoor.Engine.Physics;

/// <summary>Questions and filters for the plane. Queries see triggers too, and every collider where it is right now.</summary>
public static class Physics2D
{
    const float LongestRay = 1000;

    static readonly PerRun<World2D> world = new(() => new());

    internal static World2D World => world.Value;

    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) =>
        _ = ignore ? a.Ignored.Add(b) & b.Ignored.Add(a) : a.Ignored.Remove(b) & b.Ignored.Remove(a);

    /// <summary>Lets two layers pass through each other until the scene and its colliders are gone.</summary>
    public static void IgnoreLayers(int a, int b)
    {
        World.IgnoredLayers[a] |= Layers.Mask(b);
        World.IgnoredLayers[b] |= Layers.Mask(a);
    }

    /// <summary>The colliders under a point, the one nearest to the camera first.</summary>
    public static List<Collider2D> OverlapPoint(Vector2 point, int layers = Layers.All) =>
        [.. In(layers).Where(collider => collider.Contains(point)).OrderBy(collider => collider.Object.Position3.Z)];

    public static List<Collider2D> OverlapCircle(Vector2 centre, float radius, int layers = Layers.All) =>
        [.. In(layers).Where(new CircleCollider(radius).On(new SceneObject("Probe", centre)).Overlaps)];

    /// <summary>The first collider on a ray. One that holds the origin is hit at distance 0.</summary>
    public static RayHit? RayCast(Vector2 origin, Vector2 direction, float length = LongestRay, int layers = Layers.All)
    {
        var end = origin + direction.Normalized() * length;
        RayHit? nearest = null;
        foreach (var collider in World.Colliders)
        {
            if (!Layers.IsIn(collider.Object.Layer, layers)) continue;
            float? share = end == origin ? collider.Contains(origin) ? 0 : null : collider.Cast(origin, end);
            if (share is { } along && !(nearest?.Distance <= along * length))
                nearest = new(collider, Vector2.Lerp(origin, end, along).WithZ(0), along * length);
        }
        return nearest;
    }

    internal static void Step() => World.Step();

    static IEnumerable<Collider2D> In(int layers) => World.Colliders.Where(collider => Layers.IsIn(collider.Object.Layer, layers));
}
