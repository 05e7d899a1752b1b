namespace Pellmoor.Engine.Numbers;

/// <summary>The game's random source, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    static readonly PerRun<Random> rules = new(() => new Random(Runtime.Host.Seed));
    static readonly PerRun<Random> looks = new(() => new Random(~Runtime.Host.Seed));

    /// <summary>A real from 0 to 1.</summary>
    public static float Value => rules.Value.NextSingle();

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : rules.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A real between the X and the Y of a pair of bounds.</summary>
    public static float Range(Vector2 bounds) => Range(bounds.X, bounds.Y);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A real from a separate stream for effects, so that adding a sparkle never changes a seeded match.</summary>
    public static float Cosmetic(float min, float max) => float.Lerp(min, max, looks.Value.NextSingle());
}
