/*
 * Covers the screen with a LOADING label between the bus events OnShowLoading and OnHideLoading.
 */
namespace Pellmoor.Hub.Popups;

/// <summary>A veil for long loads, worked through the bus.</summary>
public sealed class PopupLoading : PopupBase
{
    public static PopupLoading Build()
    {
        var popup = new PopupLoading();
        // Around is used rather than Card, so there is no cross with which to close the veil.
        PopupFrame.Around(popup, Toybox.Label(Text.Outlined("LOADING", Toybox.TitleFont), 0, 0, 400, 100), Toybox.VeilColor);
        return popup;
    }

    /// <summary>
    /// Both listeners last from enabling to disabling, not from show to hide, because the event
    /// that shows the popup has to reach it while it is hidden.
    /// </summary>
    protected override void OnEnable()
    {
        Bus.AddListener(EventName.OnShowLoading, OnShow);
        Bus.AddListener(EventName.OnHideLoading, OnHide);
    }

    protected override void OnDisable()
    {
        Bus.RemoveListener(EventName.OnShowLoading, OnShow);
        Bus.RemoveListener(EventName.OnHideLoading, OnHide);
    }

    protected override void OnShow(EventName key, object? data)
    {
        Log.Info("OnShow");
        base.OnShow(key, data);
    }

    protected override void OnHide(EventName key, object? data)
    {
        Log.Info("OnHide");
        base.OnHide(key, data);
    }
}
