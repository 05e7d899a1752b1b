namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Asks before quitting the whole application.</summary>
public sealed class QuitconfirmGame : ClosableScreen
{
    public void OnStayButtonPressed() => OnCloseButtonPressed();

    public void OnQuitButtonPressed()
    {
        if (InputManager.AcceptPress()) GameController.Required.QuitGame();
    }
}
