namespace Pellmoor.Desktop;

/// <summary>Remembers the last press and the last lift heard, by button and the server's time, to know a second hearing.</summary>
sealed class HeardEvents
{
    (int Button, ulong Time)? lastPress, lastLift;

    public bool IsCopy(bool isPress, int button, ulong serverTime)
    {
        ref var last = ref isPress ? ref lastPress : ref lastLift;
        bool isCopy = last == (button, serverTime);
        last = (button, serverTime);
        return isCopy;
    }
}
