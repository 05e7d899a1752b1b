namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The help of one mode.</summary>
public sealed class HelpPopup : ClosableScreen
{
    protected override void OnDisable()
    {
        // Still switched on itself, it is only going down with the scene.
        if (!Object.ActiveSelf) GamePlay.Instance?.OnHelpPopupClosed();
    }
}

/// <summary>The clock in the timed mode's help. Nothing happens when it runs out.</summary>
public sealed class Timer_Help : TimeBar
{
    public override void ResumeTimer()
    {
        Log.Error("Resuming Time Slider.");
        base.ResumeTimer();
    }
}
