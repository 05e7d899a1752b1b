namespace Pellmoor.Games.MiniGolf;

/// <summary>What stands on the lawn for one hole. Lengths are world units.</summary>
/// <param name="Aim">The direction of a putt that holes in still air, in degrees.</param>
sealed record Course(string Name, Vector2 Hole, float Aim)
{
    public const float RailThickness = 0.2f;

    public static readonly Rect Lawn = new(-2.4f, -4.1f, 2.4f, 3.8f);
    public static readonly Vector2 Tee = new(0, -2.9f);

    public (Vector2 From, Vector2 To)[] Walls { get; init; } = [];

    /// <summary>The corners of each pond. A rail runs all round it.</summary>
    public Vector2[][] Ponds { get; init; } = [];

    public Vector2[] Mushrooms { get; init; } = [];
    public Vector2[] Stumps { get; init; } = [];

    /// <summary>The ball can pass under it, from front to back.</summary>
    public Vector2? Windmill { get; init; }

    public Vector2 HitPoint => Tee + Maths.Direction(Aim) * MiniGolfTuning.AimDistance;

    /// <summary>Every straight piece of rail, the lawn's edge included.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Rails => Ponds
        .Append([Lawn.Min, new(Lawn.Max.X, Lawn.Min.Y), Lawn.Max, new(Lawn.Min.X, Lawn.Max.Y)])
        .SelectMany(corners => corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length])))
        .Concat(Walls);
}
