namespace Pellmoor.Games.NinjaDodge;

/// <summary>Carries the track and all that is on it to the left, ever faster.</summary>
public sealed class MoveTrap : Component
{
    /// <summary>A body, so that what it carries is drawn smoothly between steps.</summary>
    public Body2D Carrier { get; } = new() { Kind = BodyKind.Kinematic };

    public float speed { get; private set; } = NinjaTuning.StartSpeed;

    protected override void OnStart() => StartTask(IncreaseSpeed());

    /// <summary>Still in the countdown, and under the result.</summary>
    protected override void OnStep() => Carrier.Velocity = new(MiniGameManager.Required.State == GameState.Playing ? -speed : 0, 0);

    IEnumerable<Wait> IncreaseSpeed()
    {
        while (true)
        {
            yield return Wait.Seconds(NinjaTuning.SecondsPerSpeedStep);
            speed += NinjaTuning.SpeedStep;
        }
    }
}
