namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Springs a screen's window up over a veil that fades in, and takes both away again.</summary>
public sealed class PopupAnimation : Component
{
    const float Seconds = 0.2f, ClosedScale = 0.4f;

    public required SceneObject WindowContent;
    public SceneObject? BlackLayImage;
    public bool AnimateOnLoad = true, AnimateOnDestroy = true, UseBackgroundFadeEffect = true;

    DelayedCall? next;

    SceneObject? Veil => UseBackgroundFadeEffect ? BlackLayImage : null;

    public void OnWindowAdded()
    {
        Show(AnimateOnLoad ? 0 : 1);
        Schedule(0, ShowStartAnimation);
    }

    public void ShowStartAnimation()
    {
        if (AnimateOnLoad) Object.Animate(Seconds, Show).Eased(Ease.OutBack);
    }

    public void OnWindowRemove()
    {
        if (!AnimateOnDestroy || !Object.ActiveSelf)
        {
            OnRemoveTransitionComplete();
            return;
        }
        Schedule(Seconds, OnRemoveTransitionComplete);
        Object.Animate(Seconds, gone => Show(1 - gone));
    }

    public void OnRemoveTransitionComplete() => Object.SetActive(false);

    /// <summary>Drops whatever opening or closing is under way in favour of the next.</summary>
    void Schedule(float seconds, Action step)
    {
        Object.KillTweens();
        next?.Cancel();
        next = Delay(seconds, step);
    }

    void Show(float openness)
    {
        WindowContent.Scale = new(float.Lerp(ClosedScale, 1, openness));
        WindowContent.Alpha = Maths.Clamp01(openness);
        Veil?.Alpha = WindowContent.Alpha;
    }
}
