namespace Pellmoor.Engine.Tweens;

/// <summary>The pace of a change over its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InSine, OutSine, InOutSine, InBack, OutBack, OutElastic, OutBounce }

/// <summary>How a looping animation begins its next round.</summary>
public enum LoopKind { Restart, Yoyo }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float BounceSteepness = 7.5625f;

    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>A swing that dies away: 0 at both ends, and about 1 at its first peak.</summary>
    public static float Wobble(float t, int swings) => float.SinPi(t * swings) * (1 - t) / (1 - 0.5f / swings);

    static float Bounce(float x)
    {
        var (middle, height) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        float offset = (x - middle) / 2.75f;
        return BounceSteepness * offset * offset + height;
    }
}
