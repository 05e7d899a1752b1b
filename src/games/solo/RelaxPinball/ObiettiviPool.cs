namespace Pellmoor.Games.RelaxPinball;

/// <summary>The targets in play and those put by, which are used again oldest first.</summary>
public sealed class ObiettiviPool(Func<SceneObject> template)
{
    readonly Queue<SceneObject> inactiveObjs = [];
    readonly List<SceneObject> activeObjs = [];

    public SceneObject Spawn(Vector2 position, SceneObject parent)
    {
        var obj = inactiveObjs.TryDequeue(out var oldest) ? oldest : template();
        obj.SetParent(parent);
        obj.Position = position;
        obj.SetActive(true);
        activeObjs.Add(obj);
        return obj;
    }

    public void Release(SceneObject obj)
    {
        if (!activeObjs.Remove(obj)) return;
        inactiveObjs.Enqueue(obj);
        obj.SetActive(false);
    }
}
