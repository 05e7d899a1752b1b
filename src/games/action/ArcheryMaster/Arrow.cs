namespace Pellmoor.Games.ArcheryMaster;

/// <summary>An arrow. It flies on through every target that it fells.</summary>
public sealed class Arrow : Component
{
    public const string tagTarget = "ShotTarget";

    public required Body2D rb;

    /// <summary>The push of the shot. It acts for a single physics step.</summary>
    public required float force;

    public required AudioClip soundHit, soundMiss;
    public required Pool effectHideTarget;

    public PlayerId type { get; private set; }

    /// <summary>It has been shot, and has hit nothing so far.</summary>
    public bool isMiss { get; private set; }

    /// <summary>Readies the arrow, which may have flown before, to ride on a side's bow.</summary>
    public void Show(PlayerId side) => (type, isMiss, rb.Kind, rb.Velocity) = (side, false, BodyKind.Kinematic, default);

    /// <summary>Leaves the bow, whose turning must not steer it any more.</summary>
    public void Shot()
    {
        Object.Detach();
        (isMiss, rb.Kind) = (true, BodyKind.Dynamic);
        rb.AddForce(Object.Up * force);
    }

    public void Hide()
    {
        if (isMiss) Feedback.Play(soundMiss);
        Object.Recycle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != tagTarget) return;
        other.Object.Get<Target>().Hide();
        Feedback.PlayWithPulse(soundHit);
        var effect = effectHideTarget.Spawn<ParticleBase>(Object.Scene!.Root);
        effect.Object.Position = other.Object.Position;
        effect.Show();
        ArcheryMasterManager.Required.AddScore(type, 1);
        isMiss = false;
    }
}
