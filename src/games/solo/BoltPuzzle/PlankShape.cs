namespace Pellmoor.Games.BoltPuzzle;

/// <summary>The outline of a disc, a bar or a plate: everything within <see cref="Margin"/> of its corners and what lies between.</summary>
sealed class PlankShape
{
    /// <param name="corners">In the world, anticlockwise.</param>
    public PlankShape(Vector2[] corners)
    {
        Centre = corners.Aggregate(Vector2.Add) / corners.Length;
        Angle = corners is [var from, var to] ? (to - from).Angle() : 0;
        Corners = [.. corners.Select(corner => (corner - Centre).Rotated(-Angle))];
    }

    public Vector2 Centre { get; }
    public float Angle { get; }
    /// <summary>In the plank's own space, where a bar lies along the x axis.</summary>
    public Vector2[] Corners { get; }
    public float Margin => Corners.Length == 1 ? BoltPuzzleTuning.DiscRadius : BoltPuzzleTuning.PlankMargin;

    public Collider2D MakeCollider() => Corners switch
    {
        [_] => new CircleCollider(Margin) { Friction = BoltPuzzleTuning.Friction },
        [_, var end] => new CapsuleCollider(2 * (end.X + Margin), 2 * Margin) { Friction = BoltPuzzleTuning.Friction },
        _ => new PolygonCollider([.. Enumerable.Range(0, Corners.Length).SelectMany(Bevel)]) { Friction = BoltPuzzleTuning.Friction },
    };

    // A polygon has eight corners at most, so two must stand in for each rounded one.
    Vector2[] Bevel(int index)
    {
        var corner = Corners[index];
        float heading = (corner - Corners[(index + Corners.Length - 1) % Corners.Length]).Angle();
        float turn = Maths.DeltaAngle(heading, (Corners[(index + 1) % Corners.Length] - corner).Angle());
        float outwards = heading - 90 + turn / 2, spread = turn / 4;
        float reach = Margin / Maths.Direction(spread).X;
        return [corner + Maths.Direction(outwards - spread) * reach, corner + Maths.Direction(outwards + spread) * reach];
    }
}
