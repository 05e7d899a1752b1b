namespace Pellmoor.Engine.Numbers;

/// <summary>A value over time, passing smoothly through its keys and resting outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The pace between two keys.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
