/*
 * Fills the shelves and starts the theme music once, and opens the popups behind the home buttons.
 * While enabled it also listens for the event a game tile sends when tapped.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The home screen: the shelves and the buttons around them.</summary>
public sealed class UIHome : PopupBase
{
    public const int FrameRate = 60;

    public required ShelfScrollView shelfScrollView;

    static GameUIController Popups => GameUIController.Required;

    public void OnButtonTournament() => Popups.popupTournament.Show();

    public void OnButtonShowSetting() => Popups.popupSetting.Show();

    public void OnButtonShowSkins() => Popups.popupSkins.Show();

    public void ResetData() => StaticVariables.ResetData();

    protected override void OnStart()
    {
        // The list rebuilds itself only on OnLoadScrollView, so its first fill is asked for here.
        shelfScrollView.InitShelves(EventName.NONE, null);
        MusicSystem.Required.PlayDefaultThemeMusic();
    }

    protected override void OnEnable()
    {
        Time.TargetFrameRate = FrameRate;
        Bus.AddListener(EventName.OnShowPopupSelectMode, OnShowPopupSelectMode);
    }

    protected override void OnDisable() => Bus.RemoveListener(EventName.OnShowPopupSelectMode, OnShowPopupSelectMode);

    /// <summary>
    /// The payload must be a boxed MiniGameId, as the tile sends it; the cast throws on anything
    /// else.
    /// </summary>
    void OnShowPopupSelectMode(EventName key, object? data) => Popups.popupSelectMode.Show((MiniGameId)data!);
}
