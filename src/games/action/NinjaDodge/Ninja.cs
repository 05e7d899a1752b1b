namespace Pellmoor.Games.NinjaDodge;

/// <summary>A runner who jumps between his own lane and the middle one, turning over. His object is the point on the lane.</summary>
public sealed class Ninja : Component
{
    public const string nameAnimIdle = "Idle", nameAnimRun = "Run", nameAnimBlink = "Blink", nameAnimTurn = "Turn", nameAnimFall = "Fall";
    const int BlinkTrack = 1, FallTrack = 2;

    public required PlayerId side;
    public required Lanes lanes;
    public required Figure skeletonAnimation;
    public required AudioClip soundJump, soundRun;
    public required Particles dust;

    Vector2 orginalposition, originalscale;
    bool isSwitching;

    public bool isred => side.IsRed;

    public LifePoint lifePoint => field ??= Body.Get<LifePoint>();

    /// <summary>What is seen of him, and can be hit.</summary>
    public SceneObject Body => skeletonAnimation.Object;

    /// <summary>The lane that a jump would take him to; null while he is between lanes.</summary>
    public SceneObject? LaneAcross => isSwitching ? null : IsOn(lanes.mid) ? Home : IsOn(Home) ? lanes.mid : null;

    /// <summary>From 0 on the middle lane to 1 on his own.</summary>
    public float ShareOfWayHome => Maths.Clamp01((Object.Position.Y - lanes.mid.Position.Y) / (Home.Position.Y - lanes.mid.Position.Y));

    SceneObject Home => lanes.HomeOf(side);

    public bool IsOn(SceneObject lane) => Object.Position.Y == lane.Position.Y;

    public void SetAnimation(int track, string name, bool loop = true) => skeletonAnimation.Play(name, loop, track);

    public void StartRunning()
    {
        SetAnimation(0, nameAnimRun);
        dust.Play();
        if (side.IsHuman) StartTask(Run());
    }

    public IEnumerable<Wait> ReverseAndMove(SceneObject lane)
    {
        if (NinjaManager.Required.IsPlaying)
        {
            isSwitching = true;
            yield return Wait.Seconds(NinjaTuning.SecondsBeforeJump);
            StartTask(ChangeScaleAfterDelay(NinjaTuning.SecondsBeforeFlip));
            if (side.IsHuman) Feedback.Play(soundJump);
            StartTask(ninjaTurn());
            dust.Stop();
            while (!MoveTowards(lane.Position.Y, NinjaTuning.JumpSpeed) && !lifePoint.isDie) yield return Wait.NextFrame;
            isSwitching = false;
            SetScaleY(Object.Position.Y == orginalposition.Y ? originalscale.Y : -originalscale.Y);
            if (!lifePoint.isDie) dust.Play();
        }
        RunOn();
    }

    /// <summary>Stops running where he is, unless he is out of lives and falls.</summary>
    public void Halt()
    {
        dust.Stop();
        if (lifePoint.lifePoint <= 0) return;
        skeletonAnimation.Clear(BlinkTrack);
        SetAnimation(0, nameAnimIdle);
    }

    public IEnumerable<Wait> ChangeScaleAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        TurnOver();
    }

    public IEnumerable<Wait> ninjablink()
    {
        SetAnimation(BlinkTrack, nameAnimBlink);
        Log.Info(skeletonAnimation.Current()!.Motion.Name);
        yield return Wait.Seconds(NinjaTuning.BlinkSeconds);
        if (NinjaManager.Required.IsDecided) skeletonAnimation.Clear(BlinkTrack);
        else SetAnimation(BlinkTrack, nameAnimRun);
    }

    public void Topple()
    {
        TurnOver();
        dust.Stop();
        SetAnimation(FallTrack, nameAnimFall);
    }

    /// <summary>Moves one frame's worth, and tells whether he has arrived.</summary>
    public bool MoveTowards(float y, float speed)
    {
        Object.Position = Object.Position with { Y = Maths.MoveTowards(Object.Position.Y, y, speed * Time.Delta) };
        PlaceBody();
        return Object.Position.Y == y;
    }

    protected override void OnWake()
    {
        Object.Position = Object.Position with { Y = Home.Position.Y };
        (orginalposition, originalscale) = (Object.Position, Object.Scale);
        PlaceBody();
    }

    IEnumerable<Wait> ninjaTurn()
    {
        SetAnimation(0, nameAnimTurn);
        yield return Wait.Seconds(NinjaTuning.TurnSeconds);
        RunOn();
    }

    /// <summary>Runs again after a move, or stands if the result has come meanwhile.</summary>
    void RunOn()
    {
        if (NinjaManager.Required.IsDecided) Halt();
        else SetAnimation(0, nameAnimRun);
    }

    IEnumerable<Wait> Run()
    {
        while (NinjaManager.Required.IsPlaying)
        {
            Feedback.Play(soundRun);
            yield return Wait.Seconds(soundRun.Length);
        }
    }

    void TurnOver() => SetScaleY(-Object.Scale.Y);

    void SetScaleY(float y)
    {
        Object.Scale = Object.Scale with { Y = y };
        PlaceBody();
    }

    // The body glides from one surface to the other; at a fixed offset it would leap its own height when he turns over.
    void PlaceBody() =>
        Body.Position = Object.Position + new Vector2(0, side.Half * float.Lerp(1, -1, ShareOfWayHome) * NinjaTuning.BodyHeight);
}
