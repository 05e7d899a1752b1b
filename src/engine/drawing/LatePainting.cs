using SkiaSharp;

namespace Pellmoor.Engine.Drawing;

/// <summary>
/// A painting lent a place on the atlas for later. It goes to the pool as soon as it is lent, so that it is painted while
/// the main thread draws the rest of the frame; once the frame has been drawn, the main thread finishes it: it waits for
/// it, or paints it there if no thread of the pool has taken it yet. Kept and used again, frame after frame.
/// </summary>
internal sealed class LatePainting : IThreadPoolWorkItem
{
    const int Waiting = 0, Taken = 1;

    readonly ManualResetEventSlim done = new(initialState: true);
    Func<SKSurface?>? paint;
    int state = Taken;

    public Renderer Owner { get; private set; } = null!;

    /// <summary>What the painting gave, once finished: the surface painted, or none.</summary>
    public SKSurface? Painted { get; private set; }

    /// <summary>What the painting threw, once finished.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Holds a place for a painting that answers to this renderer.</summary>
    public void Reserve(Renderer owner) => (Owner, Painted, Failure) = (owner, null, null);

    /// <summary>
    /// Sends the painting to the pool. It paints and gives the surface painted, or none if there is nothing to copy; as it
    /// runs beside the main thread, it reads and writes only what nothing else touches until the frame has been drawn:
    /// nothing of the scene, and nothing shared, such as a static painter.
    /// </summary>
    public void Start(Func<SKSurface?> painting)
    {
        paint = painting;
        done.Reset();
        // Published after the rest, so that a thread that takes the painting sees all of it.
        Volatile.Write(ref state, Waiting);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once the painting is painted, painting it on this thread if no other has begun; one never started
    /// gives nothing.</summary>
    public void Finish()
    {
        if (!TryPaint()) done.Wait();
    }

    /// <summary>Lets go of the painting and what it gave, once its pixels have been copied.</summary>
    public void Forget() => (paint, Owner, Painted, Failure) = (null, null!, null, null);

    void IThreadPoolWorkItem.Execute() => TryPaint();

    /// <summary>Paints, unless another thread has taken the painting; a pool thread may come to it long after it was finished.</summary>
    bool TryPaint()
    {
        if (Interlocked.CompareExchange(ref state, Taken, Waiting) != Waiting) return false;
        try
        {
            Painted = paint!();
        }
        catch (Exception error)
        {
            Failure = error;
        }
        finally
        {
            done.Set();
        }
        return true;
    }
}
