namespace Pellmoor.Engine.Tasks;

/// <summary>The moments of a frame at which tasks are resumed.</summary>
internal enum WaitPhase { Frame, Step, EndOfFrame }

/// <summary>What a task yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    internal WaitPhase Phase { get; private init; }
    float Duration { get; init; }
    bool InRealTime { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };
    public static Wait PhysicsStep => new() { Phase = WaitPhase.Step };

    /// <summary>Scaled seconds. Even a wait of 0 lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Routine task) => Until(() => !task.IsRunning);

    internal double Now => InRealTime ? Time.RealNow : Time.Now;

    internal bool IsOver(double since) => Now - since >= Duration - Time.Slack && (Condition?.Invoke() ?? true);
}
