using System.Diagnostics;

namespace Pellmoor.Desktop;

/// <summary>Holds the loop to the target frame rate on any monitor, because some rules count frames.</summary>
sealed class FramePacer
{
    const int OutOfSightFrameRate = 10;

    readonly Stopwatch clock = Stopwatch.StartNew();
    /// <summary>When the next frame is due; the first one is due at once, for nothing has been shown yet.</summary>
    TimeSpan due;
    TimeSpan? lastFrame;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForFrame(bool isOutOfSight)
    {
        var period = TimeSpan.FromSeconds(1.0 / (isOutOfSight ? OutOfSightFrameRate : Time.TargetFrameRate));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else if (early < -period) due = clock.Elapsed;
        due += period;

        // The first frame counts as one on time, as it did when it waited for its turn.
        var before = lastFrame ?? clock.Elapsed - period;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame.Value - before).TotalSeconds;
    }
}
