namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Asks before leaving the puzzle for the collection.</summary>
public sealed class QuitconfirmGame : ClosableScreen
{
    public void OnStayButtonPressed() => OnCloseButtonPressed();

    public void OnQuitButtonPressed()
    {
        if (InputManager.AcceptPress()) MiniGameManager.Required.LoadHome();
    }
}
