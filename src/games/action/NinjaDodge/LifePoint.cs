namespace Pellmoor.Games.NinjaDodge;

/// <summary>A ninja's lives: an obstacle takes one, lava takes all, and a scroll gives one.</summary>
public sealed class LifePoint : Component
{
    const int DefaultLives = 5;

    public required Ninja ninja;
    public required AudioClip soundHit;
    public required Particles effectHit, effectScroll;

    /// <summary>The scene sets it to the manager's starting score, which is what the HUD shows until the first change.</summary>
    public int lifePoint = DefaultLives;
    public float timeBlink = NinjaTuning.BlinkSeconds;
    public bool isDie;

    Vector2 DiePosition;
    bool isBlink;

    protected override void OnStart() =>
        DiePosition = ninja.Object.Position - ninja.Object.Up * NinjaTuning.FallDistance * ninja.Object.Scale.Y;

    /// <summary>Under the result nothing touches him any more: a jump that was under way may still meet an obstacle.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (NinjaManager.Required.IsDecided) return;
        switch (other.Tag)
        {
            case Tags.Trap or Tags.BearTrap or Tags.Shuriken when !isBlink:
                StartTask(IEOnBlink(timeBlink));
                Hurt(livesLeft: lifePoint - 1);
                StartTask(ninja.ninjablink());
                break;
            case Tags.Magma when !isBlink:
                Hurt(livesLeft: 0);
                break;
            case Tags.Scroll when !isDie:
                if (ninja.side.IsHuman) Feedback.Pulse();
                effectScroll.Play();
                SetLives(lifePoint + 1);
                other.Object.Destroy();
                break;
        }
    }

    void Hurt(int livesLeft)
    {
        if (ninja.side.IsHuman) Feedback.PlayWithPulse(soundHit);
        effectHit.Play();
        SetLives(livesLeft);
        if (lifePoint == 0 && !isDie) StartTask(Die());
    }

    void SetLives(int lives) => NinjaManager.Required.UpdateScore(ninja.isred, lifePoint = lives);

    IEnumerable<Wait> IEOnBlink(float time)
    {
        isBlink = true;
        yield return Wait.Seconds(time);
        isBlink = false;
    }

    IEnumerable<Wait> Die()
    {
        isDie = true;
        yield return Wait.Seconds(NinjaTuning.SecondsBeforeFall);
        ninja.Topple();
        while (!ninja.MoveTowards(DiePosition.Y, NinjaTuning.FallSpeed)) yield return Wait.NextFrame;
    }
}
