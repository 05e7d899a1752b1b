namespace Pellmoor.Foundation.Events;

/// <summary>Runs an action whenever a named key is dispatched while it is enabled.</summary>
public sealed class EventListener : Component
{
    public required string eventName;
    public required Action handler;

    EventName eventType;

    protected override void OnEnable()
    {
        eventType = EventDispatcher.Resolve(eventName);
        if (eventType != EventName.NONE) EventDispatcher.Instance.AddListener(eventType, OnEvent);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(eventType, OnEvent);

    void OnEvent(EventName key, object? data) => handler();
}
