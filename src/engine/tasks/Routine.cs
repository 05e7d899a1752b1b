/*
 * Runs iterators in slices. Start takes a task to its first yield, and ResumeAll moves on each
 * task whose wait belongs to the given phase and is over; both work through Advance. A task that
 * has ended stays listed until an end-of-frame pass removes it.
 */
namespace Pellmoor.Engine.Tasks;

/// <summary>A running task: an iterator that is resumed when the <see cref="Wait"/> that it yielded is over.</summary>
public sealed class Routine
{
    static readonly PerRun<List<Routine>> all = new(() => []);
    static long pass;

    readonly SceneObject owner;
    readonly IEnumerator<Wait> steps;
    readonly int ownerLife;
    Wait wait;
    double waitingSince;
    int waitFrame;
    long waitPass;
    bool hasEnded;

    Routine(SceneObject owner, IEnumerable<Wait> task) => (this.owner, steps, ownerLife) = (owner, task.GetEnumerator(), owner.Life);

    /// <summary>
    /// Life grows when the owner is switched off, so switching it on again does not revive the
    /// task.
    /// </summary>
    public bool IsRunning => !hasEnded && owner.IsActive && owner.Life == ownerLife;

    internal static int RunningCount => all.Value.Count(routine => routine.IsRunning);

    public void Stop() => hasEnded = true;

    internal static Routine Start(SceneObject owner, IEnumerable<Wait> task)
    {
        var routine = new Routine(owner, task);
        if (!owner.IsActive)
        {
            routine.Stop();
            Log.Warning("A task cannot start on an inactive object.", owner);
            return routine;
        }
        all.Value.Add(routine);
        routine.Advance(WaitPhase.Frame, atOnce: true);
        return routine;
    }

    internal static void ResumeAll(WaitPhase phase)
    {
        pass++;
        var routines = all.Value;
        for (int i = 0; i < routines.Count; i++) routines[i].Advance(phase, atOnce: false);
        if (phase == WaitPhase.EndOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// A frame wait needs a later frame; the others need only a later pass, so a task can take
    /// several physics steps in one frame. The pass check holds back a task that was started during
    /// this very pass. The condition is asked last, and so not for a paused or ended task.
    /// </summary>
    bool IsDue(WaitPhase phase) =>
        wait.Phase == phase && waitPass != pass && IsRunning && !owner.IsPaused
        && (phase != WaitPhase.Frame || (waitFrame != Time.Frame && wait.IsOver(waitingSince)));

    void Advance(WaitPhase phase, bool atOnce)
    {
        try
        {
            // Inside the try, because a wait's condition may throw too, and that ends the task.
            if (!atOnce && !IsDue(phase)) return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            (waitingSince, waitFrame, waitPass) = (wait.Now, Time.Frame, pass);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, owner);
        }
    }
}
