namespace Pellmoor.Foundation.Events;

/// <summary>The game's one event bus.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventName, object?, EventTypeComparer>
{
    static readonly PerRun<EventDispatcher> instance = new(() => new());

    public static EventDispatcher Instance => instance.Value;

    /// <summary>The key with exactly this name, or <see cref="EventName.NONE"/>.</summary>
    public static EventName Resolve(string name) => Array.Find(Enum.GetValues<EventName>(), key => key.ToString() == name);
}

/// <summary>Compares keys by their value.</summary>
public sealed class EventTypeComparer : IEqualityComparer<EventName>
{
    public bool Equals(EventName x, EventName y) => x == y;

    public int GetHashCode(EventName key) => (int)key;
}
