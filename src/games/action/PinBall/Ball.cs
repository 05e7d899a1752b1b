using static Pellmoor.Games.PinBall.PinBallTuning;

namespace Pellmoor.Games.PinBall;

/// <summary>The ball. It falls towards the end of the half that it is in, and is kept from stalling and from racing.</summary>
public sealed class Ball : Component
{
    public const string tagBall = "Ball", tagBumper = "Milestone";

    public required AudioClip soundBallHit;
    public required Body2D rb;

    /// <summary>The pull, as a share of gravity.</summary>
    public required float gravity;

    bool isPlayerRed;

    public void ChangeGravityScale(bool isRed) => (isPlayerRed, rb.GravityScale) = (isRed, isRed ? gravity : -gravity);

    protected override void OnStart()
    {
        ChangeGravityScale(Rng.Range(-1, 1) == 0);
        rb.Velocity = new(ServeSpeed, 0);
    }

    protected override void OnFrame()
    {
        float y = Object.LocalPosition.Y;
        if (isPlayerRed ? y > 0 : y < 0) ChangeGravityScale(!isPlayerRed);

        float speed = rb.Velocity.Length();
        if (speed < SlowestSpeed) rb.Velocity = new(0, -rb.GravityScale);
        else if (speed > FastestSpeed) rb.Velocity *= Braking;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Feedback.PlayWithPulse(soundBallHit);
        if (collision.Other.Tag != tagBumper) return;
        // A ball on the very axis of the table would bounce along it for ever.
        if (rb.Velocity.X == 0 && Object.LocalPosition.X == 0) rb.Velocity = Vector2.One;
        rb.Velocity = rb.Velocity.Normalized() * BumperSpeed;
    }
}
