namespace Pellmoor.Foundation.UI;

/// <summary>Switches its object off some time after <see cref="Show"/>.</summary>
public sealed class AutoHide : Component
{
    public float timeToLive = 2;

    bool isRun;
    float timeCurrent;
    Action? onCompleted;

    /// <param name="timeToLive">Replaces the stored time if it is positive.</param>
    public void Show(float timeToLive = -1, Action? onCompleted = null)
    {
        if (timeToLive > 0) this.timeToLive = timeToLive;
        (this.onCompleted, timeCurrent, isRun) = (onCompleted, 0, true);
        Object.SetActive(true);
    }

    public void Hide()
    {
        (isRun, timeCurrent) = (false, 0);
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isRun || (timeCurrent += Time.Delta) < timeToLive) return;
        onCompleted?.Invoke();
        Hide();
    }
}
