using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Aether = nkast.Aether.Physics2D.Dynamics;
using Narrow = nkast.Aether.Physics2D.Collision.Collision;
using Vector2 = System.Numerics.Vector2;

namespace Pellmoor.Engine.Physics;

/// <summary>A shape in the plane, in its object's own units. It follows the object's scale, and its place on its body.</summary>
public abstract class Collider2D : Collider
{
    const float SameShape = 1e-3f;

    readonly List<Aether.Fixture> fixtures = [];
    Aether.Body? carrier;
    Aether.Body? ownBody;
    Matrix3x2 builtFor;
    Matrix4x4 seenAt;
    Transform pose;
    Shape[] shapes = [];
    Rect[] shapeBounds = [];
    Rect bounds;

    public Vector2 Offset { get; init; }

    /// <summary>The upright box around the shape in the world. For a polygon it includes a skin of about 0.01.</summary>
    public Rect Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    internal HashSet<Collider2D> Ignored { get; } = [];

    /// <summary>The body, as it was at the last <see cref="Follow"/>.</summary>
    internal Body2D? Rider { get; private set; }

    internal Rect LastBounds => bounds;

    /// <summary>Grows whenever the shape moves or changes.</summary>
    internal int Revision { get; private set; }

    public bool Overlaps(Collider2D other)
    {
        Follow();
        other.Follow();
        return Touches(other);
    }

    public bool Contains(Vector2 world)
    {
        if (!Bounds.Contains(world)) return false;
        var point = world.ToAether();
        foreach (var shape in shapes)
            if (shape.TestPoint(ref pose, ref point)) return true;
        return false;
    }

    protected override void OnEnable() => Physics2D.World.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics2D.World.Colliders.Remove(this);
        Dismount();
    }

    /// <summary>Makes the shapes, given the way from the collider's own space to its body's.</summary>
    private protected abstract Shape[] Build(Matrix3x2 toBody);

    private protected static PolygonShape Polygon(IEnumerable<Vector2> corners, Matrix3x2 toBody) =>
        new(new Vertices(corners.Select(corner => Vector2.Transform(corner, toBody).ToAether())), 1);

    /// <summary>Brings the shapes up to date with the object.</summary>
    internal void Follow()
    {
        var rider = Body as Body2D;
        if (rider == Rider && seenAt == Object.WorldMatrix) return;
        (Rider, seenAt) = (rider, Object.WorldMatrix);
        Revision++;
        var anchor = rider?.Object ?? Object;
        float angle = float.DegreesToRadians(anchor.Angle);
        pose = new Transform(anchor.Position.ToAether(), angle);
        var toBody = Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(seenAt.M11,
            seenAt.M12, seenAt.M21, seenAt.M22, seenAt.M41, seenAt.M42)
            * Matrix3x2.CreateTranslation(-anchor.Position) * Matrix3x2.CreateRotation(-angle);
        if (Differs(toBody, builtFor))
        {
            Dismount();
            builtFor = toBody;
            shapes = toBody.GetDeterminant() == 0 ? [] : Build(toBody);
            shapeBounds = new Rect[shapes.Length];
        }
        MeasureBounds();
    }

    /// <summary>Makes sure that the simulation holds the shapes if they are solid, and on the right body.</summary>
    internal void Mount()
    {
        Follow();
        if (IsTrigger || carrier != (Rider?.Native ?? ownBody)) Dismount();
        if (IsTrigger) return;
        if (carrier is null)
        {
            carrier = Rider?.Native ?? (ownBody = Physics2D.World.Native.CreateBody());
            foreach (var shape in shapes)
            {
                var fixture = carrier.CreateFixture(shape);
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
                fixtures.Add(fixture);
            }
            Rider?.IsMassStale = true;
        }
        ownBody?.PutAt(Object);
    }

    internal bool Touches(Collider2D other)
    {
        if (!bounds.Overlaps(other.bounds)) return false;
        for (int mine = 0; mine < shapes.Length; mine++)
        {
            for (int theirs = 0; theirs < other.shapes.Length; theirs++)
            {
                if (shapeBounds[mine].Overlaps(other.shapeBounds[theirs])
                    && Narrow.TestOverlap(shapes[mine], 0, other.shapes[theirs], 0, ref pose, ref other.pose)) return true;
            }
        }
        return false;
    }

    /// <summary>The share of the way at which a line first meets the shape; 0 from inside it.</summary>
    internal float? Cast(Vector2 from, Vector2 to)
    {
        if (Contains(from)) return 0;
        var line = new nkast.Aether.Physics2D.Collision.RayCastInput { Point1 = from.ToAether(), Point2 = to.ToAether(), MaxFraction = 1 };
        float? nearest = null;
        foreach (var shape in shapes)
            if (shape.RayCast(out var hit, ref line, ref pose, 0) && !(nearest < hit.Fraction)) nearest = hit.Fraction;
        return nearest;
    }

    static bool Differs(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) > SameShape * a.X.Length() || Vector2.Distance(a.Y, b.Y) > SameShape * a.Y.Length()
        || Vector2.Distance(a.Translation, b.Translation) > SameShape;

    void MeasureBounds()
    {
        bounds = new(new(float.MaxValue), new(float.MinValue));
        for (int i = 0; i < shapes.Length; i++)
        {
            shapes[i].ComputeAABB(out var box, ref pose, 0);
            shapeBounds[i] = new(box.LowerBound.ToVector(), box.UpperBound.ToVector());
            bounds = bounds.Including(shapeBounds[i].Min).Including(shapeBounds[i].Max);
        }
    }

    void Dismount()
    {
        if (carrier is null) return;
        if (ownBody is not null) ownBody.World.Remove(ownBody);
        else if (carrier.World is not null) fixtures.ForEach(carrier.Remove);
        fixtures.Clear();
        (carrier, ownBody) = (null, null);
        Rider?.IsMassStale = true;
    }
}
