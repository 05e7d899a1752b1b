/*
 * Checks the order and timing of what the engine runs: component hooks, tasks, delayed calls,
 * tweens, sequences, figures and pooled objects. A test sets things up, lets time pass through
 * Host or Runtime.Tick, and compares the words that hooks and callbacks have added to seen. Probe
 * writes one word for each hook, and After writes its word once its wait is over.
 */
namespace Pellmoor.Tests.Engine;

public class LoopTests : EngineTest
{
    readonly List<string> seen = [];

    [Fact]
    public void AFrameRunsInTheDocumentedOrder()
    {
        var probe = Live(new Probe(seen, ""));
        // Started in another order than they finish in, so that the result shows the engine's
        // order and not that of the calls.
        foreach (var (wait, name) in new[] { (Wait.EndOfFrame, "end"), (Wait.Seconds(0), "task"), (Wait.PhysicsStep, "after step") })
            probe.StartTask(After(wait, name));
        probe.Delay(0, () => seen.Add("delayed"));
        probe.Object.Animate(0, _ => seen.Add("tween"));
        // Destroy only marks the object: it still starts, steps and gets its frame, and is
        // disabled and destroyed at the frame's end.
        probe.Object.Destroy();
        Runtime.Tick(0.025f);
        Assert.Equal("wake enable start step after step frame task delayed tween end disable destroy", string.Join(' ', seen));
    }

    [Fact]
    public void ASceneWakesWholeAndWhatIsKeptOutlivesIt()
    {
        Stage.Register("First", () => new SceneObject("Root")
        {
            new SceneObject("Kept") { new KeepOpject(), new Probe(seen, "a ") },
            new SceneObject("Lost") { new Probe(seen, "b ") },
        });
        Stage.Register("Second", () => new SceneObject("Root"));
        Stage.Load("First");
        Host.Tick();
        // Both objects wake before either is enabled, so a hook that runs on enabling can count on
        // the whole scene being awake.
        Assert.Equal(["a wake", "b wake", "a enable", "b enable"], seen.Take(4));

        seen.Clear();
        Stage.Load("Second");
        Host.Tick();
        // The kept probe neither wakes nor starts again; it goes straight on with its step and
        // frame.
        Assert.Equal(["b disable", "b destroy", "a step", "a frame"], seen);
    }

    [Fact]
    public void SwitchingOffEndsTasksButOnlyDestructionEndsCallsAndTweens()
    {
        var (blinked, destroyed) = (Stage.Spawn(new SceneObject("blinked")), Stage.Spawn(new SceneObject("destroyed")));
        foreach (var owner in new[] { blinked, destroyed })
        {
            owner.StartTask(After(Wait.Seconds(0.1f), $"{owner} task"));
            owner.Delay(0.1f, () => seen.Add($"{owner} call"));
            owner.ScaleTo(2, 0.1f).Then(() => seen.Add($"{owner} tween"));
        }
        // Off and on again with no frame between, and yet the task is gone for good, while the
        // call and the tween run on.
        blinked.SetActive(false);
        blinked.SetActive(true);
        destroyed.Destroy();
        Host.Run(1);
        Assert.Equal(["blinked call", "blinked tween"], seen);
    }

    [Fact]
    public void TheTimeScaleHoldsScaledWaitsAndAStallIsNotCaughtUp()
    {
        var owner = Stage.Spawn(new SceneObject("Owner"));
        owner.StartTask(After(Wait.Seconds(1), "scaled"));
        owner.StartTask(After(Wait.RealSeconds(1), "real"));
        Time.Scale = 0;
        Host.Run(2);
        Time.Scale = 1;
        // One frame of 30 s does not complete a scaled wait of 1 s, so a long stall counts for
        // less than a second of game time.
        Runtime.Tick(30);
        Assert.Equal(["real"], seen);
    }

    [Fact]
    public void AnErrorInAHookIsLoggedAndTheFrameGoesOn()
    {
        var owner = Stage.Spawn(new SceneObject("Owner"));
        owner.Delay(0, () => throw new InvalidDataException("broken"));
        owner.Delay(0, () => seen.Add("next"));
        // Host.Tick throws here because the engine has logged an error; the second call has still
        // run in the same frame.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(Host.Tick).Message);
        Assert.Equal(["next"], seen);
    }

    [Fact]
    public void ASequenceRunsInOrderFromTheValuesThatItFindsAndLoops()
    {
        var target = Stage.Spawn(new SceneObject("Target"));
        new Sequence(target)
            .Append(target.MoveXTo(4, 1).Eased(Ease.Linear)).Join(target.MoveYTo(2, 0.5f))
            .AppendCall(() => seen.Add("turn"))
            .Append(target.MoveXTo(0, 1).Eased(Ease.Linear))
            .Looped(2).Then(() => seen.Add("done"));
        // After 1.5 s, X has gone to 4 and is halfway back, at 2, while Y reached 2 after half a
        // second and stayed. Two rounds of 2 s end at 4 s, within the 4.5 s run in all.
        Host.Run(1.5f);
        Assert.True(Vector2.Distance(new(2, 2), target.Position) < 0.01f, $"{target.Position}");
        Host.Run(3);
        Assert.Equal(["turn", "turn", "done"], seen);
        Assert.Equal(0, Census.Take().Tweens);
    }

    [Fact]
    public void ASceneTweenPlaysBothWays()
    {
        var turn = Live(TweenAnimation.Turn(0, 90, 1, Ease.Linear));
        (turn.Completed, turn.Rewound) = (() => seen.Add("completed"), () => seen.Add("rewound"));
        turn.Restart();
        Host.Run(2);
        turn.PlayBackwards();
        Host.Run(0.5f);
        Assert.Equal(45, turn.Object.Angle, 0.1f);
        Host.Run(1);
        Assert.Equal(["completed", "rewound"], seen);
    }

    [Fact]
    public void AFigurePlaysItsQueueAndRaisesCues()
    {
        // Hit lasts 0.5 s with its cue halfway, so thud comes before over. Idle is 1 s long and
        // still plays after 3 s, so a queued motion loops.
        var figure = Live(new Figure(new Rig([new("root")], new Motion("Hit", 0.5f).Cue(0.25f, "thud"), new Motion("Idle", 1))));
        figure.Cued += seen.Add;
        figure.Play("Hit", loop: false).Completed = () => seen.Add("over");
        figure.Queue("Idle");
        Host.Run(3);
        Assert.Equal(["thud", "over"], seen);
        Assert.True(figure.IsPlaying("Idle"));
    }

    [Fact]
    public void APoolReusesItsOldestLivingCopy()
    {
        var pool = new Pool(() => new SceneObject("Copy"));
        SceneObject[] copies = [.. Enumerable.Range(0, 3).Select(_ => pool.Spawn(Stage.Active.Root))];
        // Each copy is recycled twice, and must still be handed out only once. With the first one
        // destroyed, the pool gives the second, then the third, and then has to make a new one.
        foreach (var copy in copies.Concat(copies)) copy.Recycle();
        copies[0].DestroyNow();
        Assert.All(copies[1..], copy => Assert.Same(copy, pool.Spawn(Stage.Active.Root)));
        Assert.DoesNotContain(pool.Spawn(Stage.Active.Root), copies);
    }

    IEnumerable<Wait> After(Wait wait, string name)
    {
        yield return wait;
        seen.Add(name);
    }

    sealed class Probe(List<string> seen, string prefix) : Component
    {
        protected override void OnWake() => seen.Add(prefix + "wake");

        protected override void OnEnable() => seen.Add(prefix + "enable");

        protected override void OnStart() => seen.Add(prefix + "start");

        protected override void OnStep() => seen.Add(prefix + "step");

        protected override void OnFrame() => seen.Add(prefix + "frame");

        protected override void OnDisable() => seen.Add(prefix + "disable");

        protected override void OnDestroy() => seen.Add(prefix + "destroy");
    }
}
