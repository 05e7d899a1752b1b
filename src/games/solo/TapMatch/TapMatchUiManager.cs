/*
 * Shows the stored level, cheers when a heap is cleared, and passes booster requests on to the
 * tray or the manager after a short delay. The caption is read from StaticVariables, so NextLevel
 * raises the stored level before it calls ShowLevel.
 */
namespace Pellmoor.Games.TapMatch;

/// <summary>The level's caption, the cheer for a cleared heap, and the popups.</summary>
public sealed class TapMatchUiManager : Singleton<TapMatchUiManager>
{
    public const string FORMAT_TEXT_LEVEL = "LEVEL {0}";

    const float CheerSpringSeconds = 0.3f;

    public required Text txtLevel;
    public required PopupBase finishedGamePopup;
    public required SceneObject cheer;
    public required Particles confetti;
    public SceneObject? resultPopupPrefab;

    public void ShowLevel()
    {
        txtLevel.Value = string.Format(FORMAT_TEXT_LEVEL, StaticVariables.CurrentTapMatchLevel);
        txtLevel.Object.Punch();
        // Puts away the cheer of the level just cleared, which nothing else here turns off.
        cheer.SetActive(false);
    }

    public void Celebrate()
    {
        cheer.SetActive(true);
        cheer.Scaled(0).ScaleTo(1, CheerSpringSeconds).Eased(Ease.OutBack);
        // Switching the object off first makes it become active anew even if it was left on by the
        // last win.
        confetti.Object.SetActive(false);
        confetti.Object.SetActive(true);
    }

    public void ActiveResultPopup(bool flag) => resultPopupPrefab?.SetActive(flag);

    public void SubmitBackPopup() => Delay(TapMatchTuning.FreeBoosterDelay, Slot.Required.UndoLastMove);

    public void SubmitSuggestPopup() => Delay(TapMatchTuning.FreeBoosterDelay, Slot.Required.SuggestClearItem);

    public void SubmitSufflePopup() => Delay(TapMatchTuning.FreeBoosterDelay, TapMatchManager.Required.MixItem);

    protected override void OnStart() => ShowLevel();
}
