namespace Pellmoor.Engine.Platform;

/// <summary>Runs the game with no window, on a simulated clock, as fast as it will go: the host of tests and playtests.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The finger of <see cref="Tap(Vector2)"/> and <see cref="Drag"/>: one hand on one mouse.</summary>
    const long HandFinger = 1000;

    static readonly PerRun<ClickCounter> clicks = new(() => new());

    readonly SimulatedClock clock = new();

    /// <param name="adjust">Changes the host before the run starts, for instance to give it a data folder.</param>
    public HeadlessHost(int seed = 1, Func<Host, Host>? adjust = null)
    {
        var host = new Host { Seed = seed, Clock = clock, OpenLink = OpenedLinks.Add, WorkerPatience = TimeSpan.FromSeconds(0.1) };
        Runtime.Start(adjust?.Invoke(host) ?? host);
    }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a logged error makes <see cref="Tick"/> throw. Turn it off to read <see cref="Log.TakeErrors"/> yourself.</summary>
    public bool FailOnError { get; set; } = true;

    /// <summary>Stands in for the plain <see cref="Runtime.Tick"/>, for a tool that also draws or measures each frame.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.Tick;

    public void Tick()
    {
        float seconds = 1f / Time.TargetFrameRate;
        PassCalendarTime(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
        if (FailOnError && Log.TakeErrors() is [var first, ..]) throw new InvalidOperationException($"An error was logged: {first}");
    }

    public void Run(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Runs until the condition holds or the simulated seconds are up, and tells whether it holds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Time.RealNow + seconds - Time.Slack; !condition(); Tick())
            if (Time.RealNow >= end) return false;
        return true;
    }

    /// <summary>Moves the calendar clock without running frames, as while the game is closed.</summary>
    public void PassCalendarTime(TimeSpan span) => clock.Now += span;

    /// <summary>
    /// Presses a finger as a mouse's button is pressed: quick presses on one spot are counted into chains of clicks, as
    /// the window system counts them, so that tests and reference players press as a mouse does.
    /// </summary>
    public static void Press(long finger, Vector2 point) => Fingers.Press(finger, point, clicks.Value.Count(finger, point, Time.RealNow));

    /// <summary>
    /// Presses and lifts the mouse at a screen point, and runs the two frames that deliver it. Like a hand, it first waits
    /// for a screen that has just come in to be seen.
    /// </summary>
    public void Tap(Vector2 point) => Drag(point, point, 0);

    public void Tap(SceneObject target) => Tap(Screen.PointOf(target));

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        RunUntil(static () => Fingers.TakeAimedPresses, Fingers.AimSeconds);
        Press(HandFinger, from);
        Tick();
        int frames = (int)(seconds * Time.TargetFrameRate);
        for (int frame = 1; frame <= frames; frame++)
        {
            Fingers.Move(HandFinger, Vector2.Lerp(from, to, (float)frame / frames));
            Tick();
        }
        Fingers.Lift(HandFinger);
        Tick();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Tick();
        Keyboard.Release(key);
        Tick();
    }

    public void Dispose() => Runtime.Stop();

    sealed class SimulatedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 6, 11, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
