/*
 * Slides the board's container between two heights; once a Show has finished, the caller's
 * callback runs first and only then is the manager's isPlay set, which Hide leaves alone.
 */
namespace Pellmoor.Games.ColorWar;

/// <summary>The board's container, which slides in from above.</summary>
public sealed class SlotControl : Component
{
    public required AudioClip soundSlide;

    public void Show(Action? onComplete) => SlideTo(ColorWarTuning.ShownHeight).Then(() =>
    {
        onComplete?.Invoke();
        ColorWarManager.Required.isPlay = true;
    });

    public void Hide() => SlideTo(ColorWarTuning.HiddenHeight);

    Tween SlideTo(float height)
    {
        Feedback.Play(soundSlide);
        Object.KillTweens();
        return Object.LocalMoveYTo(height, ColorWarTuning.SlideSeconds);
    }
}
