namespace Pellmoor.Games.PinBall;

/// <summary>The drain behind a pair of flippers.</summary>
public sealed class DeathZone : Component
{
    /// <summary>The side that scores when a ball drains here.</summary>
    public required PlayerId playerId;

    public required Action Swallowed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Ball.tagBall) return;
        PinBallManager.Required.AddScore(playerId.IsRed);
        other.Object.Destroy();
        Swallowed();
    }
}
