namespace Pellmoor.Engine.Input;

/// <summary>A finger worked by keys, for as long as this component runs. The rules see an ordinary touch.</summary>
public abstract class KeyFinger : Component
{
    static readonly PerRun<List<KeyFinger>> running = new(() => []);
    static long lastSource = int.MinValue;

    readonly long source = --lastSource;

    private protected bool IsDown => Fingers.IsHeld(source);

    internal static void MoveAll()
    {
        foreach (var finger in running.Value) finger.Steer();
    }

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable()
    {
        running.Value.Remove(this);
        Fingers.Cancel(source);
    }

    private protected abstract void Steer();

    /// <summary>Lands the finger, unless something in front, such as a popup, would take the touch instead.</summary>
    private protected void Press(Vector2 point)
    {
        bool isReachable = Canvas.RayCast(point) is [var front, ..]
            ? Object.IsWithin(front) || front.IsWithin(Object)
            : !PointerHandler.AnyOn(Object) || Object is not Widget;
        if (isReachable) Fingers.PressByKey(source, point);
    }

    private protected void Move(Vector2 point) => Fingers.Move(source, point);

    private protected void Lift() => Fingers.Lift(source);
}
