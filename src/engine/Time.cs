namespace Pellmoor.Engine;

/// <summary>Game time: the frame's length, the fixed physics step and the global time scale.</summary>
public static class Time
{
    /// <summary>Seconds of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Slack for comparing sums of frame times with a deadline.</summary>
    internal const double Slack = 1e-5;

    const float LongestFrame = 0.1f;
    const int DefaultFrameRate = 60;

    static float frameDelta;
    static double owedToPhysics;

    /// <summary>Scaled seconds of this frame, or <see cref="Step"/> inside a physics step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static int Frame { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    internal static float StepFraction => (float)(owedToPhysics / Step);

    internal static void Reset()
    {
        (Now, RealNow, owedToPhysics, Frame, Delta, RealDelta) = (0, 0, 0, 0, 0, 0);
        Scale = 1;
        TargetFrameRate = DefaultFrameRate;
    }

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        owedToPhysics += Delta;
        Frame++;
    }

    internal static bool BeginStep()
    {
        bool isDue = owedToPhysics >= Step;
        if (isDue) owedToPhysics -= Step;
        Delta = isDue ? Step : frameDelta;
        return isDue;
    }
}
