namespace Pellmoor.Games.ShipBattle;

/// <summary>A ball. It flies over everything until it has reached the middle line, and over other balls always.</summary>
public sealed class @cannonball : Component
{
    public const int Layer = 4;

    public required AudioClip soundHit;
    public required Body2D rb;
    public required Collider2D collider;

    /// <summary>It is heading towards red.</summary>
    public bool RedCanHit;

    Collider2D? lastShield;

    public void Launch(Vector2 direction, bool towardsRed)
    {
        (rb.Velocity, RedCanHit) = (default, towardsRed);
        rb.AddImpulse(direction * ShipBattleTuning.Impulse);
    }

    /// <summary>
    /// Keeps a shield that has struck the ball from touching it again until the other has. A shield that followed through
    /// could pin the ball to a pier, or leave it bouncing from pier to pier out of everyone's reach.
    /// </summary>
    public void Leave(Collider2D shield)
    {
        if (lastShield is not null) Physics2D.IgnoreCollision(collider, lastShield, ignore: false);
        Physics2D.IgnoreCollision(collider, lastShield = shield);
    }

    protected override void OnStart() => Physics2D.IgnoreLayers(Layer, Layer);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Mid) collider.IsTrigger = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag is Tags.Shield or Tags.Wall) Feedback.PlayWithPulse(soundHit);
    }
}
