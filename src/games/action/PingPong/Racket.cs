namespace Pellmoor.Games.PingPong;

/// <summary>What a person's racket and the computer's share: each strikes the ball whenever it touches it.</summary>
public abstract class Racket : Component
{
    public const string animationNameIdle = "Idle", animationNameHit = "Hit";

    const float LeanPerUnit = -6;

    public required BallController ball;
    public required SceneObject aimTarget;
    public required Figure figure;
    public required Particles effectHit;

    protected Vector3 ToTarget => aimTarget.Position3 - Object.Position3;

    /// <summary>The velocity that a stroke from here asks of the ball.</summary>
    protected abstract Vector3 Stroke();

    protected override void OnFrame() => figure.Object.LocalAngle = LeanPerUnit * Object.Position3.X;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallController.Ball_Tag || ScoreManager.Required.IsOver) return;
        ball.GetHit(Stroke());
        figure.Play(animationNameHit, loop: false);
        figure.Queue(animationNameIdle);
        effectHit.Play();
    }
}
