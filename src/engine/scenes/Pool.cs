namespace Pellmoor.Engine.Scenes;

/// <summary>Copies of one template, reused oldest first. <see cref="SceneObject.Recycle"/> brings a copy back.</summary>
public sealed class Pool(Func<SceneObject> template)
{
    readonly List<SceneObject> idle = [];

    /// <summary>An active copy under the parent. A reused one is as it was left, so set what matters.</summary>
    public SceneObject Spawn(SceneObject parent)
    {
        idle.RemoveAll(static copy => copy.IsDestroyed);
        var copy = idle.Count > 0 ? idle[0] : template();
        idle.Remove(copy);
        copy.Pool = this;
        copy.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    public T Spawn<T>(SceneObject parent) where T : Component => Spawn(parent).Get<T>();

    internal void TakeBack(SceneObject copy)
    {
        if (copy.IsDestroyed || idle.Contains(copy)) return;
        copy.SetActive(false);
        copy.KillTweens();
        if (copy.Scene is { } scene) copy.SetParent(scene.Root);
        idle.Add(copy);
    }
}
