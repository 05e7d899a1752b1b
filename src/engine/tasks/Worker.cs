namespace Pellmoor.Engine.Tasks;

/// <summary>A computation on a thread of its own, for a task to poll. It must touch nothing of the scene, so it may be abandoned.</summary>
public sealed class Worker<T>(Func<T> work)
{
    readonly Task<T> running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    public bool IsDone => running.IsCompleted || Task.WaitAny([running], Runtime.Host.WorkerPatience) == 0;

    /// <summary>The default until it is done, and if it failed.</summary>
    public T? Result => running.IsCompletedSuccessfully ? running.Result : default;

    public Exception? Failure => running.Exception?.InnerException;
}
