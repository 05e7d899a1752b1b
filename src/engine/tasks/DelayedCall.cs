/*
 * Holds actions until a moment in scaled time. Start lists a call; RunDue runs those that are due,
 * then drops the ones that have run, were cancelled or lost their owner.
 */
namespace Pellmoor.Engine.Tasks;

/// <summary>An action to be called later. Unlike a task, it survives its object being switched off.</summary>
public sealed class DelayedCall
{
    static readonly PerRun<List<DelayedCall>> all = new(() => []);

    readonly SceneObject owner;
    readonly Action action;
    readonly double due;
    readonly int frame = Time.Frame;
    bool isOver;

    DelayedCall(SceneObject owner, float seconds, Action action) => (this.owner, this.action, due) = (owner, action, Time.Now + seconds);

    public bool IsPending => !isOver && !owner.IsDestroyed;

    internal static int PendingCount => all.Value.Count(call => call.IsPending);

    public void Cancel() => isOver = true;

    internal static DelayedCall Start(SceneObject owner, float seconds, Action action)
    {
        var call = new DelayedCall(owner, seconds, action);
        all.Value.Add(call);
        return call;
    }

    internal static void RunDue()
    {
        var calls = all.Value;
        // By index, because an action may add calls to this list during the walk.
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            // Even a delay of 0 waits for a later frame. A pause does not move the due time, so a
            // call that came due meanwhile runs on the first pass afterwards.
            if (!call.IsPending || call.frame == Time.Frame || call.owner.IsPaused || Time.Now < call.due - Time.Slack) continue;
            call.isOver = true;
            Log.Guard(call.action, call.owner);
        }
        calls.RemoveAll(static call => !call.IsPending);
    }
}
