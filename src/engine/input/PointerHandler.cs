namespace Pellmoor.Engine.Input;

internal enum PointerEvent { Down, Up, Click, Grab, BeginDrag, Drag, EndDrag }

/// <summary>A component that answers fingers on its widget, or on its object's collider. Each finger is followed on its own.</summary>
public abstract class PointerHandler : Component
{
    /// <summary>Whether drags that start here, or on a child that does not take them, come to this handler.</summary>
    protected virtual bool TakesDrags => false;

    protected virtual void OnPointerDown(Touch touch) { }

    /// <summary>The finger that pressed here lifted, was cancelled, or was taken over by a drag further up.</summary>
    protected virtual void OnPointerUp(Touch touch) { }

    protected virtual void OnPointerClick(Touch touch) { }

    /// <summary>A finger landed whose drag, if it makes one, would come here.</summary>
    protected virtual void OnGrab() { }

    protected virtual void OnBeginDrag(Touch touch) { }

    protected virtual void OnDrag(Touch touch) { }

    protected virtual void OnEndDrag(Touch touch) { }

    /// <summary>Returns whether the wheel was used; if not, it goes on up the tree.</summary>
    protected virtual bool OnWheel(float notches) => false;

    internal static bool AnyOn(SceneObject target) => target.Find<PointerHandler>() is { IsRunning: true };

    internal static bool TakesDragsOn(SceneObject target) => On(target).Any(handler => handler.TakesDrags);

    internal static bool SendWheel(SceneObject target, float notches) => On(target).Any(handler => handler.OnWheel(notches));

    internal static void Send(SceneObject? target, PointerEvent what, Touch touch)
    {
        for (int i = 0; i < target?.Components.Count; i++)
            if (target.Components[i] is PointerHandler { IsRunning: true } handler) handler.Receive(what, touch);
    }

    static IEnumerable<PointerHandler> On(SceneObject target) =>
        target.Components.OfType<PointerHandler>().Where(handler => handler.IsRunning);

    void Receive(PointerEvent what, Touch touch)
    {
        try
        {
            switch (what)
            {
                case PointerEvent.Down: OnPointerDown(touch); break;
                case PointerEvent.Up: OnPointerUp(touch); break;
                case PointerEvent.Click: OnPointerClick(touch); break;
                case PointerEvent.Grab: OnGrab(); break;
                case PointerEvent.BeginDrag: OnBeginDrag(touch); break;
                case PointerEvent.Drag: OnDrag(touch); break;
                case PointerEvent.EndDrag: OnEndDrag(touch); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, Object);
        }
    }
}
