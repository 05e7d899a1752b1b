/*
 * Lets code outside the scene tree follow the loop. Init puts a component under the persistent
 * root, its callbacks raise the events held in the shared Events object, and the static events
 * forward their handlers there. OnGameStart is raised only from OnWake, so its handlers must be
 * added before the component wakes.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>Raises the loop's moments as static events, so that plain objects can run each frame.</summary>
public sealed class Sheduler : Component
{
    static readonly PerRun<Events> events = new(() => new());

    public static event Action OnGameStart { add => events.Value.Started += value; remove => events.Value.Started -= value; }
    public static event Action OnGameQuit { add => events.Value.Quit += value; remove => events.Value.Quit -= value; }
    public static event Action OnUpdate { add => events.Value.Frame += value; remove => events.Value.Frame -= value; }
    public static event Action OnFixedUpdate { add => events.Value.Step += value; remove => events.Value.Step -= value; }
    public static event Action OnDestred { add => events.Value.Destroyed += value; remove => events.Value.Destroyed -= value; }

    public static bool IsGameStarted => instance is not null;
    public static Sheduler? instance => events.Value.Instance;

    /// <summary>Run once at start-up, before the first scene.</summary>
    public static void Init() => new SceneObject("MonobehaviorSheduler") { new Sheduler() }.Under(Stage.Persistent.Root);

    /// <summary>
    /// Call this only once IsGameStarted is true; before that, instance is null and the call
    /// throws.
    /// </summary>
    public static Routine PlayCoroutine(IEnumerable<Wait> routine) => instance!.StartTask(routine);

    protected override void OnWake()
    {
        // Set before the event is raised, so that OnGameStart handlers can already call
        // PlayCoroutine.
        events.Value.Instance = this;
        events.Value.RaiseStarted();
    }

    protected override void OnFrame() => events.Value.RaiseFrame();

    protected override void OnStep() => events.Value.RaiseStep();

    protected override void OnQuit() => events.Value.RaiseQuit();

    protected override void OnDestroy() => events.Value.RaiseDestroyed();

    // Real events, because adding to one is safe from any thread.
    sealed class Events
    {
        public Sheduler? Instance;

        public event Action? Started, Quit, Frame, Step, Destroyed;

        public void RaiseStarted() => Started?.Invoke();

        public void RaiseQuit() => Quit?.Invoke();

        /// <summary>
        /// Handlers run in the order they were added, and one that throws keeps the later ones from
        /// running. A handler added during the call waits for the next one.
        /// </summary>
        public void RaiseFrame() => Frame?.Invoke();

        public void RaiseStep() => Step?.Invoke();

        public void RaiseDestroyed() => Destroyed?.Invoke();
    }
}
