/*
 * Offers four developer switches that work in two ways. Init reads three of them from stored
 * values, and only SAVE writes them back. The debug console switch stores nothing: it dispatches
 * an event as soon as it is flipped.
 */
using Pellmoor.Services.Ads;

namespace Pellmoor.Hub.Settings;

/// <summary>The developer panel.</summary>
public sealed class UIHack : PopupBase
{
    public required ToggleSetting toggleRemoveReward, toggleButtonWinGame, toggleIsTestMediation, toggleIsDebugConsole;

    public static UIHack Build()
    {
        var panel = new UIHack
        {
            toggleRemoveReward = ToggleSetting.Row("SKIP VIDEOS", 220),
            toggleButtonWinGame = ToggleSetting.Row("WIN BUTTONS", 115),
            toggleIsTestMediation = ToggleSetting.Row("TEST MEDIATION", 10),
            toggleIsDebugConsole = ToggleSetting.Row("DEBUG CONSOLE", -95),
        };
        // Init leaves this switch alone, so it gets its starting state and its callback here.
        // Setting it to off dispatches no event.
        panel.toggleIsDebugConsole.Init(false, panel._OnShowOfHideDebugConsole);
        PopupFrame.Card(panel, "DEVELOPER", 680,
            panel.toggleRemoveReward.Object, panel.toggleButtonWinGame.Object,
                panel.toggleIsTestMediation.Object, panel.toggleIsDebugConsole.Object,
            Toybox.TextButton("SAVE", Palette.Leaf, 0, -240, panel._OnSave));
        return panel;
    }

    public void _OnSave()
    {
        StaticVariables.IsRemovedRewwrd = toggleRemoveReward.toggle.IsOn;
        StaticVariables.IsButtonWinGame = toggleButtonWinGame.toggle.IsOn;
        TQPlayerPrefs.SetBool(WB_Ads.TestMediationKey, toggleIsTestMediation.toggle.IsOn);
        // Runs after the three values are written, so that the shelves are set up again with the
        // new ones in place.
        GameUIController.Required.uiHome.shelfScrollView.InitShelves(EventName.NONE, null);
        _OnCloseClick();
    }

    public void _OnShowOfHideDebugConsole() => Bus.Dispatch(EventName.OnShowDebugConsole, toggleIsDebugConsole.toggle.IsOn);

    protected override void Init()
    {
        // No callback is passed, so a flip changes only the switch itself until SAVE; without it,
        // the next Init puts the stored value back.
        toggleRemoveReward.Init(StaticVariables.IsRemovedRewwrd);
        toggleButtonWinGame.Init(StaticVariables.IsButtonWinGame);
        toggleIsTestMediation.Init(TQPlayerPrefs.GetBool(WB_Ads.TestMediationKey));
    }
}
