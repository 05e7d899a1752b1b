using static Pellmoor.Games.PingPong.PingPongTuning;

namespace Pellmoor.Games.PingPong;

/// <summary>The ball. It floats at the serve point until it is struck, and decides the rally when it reaches the floor.</summary>
public sealed class BallController : Component
{
    public const string Ball_Tag = "Ball", Ground_Tag = "Ground", Table_Tag = "Table", CheckPos_Tag = "CheckPos", Player_Tag = "Player";

    const float RestingSpeedSquared = 1e-10f;

    /// <summary>A bounce this near the net raises no dust.</summary>
    const float NetZone = 1;

    public required Body3D rd;
    public required GravityScale insGravity;
    public required AudioClip soundHitRacket, soundHitTable;
    public required Particles effect;

    Vector3 ballFirstPos;
    float speedScale = SwellRate;

    /// <summary>It has bounced, or run into the net, since a racket last touched it.</summary>
    public bool pressedPos { get; private set; }

    /// <summary>This rally has been scored.</summary>
    public bool hasAddScore { get; private set; }

    public bool IsAtRest => rd.Velocity.LengthSquared() < RestingSpeedSquared;

    /// <summary>Takes a stroke: its sideways speed as it is, its speed along the table within bounds, and always the same lift.</summary>
    public void GetHit(Vector3 stroke)
    {
        (rd.GravityScale, insGravity.gravityScale) = (1, ExtraGravity);
        Log.Info("rd.useGravity:True");
        float along = (stroke.Z > 0 ? 1 : -1) * Math.Clamp(MathF.Abs(stroke.Z), SlowestStroke, FastestStroke);
        Log.Info(along);
        rd.Velocity = new(stroke.X, StrokeLift, along);
    }

    /// <summary>After a bounce, the side at whose end the ball fell has missed it. Without one, the other side has hit it out.</summary>
    public void CheckPlayerWin()
    {
        if (hasAddScore) return;
        Log.Info(pressedPos);
        bool isBluePoint = Object.Position3.Z < 0 == pressedPos;
        ScoreManager.Required.AddScore(isBluePoint ? 1 : 0, isBluePoint ? 0 : 1);
        hasAddScore = true;
        Delay(SecondsAfterPoint, ResetBall);
    }

    public void ResetBall()
    {
        hasAddScore = false;
        (Object.Position3, Object.Scale3) = (ballFirstPos, Vector3.One);
        (rd.GravityScale, insGravity.gravityScale, rd.Velocity, rd.AngularVelocity) = (0, 0, default, default);
    }

    public void CheckBallIdle()
    {
        if ((rd.Velocity with { Y = 0 }).Length() < IdleSpeed) Log.Info("CheckBallIdle");
    }

    protected override void OnWake()
    {
        ballFirstPos = Object.Position3;
        ResetBall();
    }

    protected override void OnFrame()
    {
        if (IsAtRest) return;
        if (rd.Velocity.Length() < SlowestBall) rd.Velocity *= Hurry;
        if (rd.Velocity.Y < 0 && speedScale > 0) (speedScale, Object.Scale3) = (-speedScale, Vector3.One);
        Object.Scale3 = new(Math.Clamp(Object.Scale.X + speedScale * Time.Delta, SmallestBall, LargestBall));
        CheckBallIdle();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == Ground_Tag) CheckPlayerWin();
        effect.Object.Position3 = collision.Point;
        if (collision.Other.Tag != Table_Tag) return;
        (speedScale, pressedPos) = (-speedScale, true);
        if (MathF.Abs(Object.Position3.Z) > NetZone) effect.Play();
        Feedback.PlayWithPulse(soundHitTable);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == CheckPos_Tag) pressedPos = true;
        if (other.Tag != Player_Tag) return;
        pressedPos = false;
        Feedback.PlayWithPulse(soundHitRacket);
    }
}
