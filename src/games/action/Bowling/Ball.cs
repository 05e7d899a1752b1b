namespace Pellmoor.Games.Bowling;

/// <summary>A side's ball. A finger that takes it slides it across the lane, and rolls it by swiping towards the pins.</summary>
public sealed class Ball : PointerHandler
{
    public const string tagBall = "Ball", tagQuille = "ShotTarget";

    const float GripPunch = 0.1f;

    public required PlayerId type;
    public required Body3D rb;
    public required AudioClip soundShot, soundShotQuille;

    /// <summary>Turns the ball that is seen; the body itself only slides.</summary>
    public required TweenAnimation animation;

    /// <summary>Shown while a person may roll.</summary>
    public required SceneObject hint;

    public required Particles effectHit;

    Tween? slide;

    /// <summary>
    /// Where the finger last dragged while a rack was on its way to a lane that shows. The lane looks ready as soon as the
    /// curtain has passed the ball, well before the pins stand and it takes a throw, so a swipe made then is kept and
    /// played as the rack stands rather than lost unseen.
    /// </summary>
    Vector2? heldDrag;

    public enum BallState { Startup, Shotting, Idle }

    public BallState State { get; private set; } = BallState.Idle;
    public bool isBot => !type.IsHuman;
    public bool AwaitsSwipe => !isBot && State != BallState.Shotting && Manager.TakesRoll;

    protected override bool TakesDrags => true;

    static BowlingManager Manager => BowlingManager.Required;

    /// <summary>Rolls along a vector. The computer's ball strays from it by chance.</summary>
    public void Shot(Vector3 target)
    {
        if (State != BallState.Shotting) Manager.ButtonSetTurn(BowlingTuning.RollSeconds);
        State = BallState.Shotting;
        Feedback.Play(soundShot);
        animation.Restart();
        float stray = isBot ? Rng.Range(Manager.difficultyInfor!.distance) : 0;
        rb.Velocity = BowlingTuning.BallSpeed * Vector3.Transform(target.Normalized(), Maths.Euler(0, stray, 0));
    }

    public void Reset()
    {
        slide?.Kill();
        heldDrag = null;
        (Object.LocalPosition3, rb.Velocity, rb.AngularVelocity) = (default, default, default);
        animation.Rewind();
        State = BallState.Idle;
    }

    protected override void OnFrame()
    {
        if (heldDrag is { } held && AwaitsSwipe)
        {
            heldDrag = null;
            if (State == BallState.Startup) Drag(held);
        }
        hint.SetActive(AwaitsSwipe);
    }

    protected override void OnPointerDown(Touch touch)
    {
        if (isBot || State == BallState.Shotting) return;
        State = BallState.Startup;
        animation.Object.Punch(GripPunch);
    }

    protected override void OnDrag(Touch touch)
    {
        if (State != BallState.Startup || isBot) return;
        if (!AwaitsSwipe)
        {
            if (Manager.KeepsSwipes) heldDrag = touch.Position;
            return;
        }
        heldDrag = null;
        Drag(touch.Position);
    }

    /// <summary>Slides the ball after a finger at this point of the screen, and rolls it once the finger is far enough on.</summary>
    void Drag(Vector2 point)
    {
        if (Physics3D.RayCast(Camera.Main!.ScreenToRay(point)) is not { Collider.Tag: not tagBall } hit) return;

        var swipe = (hit.Point - Object.Position3) with { Y = 0 };
        if (MathF.Abs(hit.Point.X) < BowlingTuning.SlideReach && MathF.Abs(swipe.X) > BowlingTuning.SlideSlack)
        {
            slide?.Kill();
            slide = Object.MoveXTo(hit.Point.X, BowlingTuning.SlideSeconds);
        }
        if (type.IsRed && swipe.Z > BowlingTuning.TargetShotRed) Shot(swipe);
        if (!type.IsRed && swipe.Z < BowlingTuning.TargetShotBlue) Shot(swipe with { Z = swipe.Z * BowlingTuning.BlueDepthFactor });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != tagQuille) return;
        Feedback.PlayWithPulse(soundShotQuille);
        if (!effectHit.IsPlaying) effectHit.Play();
    }
}
