/*
 * Plays a list of tweens as if they were one. Append and Join take each tween off the clock and
 * note its start; the base class then advances only the sequence, and Timeline.Show turns progress
 * into seconds and seeks the tweens whose start has come.
 */
namespace Pellmoor.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after another or side by side. It loops only by restarting.</summary>
public sealed class Sequence : Tween
{
    readonly SceneObject owner;
    readonly Timeline timeline;
    float lastStart;

    public Sequence(SceneObject owner) : this(owner, new Timeline()) { }

    Sequence(SceneObject owner, Timeline timeline) : base(owner, 0, () => timeline.Show) =>
        (this.owner, this.timeline, Ease) = (owner, timeline, Ease.Linear);

    public Sequence Append(Tween tween)
    {
        // The end of the longest so far: after a 2 second tween joined by one of 3, the next
        // starts at 3.
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Runs a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Adopt();
        timeline.Entries.Add((lastStart, tween));
        // The total is read now, so a delay or loops set on the tween later are not counted.
        Duration = timeline.Length = Math.Max(Duration, lastStart + tween.TotalTime);
        return this;
    }

    public Sequence AppendPause(float seconds) => Append(owner.Animate(seconds, static _ => { }));

    public Sequence AppendCall(Action action) => Append(owner.Animate(0, static _ => { }).Then(action));

    private protected override void BeginRound()
    {
        // Rewound tweens can run and complete again, but keep the start values they have already
        // read.
        foreach (var (_, tween) in timeline.Entries) tween.Rewind();
    }

    sealed class Timeline
    {
        public readonly List<(float Start, Tween Tween)> Entries = [];
        public float Length;

        public void Show(float progress)
        {
            float time = progress * Length;
            foreach (var (start, tween) in Entries)
                if (time >= start) tween.Seek(time - start);
        }
    }
}
