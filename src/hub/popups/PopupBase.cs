namespace Pellmoor.Hub.Popups;

/// <summary>
/// A screen or a popup: shown with a payload, animated by the <see cref="MenuAnimControl"/> on its object if there is one.
/// Only one that comes or goes changes what lies under a finger, and so is a new screen: a show of one already shown,
/// such as a duel's HUD as play begins, or of one that nothing animates in, is not.
/// </summary>
public class PopupBase : Component
{
    protected object? data;
    protected Action? actionOnStart, actionOnClose;

    public MenuAnimControl? MenuAnim => field ??= Object.Find<MenuAnimControl>();
    public bool IsShow => MenuAnim?.IsShow ?? false;

    protected static EventDispatcher Bus => EventDispatcher.Instance;

    public virtual void Show(object? data = null, float delay = 0, Action? actionOnStart = null, Action? actionOnClose = null)
    {
        (this.data, this.actionOnStart, this.actionOnClose) = (data, actionOnStart, actionOnClose);
        if (MenuAnim is { IsShow: false }) Fingers.NewScreen();
        Init();
        Feedback.Click();
        OnAddListener();
        if (MenuAnim is null) actionOnStart?.Invoke();
        else MenuAnim.Changing_Show(delay, OnShowCompleted);
    }

    public virtual void Hide()
    {
        if (IsShow) Fingers.NewScreen();
        if (MenuAnim is null) OnHideCompleted();
        else MenuAnim.Changing_Hide(0, OnHideCompleted);
    }

    /// <summary>The close button.</summary>
    public virtual void _OnCloseClick()
    {
        if (!IsShow) return;
        SoundSystem.Required.PlayButtonBack();
        Hide();
    }

    /// <summary>Fills the widgets, each time the popup is shown.</summary>
    protected virtual void Init() { }

    /// <summary>Subscribes to the bus, from a show until the hide has completed.</summary>
    protected virtual void OnAddListener() { }

    protected virtual void OnRemoveListener() { }

    protected virtual void OnShowCompleted() => actionOnStart?.Invoke();

    protected virtual void OnHideCompleted()
    {
        OnRemoveListener();
        actionOnClose?.Invoke();
    }

    /// <summary>A bus handler that shows the popup with the event's data.</summary>
    protected virtual void OnShow(EventName key, object? data) => Show(data);

    /// <summary>A bus handler that hides the popup.</summary>
    protected virtual void OnHide(EventName key, object? data) => Hide();
}
