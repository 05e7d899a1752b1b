namespace Pellmoor.Games.PinBall;

/// <summary>How a bumper looks and sounds when it is struck. The kick itself is the ball's business.</summary>
public sealed class Bumper : Component
{
    public required Figure figure;
    public required Particles sparks;
    public required AudioClip sound;

    protected override void OnCollisionEnter(Collision collision)
    {
        PinBallRigs.Startle(figure);
        sparks.Play();
        Feedback.Play(sound);
    }
}
