namespace Pellmoor.Foundation.Events;

/// <summary>Writes the data of a named key into a field or property of another component.</summary>
public sealed class EventDataBinder : Component
{
    public string eventName = "";
    public Component? component;
    public string field = "";
    public StringFilter? formatter;

    /// <summary>Whether the data passes through <see cref="formatter"/> first.</summary>
    public bool format;

    EventName key;
    Member? member;

    protected override void OnEnable()
    {
        key = EventDispatcher.Resolve(eventName);
        if (key == EventName.NONE || component is null || field.Length == 0)
        {
            TQDebug.LogErrorFormat("Either event type, component or target field is not valid");
            return;
        }
        try
        {
            member = new Member(component.GetType(), field, writable: true);
            EventDispatcher.Instance.AddListener(key, OnEvent);
        }
        catch (SystemException error)
        {
            TQDebug.LogErrorFormat("Cannot find member: {0} {1}", error.Message, error.StackTrace);
        }
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(key, OnEvent);

    void OnEvent(EventName _, object? data)
    {
        if (component is { IsDestroyed: false })
            member?.SetValue(component, format && formatter is not null ? formatter.Filter(data) : data);
    }

    /// <summary>Changes the data on its way to the member.</summary>
    public abstract class AbstractFilter
    {
        public abstract object? Filter(object? data);
    }

    /// <summary>Formats the data as text.</summary>
    public sealed class StringFilter : AbstractFilter
    {
        public string format = "{0}";

        public override object Filter(object? data) => string.Format(format, data);
    }
}
