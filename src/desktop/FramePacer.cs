using System.Diagnostics;

namespace Pellmoor.Desktop;

/// <summary>Holds the loop to the target frame rate on any monitor, because some rules count frames.</summary>
sealed class FramePacer
{
    const int OutOfSightFrameRate = 10;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForFrame(bool isOutOfSight)
    {
        var period = TimeSpan.FromSeconds(1.0 / (isOutOfSight ? OutOfSightFrameRate : Time.TargetFrameRate));
        due += period;
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else if (early < -period) due = clock.Elapsed;

        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
