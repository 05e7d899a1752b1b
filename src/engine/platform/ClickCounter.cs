namespace Pellmoor.Engine.Platform;

/// <summary>
/// Counts each finger's presses into chains of clicks, as a window system counts a mouse's: a press soon after the same
/// finger's last press, and close to it, is the next click of that chain, and any other is a first. A mash of thirty
/// quick presses on one button is clicks one to thirty.
/// </summary>
public sealed class ClickCounter
{
    /// <summary>The longest time from one press of a chain to the next.</summary>
    public const double ChainSeconds = 0.5;

    /// <summary>How far a press may be from the last one of its chain, in screen pixels.</summary>
    public const float ChainRadius = 32;

    readonly Dictionary<long, (double At, Vector2 Point, int Clicks)> last = [];

    /// <summary>Which click of its chain a press of this finger, now and here, is.</summary>
    public int Count(long finger, Vector2 point, double now)
    {
        bool isChained = last.TryGetValue(finger, out var before)
            && now - before.At <= ChainSeconds && Vector2.Distance(point, before.Point) <= ChainRadius;
        int clicks = isChained ? before.Clicks + 1 : 1;
        last[finger] = (now, point, clicks);
        return clicks;
    }
}
