namespace Pellmoor.Foundation.Tools;

/// <summary>A countdown by the calendar clock. Its times are stored, so it runs on while the game is closed.</summary>
public sealed class Timer(string key)
{
    public const string STARTTIME = "_start_time";
    public const string FINISHTIME = "_finish_time";

    readonly string startKey = key + STARTTIME;
    readonly string finishKey = key + FINISHTIME;
    Action? timeOvercallback;

    public void Start(double duration, Action? callback)
    {
        TQPlayerPrefs.SetDateTime(startKey, Clock.Now);
        TQPlayerPrefs.SetDateTime(finishKey, Clock.Now.AddSeconds(duration));
        Init(callback);
    }

    /// <summary>Resumes a stored countdown, if there is one.</summary>
    public void Init(Action? callback)
    {
        if (!IsHasKey()) return;
        if (TQPlayerPrefs.GetDateTime(finishKey) == TQPlayerPrefs.DEFAULT_DATE_TIME)
        {
            // A finish that cannot be read would never come.
            Stop();
            return;
        }
        timeOvercallback = callback;
        Sheduler.OnUpdate -= OnUpdate;
        Sheduler.OnUpdate += OnUpdate;
    }

    public void Stop()
    {
        Sheduler.OnUpdate -= OnUpdate;
        TQPlayerPrefs.DeleteKey(startKey);
        TQPlayerPrefs.DeleteKey(finishKey);
    }

    public bool IsHasKey() => TQPlayerPrefs.HasKey(startKey) && TQPlayerPrefs.HasKey(finishKey);

    public DateTime GetStartTime() => TQPlayerPrefs.GetDateTime(startKey, Clock.Now);

    public DateTime GetFinishTime() => TQPlayerPrefs.GetDateTime(finishKey, Clock.Now);

    public TimeSpan GetTimeLeft()
    {
        var now = Clock.Now;
        return TQPlayerPrefs.GetDateTime(finishKey, now) - now;
    }

    public bool IsTimeOver() => GetTimeLeft() < TimeSpan.Zero;

    void OnUpdate()
    {
        if (!IsTimeOver()) return;
        timeOvercallback?.Invoke();
        Stop();
    }
}
