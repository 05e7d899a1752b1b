/*
 * An immutable box along the axes, whose methods return new values; nothing here sorts the
 * corners, so callers must keep Min at or below Max on both axes.
 */
namespace Pellmoor.Engine.Numbers;

/// <summary>An upright rectangle, from its lower-left to its upper-right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new(left, bottom), new(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so boxes spanning 0 to 2 and 2 to 5 overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>
    /// The margin goes on every side: a width of 10 grown by 2 becomes 14.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    /// <summary>
    /// Scales about the origin, so the box moves too: 2 to 4 doubled is 4 to 8.
    /// </summary>
    public Rect Scaled(float factor) => new(Min * factor, Max * factor);
}
