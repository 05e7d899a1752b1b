/*
 * Opens the choice of modes on a press that the touch gate lets through.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The main menu.</summary>
public sealed class MainScreen : Component
{
    public void OnPlayButtonPressed()
    {
        if (InputManager.AcceptPress()) StackManager.Required.selectModeScreen.Activate();
    }
}
