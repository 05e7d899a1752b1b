namespace Pellmoor.Foundation.Events;

/// <summary>A keyed publish and subscribe bus. Lower priorities run first; at one priority, the newest listener does.</summary>
public class PriorityEventDispatcher<K, T, C> where K : notnull where C : IEqualityComparer<K>, new()
{
    const int TestListeners = 100;
    const int TestPriorities = 200;

    static Dictionary<K, PriorityList<Listener>> nameToEvent = [];

    /// <summary>The table belongs to the closed type, so a second dispatcher drops every subscription.</summary>
    public PriorityEventDispatcher() => nameToEvent = new(new C());

    public delegate void Handler(K key, T data);

    public bool Paused { get; set; }
    public int ListenerCount => nameToEvent.Values.Sum(listeners => listeners.Count);

    public void AddListener(K key, Handler handler, int priority = 0)
    {
        if (!nameToEvent.TryGetValue(key, out var listeners)) nameToEvent[key] = listeners = [];
        var listener = new Listener(handler, priority);
        if (listeners.Contains(listener))
            TQDebug.LogWarningFormat("PriorityEventDispatcher::AddListener : ({0}, {1}) already added", key, handler);
        else listeners.Add(listener);
    }

    public void RemoveListener(K key, Handler handler) =>
        nameToEvent.GetValueOrDefault(key)?.RemoveAll(listener => listener.Handler == handler);

    public void RemoveAllListeners() => nameToEvent.Clear();

    /// <summary>Calls the listeners that the key has now. What they subscribe or unsubscribe counts from the next dispatch.</summary>
    public void Dispatch(K key, T data = default!)
    {
        if (Paused || !nameToEvent.TryGetValue(key, out var listeners)) return;
        foreach (var listener in listeners.Copy()) listener.Handler!(key, data);
    }

    /// <summary>A developer's check of the ordered insertion, written to the debug log.</summary>
    public void Test()
    {
        PriorityList<Listener> list = [];
        bool wasAlwaysConsistent = true;
        for (int i = 0; i < TestListeners; i++)
        {
            list.Add(new Listener(null, Rng.Range(0, TestPriorities)));
            TQDebug.LogFormat("Consistent ? {0}", list.CheckConsistent());
            wasAlwaysConsistent &= list.CheckConsistent();
        }
        TQDebug.LogFormat("{0} - {1}", wasAlwaysConsistent, list);
    }

    /// <summary>A handler and its priority. Listeners are ordered by priority, and equal when their handlers are.</summary>
    public sealed class Listener(Handler? handler, int priority) : IComparable<Listener>
    {
        public Handler? Handler => handler;
        public int Priority { get; set; } = priority;

        public int CompareTo(Listener? other) => Priority.CompareTo(other!.Priority);

        public override bool Equals(object? other) => other is Listener listener && listener.Handler == handler;

        public override int GetHashCode() => handler?.GetHashCode() ?? 0;

        public override string ToString() => $"[Listener: Priority={Priority}]";
    }
}
