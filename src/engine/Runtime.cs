namespace Pellmoor.Engine;

/// <summary>The one loop. A host starts it, calls <see cref="Tick"/> once a frame, and stops it.</summary>
public static class Runtime
{
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The runtime has not been started.");

    /// <summary>Set when the game asks to quit; the host then stops the loop.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Counts the starts, so that <see cref="PerRun{T}"/> knows when its value is stale.</summary>
    internal static int RunNumber { get; private set; }

    /// <summary>Begins a run. This is the one place where process-wide state is reset.</summary>
    public static void Start(Host newHost)
    {
        Stop();
        host = newHost;
        RunNumber++;
        QuitRequested = false;
        Time.Reset();
    }

    public static void Tick(float seconds)
    {
        Time.BeginFrame(seconds);
        Stage.RunPendingOperations();
        ReadInput();
        Hooks.StartNewcomers();
        while (Time.BeginStep())
        {
            Hooks.Step();
            Physics2D.Step();
            Physics3D.Step();
            Routine.ResumeAll(WaitPhase.Step);
            Hooks.StartNewcomers();
        }
        Hooks.Frame();
        Routine.ResumeAll(WaitPhase.Frame);
        DelayedCall.RunDue();
        Tween.AdvanceAll();
        Hooks.StartNewcomers();
        Routine.ResumeAll(WaitPhase.EndOfFrame);
        Stage.DestroyPending();
        Preferences.SaveWhenDue();
    }

    /// <summary>The window lost or regained the focus. Losing it cancels every finger and key.</summary>
    public static void SetFocus(bool focused)
    {
        if (!focused)
        {
            Keyboard.ReleaseAll();
            Fingers.CancelAll();
        }
        Hooks.Background(!focused);
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the run: tells the components, destroys every scene and writes the preferences.</summary>
    public static void Stop()
    {
        if (host is null) return;
        Hooks.Quit();
        Stage.UnloadEverything();
        Preferences.Close();
        Log.WriteWaiting();
        host = null;
    }

    static void ReadInput()
    {
        Keyboard.BeginFrame();
        KeyFinger.MoveAll();
        Fingers.BeginFrame();
        PointerRouter.Route();
    }
}
