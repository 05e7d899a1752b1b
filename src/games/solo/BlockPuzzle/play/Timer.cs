/*
 * Adds up frame time in OnFrame and takes a tenth of a second off at each full tick, redrawing the
 * bar as it goes. At zero it calls OnTimeOver, which the game's clock turns into an offer of
 * rescue.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A bar that runs down in tenths of a second.</summary>
public abstract class TimeBar : Component
{
    const float TickSeconds = 0.1f;

    public required Graphic imageProgress;
    public int MaxTimeCounter = 60;

    float sinceTick;

    public float timeRemaining { get; private set; } = 60;
    public bool IsTicking { get; private set; } = true;

    public void PauseTimer() => (IsTicking, sinceTick) = (false, 0);

    public virtual void ResumeTimer() => IsTicking = true;

    public void AddSeconds(float seconds)
    {
        // Time beyond the maximum is lost: 58 plus 5 gives 60 when the maximum is 60.
        timeRemaining = Math.Clamp(timeRemaining + seconds, 0, MaxTimeCounter);
        SetTimeSlider(timeRemaining);
    }

    public int GetRemainingTime() => (int)timeRemaining;

    public void SetTimeSlider(float time) => imageProgress.Fill = time / MaxTimeCounter;

    public void ElapseTimer()
    {
        timeRemaining = Math.Max(timeRemaining - TickSeconds, 0);
        SetTimeSlider(timeRemaining);
        // Math.Max gives exactly 0, so the comparison holds. It is met again on each tick at zero,
        // but OfferRescue ignores a reason it already has.
        if (timeRemaining == 0) OnTimeOver();
    }

    protected virtual void OnTimeOver() { }

    protected override void OnFrame()
    {
        if (!IsTicking || (sinceTick += Time.Delta) < TickSeconds) return;
        // Keeps the remainder, so 0.13 seconds leave 0.03 for the next tick. A long frame still
        // gives one tick, and later frames catch up.
        sinceTick -= TickSeconds;
        ElapseTimer();
    }
}

/// <summary>The clock of the timed modes.</summary>
public sealed class Timer : TimeBar
{
    protected override void OnTimeOver() => GamePlay.Required.OfferRescue(GameOverReason.TIME_OVER);
}
