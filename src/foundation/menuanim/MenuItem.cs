namespace Pellmoor.Foundation.MenuAnim;

/// <summary>One animated element of a popup. A change in the other direction takes over from one that is running.</summary>
public abstract class MenuItem : Component
{
    /// <summary>Advances an animation by some seconds, and tells whether it has arrived.</summary>
    protected delegate bool Stepper(float seconds);

    public bool IsShow { get; private set; }
    public bool IsChanging { get; private set; }

    public void Set_Show() => Set(true);

    public void Set_Hide() => Set(false);

    public IEnumerable<Wait> Changing_Show(float delay, bool unScaleTime) => Change(true, delay, unScaleTime);

    public IEnumerable<Wait> Changing_Hide(float delay, bool unScaleTime) => Change(false, delay, unScaleTime);

    /// <summary>Runs as a change is asked for, before its delay, and gives the steps that follow the delay.</summary>
    protected abstract Stepper Begin(bool show);

    /// <summary>Takes the shown or the hidden look at once.</summary>
    protected virtual void Snap(bool show) { }

    /// <summary>A change that was given no time takes a second.</summary>
    protected static float Usable(float seconds) => seconds > 0 ? seconds : 1;

    void Set(bool show)
    {
        IsShow = show;
        Snap(show);
        Object.SetActive(show);
    }

    IEnumerable<Wait> Change(bool show, float delay, bool unScaleTime)
    {
        (IsChanging, IsShow) = (true, show);
        var step = Begin(show);
        while (IsShow == show && delay > 0)
        {
            delay -= FrameTime();
            yield return Wait.EndOfFrame;
        }
        while (IsShow == show && !step(FrameTime())) yield return Wait.EndOfFrame;
        if (IsShow != show) yield break;
        IsChanging = false;
        if (!show) Object.SetActive(false);

        float FrameTime() => unScaleTime ? Time.RealDelta : Time.Delta;
    }
}
