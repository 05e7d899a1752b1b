/*
 * Hands over to the language list by opening it and then closing itself, provided canInput allows
 * the press.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The screen with the switches.</summary>
public sealed class Settings : ClosableScreen
{
    public void OnRateButtonPressed() => InputManager.AcceptPress();

    public void OnSelectLanguageButtonPressed()
    {
        if (!InputManager.Required.canInput()) return;
        Screens.selectLanguageScreen.Activate();
        Object.Deactivate();
    }
}
