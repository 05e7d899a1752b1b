namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A screen with a button that just closes it.</summary>
public abstract class ClosableScreen : Component
{
    protected static StackManager Screens => StackManager.Required;

    public void OnCloseButtonPressed()
    {
        if (InputManager.AcceptPress()) Object.Deactivate();
    }
}
