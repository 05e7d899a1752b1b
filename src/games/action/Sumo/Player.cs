/*
 * Turns taps into pushes on one wrestler's body and reports his fall to SumoManager, which scores
 * for the opponent. Both people's taps and the computer's come through _OnClick. HasFallen shuts
 * out further falls until the manager calls ResetPlayer for the next bout.
 */
namespace Pellmoor.Games.Sumo;

/// <summary>A wrestler.</summary>
public sealed class Player : Component
{
    public const string tagDeathZone = "Milestone", tagPlayer = "Player";
    public const string animationNameIdle = "Idle", animationNameFall = "Fall";
    public const string animationNameAttack = "Attack", animationNameAttack_1 = "Attack2";

    public required PlayerId type;
    public required Body2D rigidbody;

    /// <summary>The push of one tap, upwards when positive.</summary>
    public required float force;

    public required TweenAnimation animButton;
    public required Figure animPlayer;
    public Particles? effectAttack;

    Vector2 positionStart;
    bool isAttackRight;
    /// <summary>
    /// Counts down in OnStep and may run below zero; a clash shows again once it is no longer
    /// positive.
    /// </summary>
    float timeShowEffect;

    /// <summary>He has touched the edge in this bout. One fall is one point, however often he touches it again.</summary>
    public bool HasFallen { get; private set; }

    public void _OnClick()
    {
        animButton.Restart();
        rigidbody.AddForce(Vector2.UnitY * force);
        isAttackRight = !isAttackRight;
        // Taps after a fall still push him, but must not replace the falling animation. The first
        // tap plays Attack, the second Attack2, and so on by turns.
        if (!HasFallen) animPlayer.Play(isAttackRight ? animationNameAttack : animationNameAttack_1);
    }

    public void ResetPlayer()
    {
        (Object.Position, HasFallen) = (positionStart, false);
        animPlayer.Play(animationNameIdle);
    }

    /// <summary>
    /// ResetPlayer returns him here, so he must already stand in his place when he starts.
    /// </summary>
    protected override void OnStart() => positionStart = Object.Position;

    protected override void OnStep() => timeShowEffect -= Time.Delta;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != tagDeathZone || HasFallen) return;
        HasFallen = true;
        Log.Info("END");
        animPlayer.Play(animationNameFall);
        SumoManager.Required.AddScore(type);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Other.Tag != tagPlayer || timeShowEffect > 0) return;
        timeShowEffect = SumoTuning.SecondsBetweenClashes;
        effectAttack?.Play();
    }
}
