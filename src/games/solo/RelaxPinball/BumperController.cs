namespace Pellmoor.Games.RelaxPinball;

/// <summary>Scores and swells each time that the ball comes to it. The kick is its solid collider's bounce.</summary>
public class BumperController : Component
{
    public const string IsBumper = "IsBumper", IsIdle = "IsIdle";

    public required Figure animator;
    public required Particles splash;
    public required AudioClip bumperSFXClip;
    public required int bumperScore;

    protected override void OnStart() => animator.Play(IsIdle);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallController.tagBall) return;
        GameManager.Required.AddScore(bumperScore);
        animator.PlayOnce(IsBumper);
        splash.Play();
        Feedback.Play(bumperSFXClip);
    }
}

/// <summary>A bumper on the side of the table.</summary>
public sealed class ShoulderController : BumperController;
