namespace Pellmoor.Games.HammerHit;

/// <summary>What a strike looks and sounds like, from the blow to the sign that tells its worth.</summary>
public sealed class StrikeEffects : Component
{
    static readonly Vector2 jolt = new(0.05f, 0.03f);

    public required Particles sparks, bellStars;
    public required TweenAnimation bell;
    public required SceneObject sign;
    public required Text worth;
    public required AudioClip soundRise, soundLand, soundTurn;

    public void Strike()
    {
        sparks.Play();
        Object.Shake(jolt);
        Feedback.Play(soundRise);
    }

    /// <summary>The puck has reached its height.</summary>
    public void Land(int points, float height)
    {
        worth.Value = $"{points}";
        sign.LocalPosition = sign.LocalPosition with { Y = height };
        sign.SetActive(true);
        Feedback.Play(soundLand);
        if (points < HammerHitManager.PerfectScore) return;
        bell.Restart();
        bellStars.Play();
    }

    public void Clear()
    {
        if (sign.ActiveSelf) Feedback.Play(soundTurn);
        sign.SetActive(false);
    }
}
