using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pellmoor.Engine.Physics;

/// <summary>A disc.</summary>
public sealed class CircleCollider(float radius) : Collider2D
{
    public float Radius => radius;

    private protected override Shape[] Build(Matrix3x2 toBody) =>
        [new CircleShape(radius * Math.Max(toBody.X.Length(), toBody.Y.Length()), 1) { Position = toBody.Translation.ToAether() }];
}

/// <summary>A convex polygon of at most eight corners.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider2D
{
    const float SmallestArea = 1e-4f;

    readonly float area = MathF.Abs(corners.Select((a, i) => Vector2.Cross(a, corners[(i + 1) % corners.Length])).Sum()) / 2;

    // An object that is scaled almost to nothing has no shape; the library could not weigh it.
    private protected override Shape[] Build(Matrix3x2 toBody) =>
        area * MathF.Abs(toBody.GetDeterminant()) < SmallestArea ? [] : [Polygon(corners, toBody)];
}

/// <summary>A rectangle.</summary>
public sealed class BoxCollider(float width, float height) : PolygonCollider(
    new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2))
{
    public Vector2 Size { get; } = new(width, height);
}

/// <summary>A bar with round ends, along the x axis.</summary>
public sealed class CapsuleCollider(float length, float thickness) : Collider2D
{
    private protected override Shape[] Build(Matrix3x2 toBody)
    {
        var (x, y) = ((length - thickness) / 2, thickness / 2);
        return [Polygon([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toBody), End(-x), End(x)];

        Shape End(float at) => new CircleShape(y * toBody.Y.Length(), 1) { Position = Vector2.Transform(new(at, 0), toBody).ToAether() };
    }
}

/// <summary>A thin wall through a row of points. Repeat the first point to close it.</summary>
public class EdgeCollider(params Vector2[] points) : Collider2D
{
    private protected override Shape[] Build(Matrix3x2 toBody)
    {
        var placed = points.Select(point => Vector2.Transform(point, toBody).ToAether()).ToArray();
        return [.. placed.Zip(placed.Skip(1), (from, to) => new EdgeShape(from, to))];
    }
}

/// <summary>A thin round wall.</summary>
public sealed class RingCollider(float radius) : EdgeCollider([.. Enumerable.Range(0,
    Sides + 1).Select(i => Maths.Direction(i * 360f / Sides) * radius)])
{
    const int Sides = 48;
}
