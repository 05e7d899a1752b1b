namespace Pellmoor.Engine.Tweens;

/// <summary>A tween that a scene sets up once and the rules restart, rewind or play backwards.</summary>
/// <param name="show">Poses the object for an eased progress, 0 to 1.</param>
public sealed class TweenAnimation(float duration, Action<SceneObject, float> show) : Component
{
    float time;
    int direction;

    public float Duration => duration;
    public float StartDelay { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>How it loops, for ever; null plays it once.</summary>
    public LoopKind? Loop { get; init; }

    /// <summary>Restarts whenever the object is switched on.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Called on reaching the end, playing forwards.</summary>
    public Action? Completed { get; set; }

    /// <summary>Called on reaching the start, playing backwards.</summary>
    public Action? Rewound { get; set; }

    public bool IsPlaying => direction != 0;

    public static TweenAnimation Scale(float from, float to, float seconds, Ease ease = Ease.OutBack, bool autoPlay = false) =>
        new(seconds, (self, t) => self.Scale = new(float.Lerp(from, to, t))) { Ease = ease, AutoPlay = autoPlay };

    public static TweenAnimation Turn(float from, float to, float seconds, Ease ease = Ease.OutQuad) =>
        new(seconds, (self, t) => self.LocalAngle = float.Lerp(from, to, t)) { Ease = ease };

    /// <summary>Swells (or, with a negative strength, sinks) and settles at scale 1.</summary>
    public static TweenAnimation Punch(float strength, float seconds) =>
        new(seconds, (self, t) => self.Scale = new(1 + strength * Easing.Wobble(t, 2))) { Ease = Ease.Linear };

    /// <summary>Sways to and fro for as long as the object is on: a breath, a bob, a glow.</summary>
    public static TweenAnimation Idle(float seconds, Action<SceneObject, float> show) =>
        new(seconds, show) { Ease = Ease.InOutSine, Loop = LoopKind.Yoyo, AutoPlay = true };

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Jumps to the start and stays there.</summary>
    public void Rewind()
    {
        (time, direction) = (-StartDelay, 0);
        Show();
    }

    public void PlayForward() => direction = 1;

    public void PlayBackwards() => direction = -1;

    public void Pause() => direction = 0;

    protected override void OnEnable()
    {
        if (AutoPlay) Restart();
    }

    protected override void OnFrame()
    {
        if (direction == 0) return;
        time += direction * Time.Delta;
        bool atEnd = direction > 0 && Loop is null && time >= duration - Time.Slack;
        bool atStart = direction < 0 && time <= 0;
        if (atEnd || atStart) (time, direction) = (atEnd ? duration : 0, 0);
        Show();
        if (atEnd) Completed?.Invoke();
        if (atStart) Rewound?.Invoke();
    }

    void Show()
    {
        float rounds = Math.Max(time, 0) / duration;
        show(Object, Ease.At(Loop switch
        {
            LoopKind.Restart => rounds % 1,
            LoopKind.Yoyo => 1 - MathF.Abs(rounds % 2 - 1),
            _ => rounds,
        }));
    }
}
