namespace Pellmoor.Games.BlockPuzzle;

/// <summary>
/// The gate that shuts out all touches for a moment after a button is pressed. Its state goes with the scene, so leaving
/// while it is shut does no harm.
/// </summary>
public sealed class InputManager : Singleton<InputManager>
{
    const float PressDelay = 0.25f;

    public required Canvas canvas;

    DelayedCall? reopening;

    /// <summary>Raised when the back key goes down, whether the gate is open or shut.</summary>
    public event Action? OnBackButtonPressedEvent;

    public bool isTouchAvailable => canvas.TakesTouches;

    /// <summary>What a button does first: passes the gate, and clicks.</summary>
    public static bool AcceptPress()
    {
        if (!Required.canInput()) return false;
        AudioManager.Required.PlayButtonClickSound();
        return true;
    }

    public bool canInput(float delay = PressDelay, bool disableOnAvailable = true)
    {
        if (!isTouchAvailable) return false;
        if (disableOnAvailable) DisableTouchForDelay(delay);
        return true;
    }

    public void EnableTouch() => canvas.TakesTouches = true;

    public void DisableTouch()
    {
        reopening?.Cancel();
        canvas.TakesTouches = false;
    }

    public void DisableTouchForDelay(float delay)
    {
        DisableTouch();
        reopening = Delay(delay, EnableTouch);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Keyboard.Back)) OnBackButtonPressedEvent?.Invoke();
    }
}
