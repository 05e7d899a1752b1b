/*
 * Keeps a text showing the time left on a timer found by key. StartCoolDown starts a duration,
 * Init needs only the key, and both replace the timer that OnFrame reads.
 */
namespace Pellmoor.Foundation.Tools;

public enum COUNT_DOWN_KEY { NONE }

/// <summary>Shows the time left on a stored <see cref="Timer"/>.</summary>
public sealed class CountDown : Component
{
    public Text? txtTime;
    public COUNT_DOWN_KEY key;
    public string keyCoolDown = "CoolDown";

    Timer? timer;

    public string Key => keyCoolDown + key;
    /// <summary>
    /// The first read makes the timer, so OnFrame shows it from then on.
    /// </summary>
    public bool IsHasKey => (timer ??= new Timer(Key)).IsHasKey();

    public void StartCoolDown(COUNT_DOWN_KEY _key, double _duration, TimeType _timeType, Action? _onCompleted)
    {
        double duration = TQUtils.Convert(_duration, _timeType, TimeType.Seconds);
        TQDebug.Log("=====> cool down duration: " + duration);
        NewTimer(_key).Start(duration, _onCompleted);
    }

    public void Init(COUNT_DOWN_KEY _key, Action? _onCompleted) => NewTimer(_key).Init(_onCompleted);

    protected override void OnFrame()
    {
        if (timer is not null) txtTime?.Value = TQUtils.ToDDHHMMSS(timer.GetTimeLeft());
    }

    Timer NewTimer(COUNT_DOWN_KEY newKey)
    {
        // Key is built from this field, so it is set before the Timer is made: NONE gives
        // CoolDownNONE by default.
        key = newKey;
        return timer = new Timer(Key);
    }
}
