namespace Pellmoor.Games.PinBall;

/// <summary>A flipper.</summary>
public sealed class Player : Component
{
    public required AudioClip soundControl;

    /// <summary>The flip and its return. The scene calls <see cref="Back"/> when the return ends.</summary>
    public required TweenAnimation rotate, rotateBack;

    /// <summary>What a flip multiplies the speed of the ball by.</summary>
    public required float force;

    public bool isShot { get; private set; }
    public bool isBot { get; private set; }

    /// <param name="isPlayer">True for a touch, false for the computer.</param>
    public void Shot(bool isPlayer)
    {
        if (isShot || (isPlayer && isBot)) return;
        isShot = true;
        rotate.Restart();
        rotateBack.Restart();
        Feedback.Play(soundControl);
    }

    public void Back() => isShot = false;

    public void SetIsBot() => isBot = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isShot || collision.Other is not { Tag: Ball.tagBall, Body: Body2D ball }) return;
        ball.Velocity = ball.Velocity.Normalized() * Math.Max(ball.Velocity.Length(), PinBallTuning.SlowestFlippedSpeed) * force;
    }
}
