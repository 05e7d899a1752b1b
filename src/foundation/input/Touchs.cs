namespace Pellmoor.Foundation.Input;

/// <summary>A finger as it was when registered, and the registry's small id for it.</summary>
public sealed record TouchData(Touch touch, int idTouch);

/// <summary>Gives each finger the smallest id that no other holds.</summary>
public static class Touchs
{
    static readonly PerRun<List<TouchData>> touchDatas = new(() => []);

    public static void AddTouchData(Touch touch) => touchDatas.Value.Add(new(touch, GetIDTouch(0)));

    public static TouchData? GetTouchData(Touch touch) => touchDatas.Value.Find(entry => entry.touch.FingerId == touch.FingerId);

    public static TouchData? GetTouchData(int idTouch) => touchDatas.Value.Find(entry => entry.idTouch == idTouch);

    public static int GetIDTouch(int index) => GetTouchData(index) is null ? index : GetIDTouch(index + 1);

    /// <summary>Forgets a finger. Call it when the touch <see cref="Touch.IsOver"/>, whether lifted or cancelled.</summary>
    public static void RemoveTouchData(Touch touch)
    {
        if (GetTouchData(touch) is { } entry) touchDatas.Value.Remove(entry);
    }
}
