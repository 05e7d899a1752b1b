namespace Pellmoor.Games.DungBattle;

/// <summary>The lumps and bits of straw on the ball. They ride over its top as it moves, so that it is seen to roll.</summary>
sealed class Flecks(Body2D body) : Renderer
{
    const int Count = 26, StrawEvery = 3;
    const float GoldenAngle = 137.5f;

    /// <summary>In screen pixels. The flecks' sphere lies just inside the ball's outline.</summary>
    const float Sphere = DungBattleTuning.BallRadius * Screen.PixelsPerUnit - 12, LumpRadius = 9, StrawLength = 11, StrawWidth = 5;

    static readonly Color lump = Color.Hex(0x5E3A26);
    static readonly Vector3[] places = [.. Enumerable.Range(0, Count).Select(EvenlySpread)];

    Quaternion roll = Quaternion.Identity;

    protected override void OnFrame()
    {
        var way = body.Velocity * Time.Delta;
        float radians = way.Length() / (DungBattleTuning.BallRadius * Object.Scale.X);
        roll = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(way.Normalized().Rotated(90).WithZ(0), radians) * roll);
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < Count; i++)
        {
            var place = Vector3.Transform(places[i], roll);
            if (place.Z <= 0) continue;
            var (centre, straw) = (place.XY() * Sphere, Maths.Direction(i * GoldenAngle) * StrawLength * place.Z);
            if (i % StrawEvery == 0) painter.Line(centre - straw, centre + straw, Palette.Sun.Main, StrawWidth);
            else painter.Disc(centre, LumpRadius * MathF.Sqrt(place.Z), lump);
        }
    }

    static Vector3 EvenlySpread(int index)
    {
        float z = (2 * index + 1f) / Count - 1;
        return (Maths.Direction(index * GoldenAngle) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }
}
