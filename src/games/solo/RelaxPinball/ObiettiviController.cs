namespace Pellmoor.Games.RelaxPinball;

/// <summary>A target. The ball collects it, and the next shows up elsewhere.</summary>
public sealed class ObiettiviController : Component
{
    public required int obiettiviScore;
    public required SceneObject obiettiviContainer;
    public required Particles particlesSystem;
    public required AudioClip addScoreSFXClip;

    /// <summary>Is told where in the world the target was collected.</summary>
    public Action<Vector2>? Collected;

    protected override void OnEnable() => particlesSystem.Play();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallController.tagBall) return;
        Feedback.Play(addScoreSFXClip);
        Collected?.Invoke(Object.Position);
        SpawnManager.Required.ReleaseObiettivi(obiettiviContainer);
        GameManager.Required.AddScore(obiettiviScore);
        GameManager.Required.OnObiettiviDestroyed();
    }
}
