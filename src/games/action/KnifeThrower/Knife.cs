/*
 * Carries one knife from the throw to its result. A Player builds it, gives it side and number
 * with SetType and launches it with OnShot. The first knife or target it meets sends it to Bounce
 * or StickIn, and both finish in Land, which tells the Player's listener and then the manager. The
 * object's tag records success: StickIn sets it, which also makes the knife an obstacle for later
 * ones.
 */
namespace Pellmoor.Games.KnifeThrower;

/// <summary>A knife: it flies straight, and either sticks in the wood or bounces off a knife that is there already.</summary>
public sealed class Knife : Component
{
    public const string tagKnife = "Knife", tagTarget = "ShotTarget";

    public required Body2D rigidbody;
    public required Collider2D collider;
    public required float speed;

    /// <summary>The spin after a bounce, in degrees a second.</summary>
    public required float speedRotation;

    public required SceneObject transfromMissParticle;
    public required AudioClip soundThrow;
    public AudioClip? soundHitKnife, soundHitWood;

    /// <summary>Each makes an effect that sprays upwards.</summary>
    public Func<Particles>? shotParticle, missParticle;

    public PlayerId type { get; private set; }

    /// <summary>Its number in the row.</summary>
    public int ID { get; private set; }

    /// <summary>True until it has landed.</summary>
    public bool isActive { get; private set; } = true;

    public bool IsStuck => Object.Tag == tagKnife;

    public void SetType(PlayerId side, int number) => (type, ID) = (side, number);

    public void OnShot()
    {
        rigidbody.Velocity = new(0, -type.Half * speed);
        Feedback.Play(soundThrow);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A stuck knife keeps its collider and can be hit by later ones; without this test such a
        // hit would bounce it off and book it twice.
        if (!isActive) return;
        if (collision.Other.Tag == tagKnife) Bounce();
        else if (collision.Other.Tag == tagTarget) StickIn(collision.Other.Object);
    }

    void Bounce()
    {
        // Half is 1 for blue and -1 for red, so this sends the knife back to its owner, with a
        // random drift sideways.
        rigidbody.Velocity = new(Rng.Range(-speed, speed), type.Half * speed);
        (rigidbody.FreezesRotation, rigidbody.AngularVelocity) = (false, speedRotation);
        (rigidbody.Damping, rigidbody.GravityScale) = (KnifeThrowerTuning.BounceDamping, -type.Half * KnifeThrowerTuning.BounceGravity);
        collider.IsTrigger = true;
        Feedback.Play(soundHitKnife);
        SprayBack(missParticle, transfromMissParticle.Position);
        Land("shot knife");
        Object.Destroy(KnifeThrowerTuning.SecondsBounced);
    }

    void StickIn(SceneObject target)
    {
        (rigidbody.Velocity, rigidbody.Kind) = (default, BodyKind.Kinematic);
        Object.SetParent(target, keepWorldPose: true);
        // Must come before Land, whose receivers read IsStuck, and that is this tag.
        Object.Tag = tagKnife;
        if (soundHitWood is not null) Feedback.PlayWithPulse(soundHitWood);
        SprayBack(shotParticle, Object.Position);
        Land("shot target");
    }

    void SprayBack(Func<Particles>? template, Vector2 place)
    {
        if (template?.Invoke() is not { } effect) return;
        effect.PlayAt(place);
        effect.Object.Angle = type.IsRed ? 180 : 0;
    }

    void Land(string outcome)
    {
        // Cleared before the dispatch, because the listener's CreateKnife destroys the Player's
        // current knife if it is still active.
        isActive = false;
        Log.Info($"{type} {outcome}");
        EventDispatcher.Instance.Dispatch(EventName.OnKnifeShotTarget, type);
        KnifeThrowerManager.Required.KnifeShot(type, IsStuck, ID);
    }
}
