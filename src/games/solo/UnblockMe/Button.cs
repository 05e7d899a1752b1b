namespace Pellmoor.Games.UnblockMe;

/// <summary>A button in the world: a sprite with a collider, which shows another picture while a finger is over it.</summary>
public sealed class Button : PointerHandler
{
    const float DoubleClickSeconds = 0.3f;

    public Action? OnButtonClick, OnDoubleClick;
    public Picture? Hoverimg, Normalimg;

    double lastRelease = double.NegativeInfinity;

    protected override void OnStart() => Normalimg = Object.Find<Sprite>()?.Picture ?? Normalimg;

    protected override void OnFrame()
    {
        bool isUnderFinger = Fingers.Primary is { IsOver: false } touch && Object.Get<Collider2D>().Contains(touch.WorldPosition);
        if (Hoverimg is not null) Object.Find<Sprite>()?.Picture = isUnderFinger ? Hoverimg : Normalimg;
    }

    protected override void OnPointerClick(Touch touch)
    {
        bool isSecond = Time.Now - lastRelease <= DoubleClickSeconds;
        lastRelease = isSecond ? double.NegativeInfinity : Time.Now;
        OnButtonClick?.Invoke();
        if (isSecond) OnDoubleClick?.Invoke();
    }
}
