namespace Pellmoor.Engine.Scenes;

/// <summary>A loaded tree of objects.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name);
        Root.BecomeRootOf(this);
    }

    public string Name { get; }
    public SceneObject Root { get; }

    /// <summary>Holds the scene's frame hooks, tasks and tweens, even those that count frames or real time.</summary>
    public bool IsPaused { get; set; }
}
