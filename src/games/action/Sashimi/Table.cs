namespace Pellmoor.Games.Sashimi;

/// <summary>A turning table and the food on it. Play goes on when it has made its entry.</summary>
public sealed class Table : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float speed;

    public required Body2D rigidbody;
    public required List<Sushi> lstSushis;
    public required TweenAnimation animScale, animShot;
    public required AudioClip soundShow;

    public bool isRotation { get; private set; }

    public bool CheckTableEmpty() => lstSushis.TrueForAll(static sushi => sushi.IsTaken);

    public void ActiveAnimation() => animShot.Restart();

    public void StopRotation()
    {
        isRotation = false;
        // It swells before it shrinks, so that a pair still on its way touches it and turns back.
        Object.ScaleTo(0, SashimiTuning.SecondsOfShrinking).Eased(Ease.InBack);
    }

    protected override void OnWake() => isRotation = true;

    protected override void OnStart()
    {
        Feedback.Play(soundShow);
        Delay(animScale.StartDelay + animScale.Duration, static () => MiniGameManager.Required.State = GameState.Playing);
    }

    protected override void OnStep() => rigidbody.AngularVelocity = isRotation ? speed : 0;
}
