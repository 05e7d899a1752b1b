using Pellmoor.Hub.Home;

namespace Pellmoor.Hub.Popups;

/// <summary>The home scene's register of its popups.</summary>
public sealed class GameUIController : Singleton<GameUIController>
{
    public required UIHome uiHome;
    public required PopupBase popupSetting, popupTournament, popupSelectMode, popupRateUs, popupExitTourmament, popupSkins;
}
