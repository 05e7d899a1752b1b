/*
 * Handles the balls that strike a ship: the ball is destroyed, the manager and Holed are told, and
 * the ship shakes in red for a moment. The shaking ends on the colour and berth that were read in
 * OnStart. The ship must therefore be in its place before OnStart runs.
 */
using static Pellmoor.Games.ShipBattle.ShipBattleTuning;

namespace Pellmoor.Games.ShipBattle;

/// <summary>A ship's hull. Each ball that reaches it costs its side a life.</summary>
public sealed class LifePoint : Component
{
    static readonly Color hurt = new(1, 0, 0);

    public required AudioClip soundHit;
    public required Sprite sprite;

    /// <summary>Is told where a ball struck.</summary>
    public required Action<Vector2> Holed;

    Color orginalcolor;
    Vector2 berth;

    protected override void OnStart() => (orginalcolor, berth) = (sprite.Color, Object.LocalPosition);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != Tags.Ball) return;
        collision.Other.Object.Destroy();
        ShipBattleManager.Required.UpdateScore(isPlayerRed: Object.Tag == Tags.Bottom);
        if (Object.Tag == Tags.Top) Feedback.Play(soundHit);
        StartTask(ChangeColorWhenHit());
        Holed(collision.Point.XY());
    }

    /// <summary>
    /// A second hit can start this while the first still runs. Both work from the stored colour and
    /// berth, so the ship neither stays red nor drifts.
    /// </summary>
    IEnumerable<Wait> ChangeColorWhenHit()
    {
        for (float elapsed = 0; elapsed < ShudderSeconds; elapsed += Time.Delta)
        {
            sprite.Color = hurt;
            Object.LocalPosition = berth + new Vector2(Rng.Cosmetic(-Shudder, Shudder), Rng.Cosmetic(-Shudder, Shudder));
            yield return Wait.NextFrame;
        }
        (sprite.Color, Object.LocalPosition) = (orginalcolor, berth);
    }
}
