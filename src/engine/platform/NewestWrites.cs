namespace Pellmoor.Engine.Platform;

/// <summary>
/// Writes states in the background, one at a time and the newest first: while one is being written, only the newest of
/// those that come waits for the next turn, and the ones it replaced are never written. On a slow disk a run of changes
/// therefore costs two writes, not one each.
/// </summary>
internal sealed class NewestWrites<T>(Action<T> write) where T : class
{
    readonly Lock gate = new();
    T? waiting;
    bool isWriting;
    Task writer = Task.CompletedTask;

    /// <summary>A state is being written or waits for its turn.</summary>
    public bool IsBusy
    {
        get { lock (gate) return isWriting; }
    }

    public void Post(T state)
    {
        lock (gate)
        {
            waiting = state;
            if (isWriting) return;
            isWriting = true;
            writer = Task.Run(WriteWaiting);
        }
    }

    /// <summary>Waits until every state posted has been written, or the patience has run out: whether they were.</summary>
    public bool WaitUntilWritten(TimeSpan patience)
    {
        Task last;
        lock (gate) last = writer;
        return last.Wait(patience);
    }

    // A write that fails in a way nobody foresaw is logged, and the next state is still written.
    void WriteWaiting()
    {
        while (true)
        {
            T? next;
            lock (gate)
            {
                (next, waiting) = (waiting, null);
                if (next is null)
                {
                    isWriting = false;
                    return;
                }
            }
            Log.Guard(() => write(next));
        }
    }
}
