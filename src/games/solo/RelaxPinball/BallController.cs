namespace Pellmoor.Games.RelaxPinball;

/// <summary>The ball. It is kept lively, and launched again whenever it drops out at the bottom.</summary>
public sealed class BallController : Component
{
    public const string tagBall = "Ball", tagBottom = "Bottom";

    const float SecondsToLaunch = 0.5f, LaunchLift = 14.5f, Quickening = 1.2f;

    public static readonly Vector2 startPos = new(0, -22);

    public required Body2D rb;
    public required AudioClip startBallSFXClip, knockSFXClip;

    /// <summary>The strength of a launch is drawn from these, without the upper one.</summary>
    public required int minForce, maxForce;

    /// <summary>The x at which a launch aims, for a ball from the right and for one from the left.</summary>
    public required float randomX1, randomX2;

    /// <summary>The speed limit. Without it, a ball that flies level would be quickened without end.</summary>
    public required float velocityMax;

    public float velocityYMin = 10;

    /// <summary>Called as the ball takes its place for a launch.</summary>
    public Action? Loaded;

    float randomX;

    public bool IsWaiting => rb.Kind == BodyKind.Kinematic;

    protected override void OnStart()
    {
        Aim();
        Relaunch();
    }

    protected override void OnFrame()
    {
        if (IsWaiting) return;
        if (MathF.Abs(rb.Velocity.Y) < velocityYMin) rb.Velocity = Limited(rb.Velocity * Quickening);
        Aim();
    }

    protected override void OnStep() => rb.Velocity = Limited(rb.Velocity);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == tagBottom) Relaunch();
        else Feedback.Play(knockSFXClip);
    }

    Vector2 Limited(Vector2 velocity) => Maths.MoveTowards(Vector2.Zero, velocity, velocityMax);

    void Aim() => randomX = Object.Position.X < 0 ? randomX2 : randomX1;

    // The ball is held still meanwhile, or it would drain again and be launched twice.
    void Relaunch()
    {
        (Object.Position, rb.Velocity, rb.Kind) = (startPos, Vector2.Zero, BodyKind.Kinematic);
        Loaded?.Invoke();
        Delay(SecondsToLaunch, Launch);
    }

    void Launch()
    {
        int forceValue = Rng.Range(minForce, maxForce);
        rb.Kind = BodyKind.Dynamic;
        rb.AddForce(new Vector2(randomX - Object.Position.X, LaunchLift) * forceValue);
        Feedback.Play(startBallSFXClip);
    }
}
