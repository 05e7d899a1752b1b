namespace Pellmoor.Engine.Tweens;

/// <summary>A change spread over time. It starts by itself and ends with its object. <see cref="Tweening"/> makes the usual ones.</summary>
public class Tween
{
    public const int Forever = -1;

    static readonly PerRun<List<Tween>> all = new(() => []);

    readonly SceneObject owner;
    readonly int ownerLife;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    LoopKind loopKind;
    int loops = 1;
    int roundsDone;
    float delay;
    float elapsed;
    bool inRealTime;
    bool isOver;

    /// <param name="begin">Runs when the delay is over: reads the start values and gives what to do at each progress, 0 to 1.</param>
    public Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, ownerLife, Duration, this.begin) = (owner, owner.TweenLife, duration, begin);
        all.Value.Add(this);
    }

    public bool IsActive => !isOver && !owner.IsDestroyed && owner.TweenLife == ownerLife;
    public bool IsPaused { get; set; }

    internal static int ActiveCount => all.Value.Count(tween => tween.IsActive);
    internal float TotalTime => delay + Duration * Math.Max(loops, 1);
    private protected float Duration { get; set; }
    private protected Ease Ease { get; set; } = Ease.OutQuad;

    public Tween Eased(Ease ease) { Ease = ease; return this; }

    public Tween After(float seconds) { delay = seconds; return this; }

    public Tween Looped(int rounds = Forever, LoopKind kind = LoopKind.Restart) { (loops, loopKind) = (rounds, kind); return this; }

    public Tween InRealTime() { inRealTime = true; return this; }

    /// <summary>Adds an action for when the tween completes. A killed tween never completes.</summary>
    public Tween Then(Action action) { onComplete += action; return this; }

    public void Kill() => isOver = true;

    internal static void AdvanceAll()
    {
        var tweens = all.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPaused || tween.owner.IsPaused) continue;
            try
            {
                tween.Seek(tween.elapsed + (tween.inRealTime ? Time.RealDelta : Time.Delta));
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error, tween.owner);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    /// <summary>Takes the tween off the clock, for a sequence to drive.</summary>
    internal void Adopt() => all.Value.Remove(this);

    internal void Rewind() => (isOver, elapsed, roundsDone) = (false, 0, 0);

    internal void Seek(float time)
    {
        if (!IsActive) return;
        elapsed = time;
        if (time < delay) return;
        apply ??= begin();
        float rounds = Duration > 0 ? (time - delay + (float)Time.Slack) / Duration : Math.Max(loops, 1);
        while (roundsDone < (int)rounds && IsActive)
        {
            Show(1);
            if (++roundsDone == loops)
            {
                isOver = true;
                onComplete?.Invoke();
                return;
            }
            BeginRound();
        }
        if (IsActive) Show(rounds - roundsDone);
    }

    private protected virtual void BeginRound() { }

    void Show(float progress) => apply!(Ease.At(loopKind == LoopKind.Yoyo && roundsDone % 2 == 1 ? 1 - progress : progress));
}
