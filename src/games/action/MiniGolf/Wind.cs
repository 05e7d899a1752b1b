namespace Pellmoor.Games.MiniGolf;

/// <summary>A zone that blows the ball along.</summary>
public sealed class Wind : Component
{
    public const string tagBall = "Ball";

    /// <summary>Added to the ball's velocity at every physics step.</summary>
    public required Vector2 speed;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == tagBall && other.Body is Body2D ball) ball.Velocity += speed;
    }
}
