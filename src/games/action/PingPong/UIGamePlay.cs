namespace Pellmoor.Games.PingPong;

/// <summary>The HUD, whose time is larger at the start of a match than during it.</summary>
public sealed class UIGamePlay : TimedGamePlay
{
    public Vector2 sizeTextTime = new(120, 190);

    public void SetTextTime(float time, bool isStart)
    {
        SetTextTime(time);
        textTime.FontSize = isStart ? sizeTextTime.Y : sizeTextTime.X;
    }
}
