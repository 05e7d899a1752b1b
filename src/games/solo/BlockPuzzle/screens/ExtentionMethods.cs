/*
 * Switches a screen on or off and keeps StackManager in step by pushing or popping the object's
 * name. Where there is a PopupAnimation, it decides when the closed screen is switched off.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Opening and closing a screen.</summary>
public static class ExtentionMethods
{
    public static void Activate(this SceneObject target)
    {
        target.SetActive(true);
        target.BringToFront();
        target.Find<PopupAnimation>()?.OnWindowAdded();
        StackManager.Required.Push(target.Name);
    }

    public static void Deactivate(this SceneObject target)
    {
        StackManager.Required.Pop(target.Name);
        if (target.Find<PopupAnimation>() is { } animation) animation.OnWindowRemove();
        else target.SetActive(false);
    }
}
