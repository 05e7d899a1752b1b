namespace Pellmoor.Games.MiniGolf;

/// <summary>A golfer and his ball. Only the one on turn is active.</summary>
public sealed class Player : Component
{
    public required Vector2 startPos;
    public required GolfBall ball;

    /// <summary>Where fingers and keys take hold of the ball.</summary>
    public required SceneObject grip;

    public SceneObject? keyCaps;

    public void ResstPlayers(bool isBot)
    {
        ball.TeeUp(startPos);
        grip.SetActive(!isBot);
    }

    public void SetHitPoint(Vector2 point) => ball.SetHitPoint(point);

    protected override void OnEnable() => keyCaps?.SetActive(true);

    protected override void OnDisable() => keyCaps?.SetActive(false);
}
