namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>A meteor: a warning on the ground, then a short strike.</summary>
public sealed class Meteorite : Component
{
    public const float timeHide = 0.3f;

    public required AudioClip sound;

    /// <summary>The strike and all that is seen of it, switched off until then.</summary>
    public required SceneObject collider;

    /// <summary>Seconds of warning.</summary>
    public required float timeDelay;

    /// <summary>Leaves a mark that outlasts the strike.</summary>
    public required Action<Vector2> scorch;

    protected override void OnStart() => StartTask(IEShowCollider());

    IEnumerable<Wait> IEShowCollider()
    {
        yield return Wait.Seconds(timeDelay);
        if (MiniGameManager.Required.State == GameState.Playing)
        {
            collider.SetActive(true);
            Feedback.Play(sound);
            scorch(Object.Position);
        }
        yield return Wait.Seconds(timeHide);
        Object.Destroy();
    }
}
