namespace Pellmoor.Hub.Match;

/// <summary>A stopwatch of play time.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    float playTime;
    bool isCounting;

    public void StartCounting() => isCounting = true;

    /// <summary>Stops the watch, and reads and clears it.</summary>
    public float GetPlayTime()
    {
        float counted = playTime;
        (playTime, isCounting) = (0, false);
        return counted;
    }

    protected override void OnFrame()
    {
        if (isCounting) playTime += Time.Delta;
    }
}
