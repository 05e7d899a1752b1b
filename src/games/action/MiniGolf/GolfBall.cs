namespace Pellmoor.Games.MiniGolf;

/// <summary>A ball. It is putted once a turn, always at the same speed, and passes the turn when it stops.</summary>
public sealed class GolfBall : Component
{
    public const string tagHole = "Milestone";
    public const string animationNameIdle = "Idle", animationNamePutt = "Putt", animationNameCheer = "Cheer";
    public const float RestingSpeed = 0.2f;

    const float SecondsBeforeNextTurn = 1;

    public required AudioClip soundPutt, soundHitBall, soundHitHole;
    public required Body2D rb;
    public required Collider2D collider;
    public required float speed;

    /// <summary>The seconds that a holed ball takes to drop out of sight.</summary>
    public required float timeShotTarget;

    public required ViewFinder viewFinder;
    public required Figure golfer;
    public required Func<Particles> effectContact, effectHole;

    Vector2 hitPoint;
    bool isClick;

    /// <summary>A putt is rolling.</summary>
    public bool isShot { get; private set; }

    /// <summary>It lies on the tee, and this turn's putt is still to come.</summary>
    public bool IsTeedUp { get; private set; }

    static GolfManager Manager => GolfManager.Required;

    public void TeeUp(Vector2 tee)
    {
        // A ball that crept into the hole at the last moment may still be dropping.
        Object.KillTweens();
        (Object.LocalPosition, Object.Scale3, rb.Velocity, collider.Enabled) = (tee, Vector3.One, default, true);
        IsTeedUp = true;
        golfer.Play(animationNameIdle);
    }

    public void SetHitPoint(Vector2 point) => hitPoint = point;

    public void Idle() => isShot = false;

    public void Press(Vector2 pointer)
    {
        if (!IsTeedUp || !Manager.IsPlaying) return;
        isClick = true;
        viewFinder.Show(pointer);
    }

    public void Drag(Vector2 pointer)
    {
        if (isClick) viewFinder.Show(pointer);
    }

    public void Release(Vector2 pointer)
    {
        if (!isClick) return;
        isClick = false;
        viewFinder.Hide();
        Putt(Object.Position - pointer);
    }

    public IEnumerable<Wait> IABot()
    {
        yield return Wait.Seconds(Manager.DifficultyInfor.timeCooldown);
        Shot();
    }

    /// <summary>The computer's putt.</summary>
    public void Shot()
    {
        var error = Manager.DifficultyInfor.differrence;
        Putt(hitPoint + new Vector2(Rng.Range(error), Rng.Range(error)) - Object.Position);
    }

    protected override void OnFrame()
    {
        if (!isShot || rb.Velocity.Length() >= RestingSpeed) return;
        Log.Info("SetTurn");
        Idle();
        Manager.StartTask(Manager.SetTurnPlayer(SecondsBeforeNextTurn));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != tagHole) return;
        // Without its collider, no wind blows it on and it cannot drop twice.
        (rb.Velocity, collider.Enabled) = (default, false);
        Object.MoveTo(other.Object.Position, timeShotTarget);
        Object.ScaleTo(0, timeShotTarget).Eased(Ease.InQuad);
        Manager.AddScode();
        Feedback.PlayWithPulse(soundHitHole);
        effectHole().PlayAt(other.Object.Position);
        golfer.Play(animationNameCheer);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Feedback.Play(soundHitBall);
        effectContact().PlayAt(collision.Point.XY());
    }

    void Putt(Vector2 direction)
    {
        (IsTeedUp, isShot) = (false, true);
        rb.Velocity = direction.Normalized() * speed;
        Feedback.Play(soundPutt);
        golfer.Play(animationNamePutt, loop: false);
        golfer.Queue(animationNameIdle);
    }
}
