/*
 * Opens the settings, the language list and the review page from the main menu, reaching the two
 * screens through StackManager.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The row of small buttons on the main menu.</summary>
public sealed class OptionPanel : Component
{
    public void OnSettingsButtonPressed()
    {
        if (InputManager.AcceptPress()) StackManager.Required.settingsScreen.Activate();
    }

    public void OnMessagesButtonPressed() => InputManager.AcceptPress();

    public void OnShareButtonPressed() => InputManager.AcceptPress();

    public void OnRateButtonPressed()
    {
        // The connection is looked at only after a press is accepted, and without one no link is
        // opened.
        if (InputManager.AcceptPress() && GameController.isInternetAvailable()) Device.OpenLink(GameInfo.ReviewURL);
    }

    public void OnSelectLanguageButtonPressed()
    {
        AudioManager.Required.PlayButtonClickSound();
        StackManager.Required.selectLanguageScreen.Activate();
    }
}
