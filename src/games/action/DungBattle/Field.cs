using static Pellmoor.Games.DungBattle.DungBattleTuning;

namespace Pellmoor.Games.DungBattle;

/// <summary>The shape of the hollow in which the beetles play: a rectangle with round corners, and a burrow at each end.</summary>
public static class Field
{
    const int CornerSegments = 8;

    /// <summary>The corners' centres. The wall is everywhere <see cref="CornerRadius"/> away from this rectangle.</summary>
    static readonly Rect core = new Rect(-FieldHalfWidth, -FieldHalfHeight, FieldHalfWidth, FieldHalfHeight).Grown(-CornerRadius);

    /// <summary>The middle of a side's goal, at the back of its burrow.</summary>
    public static Vector2 GoalOf(PlayerId side) => new(0, side.Half * (FieldHalfHeight + BurrowDepth));

    /// <summary>The nearest point that keeps a margin from the wall.</summary>
    public static Vector2 Within(Vector2 point, float margin) => Maths.MoveTowards(core.Clamp(point), point, CornerRadius - margin);

    /// <summary>The right-hand wall, from the back of the upper burrow to the back of the lower one.</summary>
    public static Vector2[] Wall()
    {
        Vector2[] upper =
        [
            new(BurrowHalfWidth, FieldHalfHeight + BurrowDepth),
            new(BurrowHalfWidth, FieldHalfHeight),
            .. Enumerable.Range(0, CornerSegments + 1)
                .Select(i => core.Max + Maths.Direction(90 - 90f * i / CornerSegments) * CornerRadius),
        ];
        return [.. upper, .. Enumerable.Reverse(upper).Select(point => point with { Y = -point.Y })];
    }
}
