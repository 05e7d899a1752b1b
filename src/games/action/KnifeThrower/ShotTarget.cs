namespace Pellmoor.Games.KnifeThrower;

/// <summary>The wooden target. It spins, turns about at intervals, and leaves with the knives that are stuck in it.</summary>
public sealed class ShotTarget : Component
{
    public required Body2D rigidbody;

    /// <summary>Degrees a second, anticlockwise when positive.</summary>
    public required float speed;

    public required float timeChangeDirection;

    /// <summary>Its entry, and its shudder when a knife lands.</summary>
    public required TweenAnimation animScale, animShot;

    /// <summary>The flash before it leaves.</summary>
    public TweenAnimation? animShadow;

    public required AudioClip soundShow;

    /// <summary>Knives that are only decoration.</summary>
    public IReadOnlyList<SceneObject> lstKnifes = [];

    float time;

    public bool isRotation { get; private set; } = true;

    public void ActiveAnimation() => animShot.Restart();

    public void ActiveKnifes()
    {
        foreach (var knife in lstKnifes) knife.SetActive(true);
    }

    public IEnumerable<Wait> Hide()
    {
        isRotation = false;
        if (animShadow is not null)
        {
            animShadow.Object.SetActive(true);
            animShadow.Restart();
            yield return Length(animShadow);
            animShadow.Object.SetActive(false);
        }
        Object.MoveXTo(KnifeThrowerTuning.ExitX, KnifeThrowerTuning.ExitSeconds).Eased(Ease.InQuad);
        Object.Destroy(KnifeThrowerTuning.SecondsUntilTargetIsGone);
    }

    protected override void OnWake() => time = timeChangeDirection;

    protected override void OnStart()
    {
        StartTask(Enter());
        animShadow?.Object.SetActive(false);
    }

    protected override void OnStep()
    {
        if (time < 0) (time, speed) = (timeChangeDirection, -speed);
        rigidbody.AngularVelocity = isRotation ? speed : 0;
        time -= Time.Step;
    }

    static Wait Length(TweenAnimation animation) => Wait.Seconds(animation.Duration + animation.StartDelay);

    IEnumerable<Wait> Enter()
    {
        Feedback.Play(soundShow);
        yield return Length(animScale);
        MiniGameManager.Required.State = GameState.Playing;
    }
}
