namespace Pellmoor.Engine.Numbers;

/// <summary>A half line in the world, with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane, unless it runs beside it or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        float distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
