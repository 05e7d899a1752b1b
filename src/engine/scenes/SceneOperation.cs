namespace Pellmoor.Engine.Scenes;

/// <summary>A load or an unload, which takes place at the start of the next frame.</summary>
public sealed class SceneOperation
{
    readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        Log.Guard(work);
        IsDone = true;
    }
}
