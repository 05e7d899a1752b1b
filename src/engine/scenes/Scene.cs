namespace Pellmoor.Engine.Scenes;

/// <summary>A loaded tree of objects.</summary>
public sealed class Scene
{
    Touch[] touchesAtPause = [];

    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name);
        Root.BecomeRootOf(this);
    }

    public string Name { get; }
    public SceneObject Root { get; }

    /// <summary>
    /// Holds the scene's frame hooks, tasks and tweens, even those that count frames or real time. Fingers that were
    /// down at the pause are shown to it as cancelled when it goes on.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) touchesAtPause = Fingers.Touches.ToArray();
            else Fingers.EndAgain(touchesAtPause);
        }
    }
}
