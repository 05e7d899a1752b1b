/*
 * Components that begin to run enter through Enlist, get their start hook from StartNewcomers, and
 * only then are reached by the passes CallAll makes over the shared list. Stopped ones leave it in
 * Frame.
 */
namespace Pellmoor.Engine.Scenes;

internal enum Hook
{
    Wake, Enable, Start, Frame, Step, Disable, Destroy, Background, Foreground, Quit,
    CollisionEnter, CollisionStay, CollisionExit, TriggerEnter, TriggerStay, TriggerExit,
}

/// <summary>Calls the recurring hooks of the running components, in the order in which they were enabled.</summary>
internal static class Hooks
{
    static readonly PerRun<List<Component>> listed = new(() => []);
    static readonly PerRun<Queue<Component>> newcomers = new(() => []);

    public static void Enlist(Component component)
    {
        // Switched off and on before its start, a component is queued twice; HasStarted makes
        // StartNewcomers skip the second entry.
        if (!component.HasStarted) newcomers.Value.Enqueue(component);
        if (component.IsListed) return;
        component.IsListed = true;
        listed.Value.Add(component);
    }

    public static void StartNewcomers()
    {
        while (newcomers.Value.TryDequeue(out var component))
        {
            // One stopped by now loses its entry; Enlist queues it again when it next runs.
            if (component.HasStarted || !component.IsRunning) continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Step() => CallAll(Hook.Step);

    public static void Frame()
    {
        // Clearing IsListed lets a dropped component be appended later; one running again before
        // this keeps its old place.
        listed.Value.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        CallAll(Hook.Frame);
    }

    public static void Background(bool inBackground) => CallAll(inBackground ? Hook.Background : Hook.Foreground);

    public static void Quit() => CallAll(Hook.Quit);

    static void CallAll(Hook hook)
    {
        var components = listed.Value;
        bool skipsPaused = hook is Hook.Frame or Hook.Step;
        // By index, since a hook may enlist components, and a list that grows makes foreach throw.
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.HasStarted && !(skipsPaused && component.Object.IsPaused)) component.Call(hook);
        }
    }
}
