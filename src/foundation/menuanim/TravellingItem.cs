namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Straight to the target, or past it and back.</summary>
public enum MoveType { None, PingPong }

/// <summary>An element whose value travels at an even speed between a hidden and a shown end.</summary>
public abstract class TravellingItem : MenuItem
{
    /// <summary>A value this near its goal, squared, has reached it.</summary>
    const float ReachedSquared = 1e-10f;

    public float hideTime = 0.3f;
    public MoveType hideType;
    public float hideForcePingPong;
    public float showTime = 0.3f;
    public MoveType showType;
    public float showForcePingPong;

    protected abstract Vector2 Value { get; set; }

    protected abstract Vector2 End(bool show);

    protected override void Snap(bool show) => Value = End(show);

    protected override Stepper Begin(bool show)
    {
        if (show) Object.SetActive(true);
        var (time, type, force) = show ? (showTime, showType, showForcePingPong) : (hideTime, hideType, hideForcePingPong);
        float overshoot = type == MoveType.PingPong ? force : 0;
        var target = End(show);
        var way = target - End(!show);
        float speed = (way.Length() + 2 * overshoot) / Usable(time);
        var goal = target + way.Normalized() * overshoot;
        return seconds =>
        {
            Value = speed > 0 ? Maths.MoveTowards(Value, goal, speed * seconds) : goal;
            if (Vector2.DistanceSquared(Value, goal) >= ReachedSquared) return false;
            bool hasArrived = goal == target;
            goal = target;
            return hasArrived;
        };
    }
}
