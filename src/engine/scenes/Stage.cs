namespace Pellmoor.Engine.Scenes;

/// <summary>The scenes: those that can be loaded by name, those that are loaded, and the active one.</summary>
public static class Stage
{
    static readonly PerRun<Dictionary<string, Func<SceneObject>>> builders = new(() => []);
    static readonly PerRun<List<Scene>> loaded = new(() => [new Scene("Persistent")]);
    static readonly PerRun<Scene> active = new(() => Persistent);
    static readonly PerRun<Queue<SceneOperation>> operations = new(() => []);
    static readonly PerRun<Queue<SceneObject>> doomed = new(() => []);

    public static IReadOnlyList<Scene> Loaded => loaded.Value;

    /// <summary>The scene that <see cref="Spawn"/> adds to, and the one in front: a new one is a new screen.</summary>
    public static Scene Active
    {
        get => active.Value;
        set
        {
            if (active.Value != value) Fingers.NewScreen();
            active.Value = value;
        }
    }

    /// <summary>Home of the objects that survive scene loads.</summary>
    public static Scene Persistent => loaded.Value[0];

    public static void Register(string name, Func<SceneObject> build) => builders.Value[name] = build;

    public static Scene? Named(string name) => loaded.Value.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene by the named one.</summary>
    public static SceneOperation Load(string name) => Schedule(() =>
    {
        foreach (var scene in Loaded.Skip(1).ToArray()) Remove(scene);
        Build(name, makeActive: true);
    });

    /// <summary>Loads a scene on top of those that are loaded.</summary>
    public static SceneOperation LoadAdditive(string name) => Schedule(() => Build(name, makeActive: false));

    public static SceneOperation Unload(string name) => Schedule(() =>
    {
        if (Named(name) is { } scene) Remove(scene);
    });

    public static T Spawn<T>(T newcomer) where T : SceneObject => newcomer.Under(Active.Root);

    /// <summary>The components of a type on active objects. It walks every scene, so keep it out of frame hooks.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Loaded.SelectMany(scene => scene.Root.FindAll<T>()).Where(component => component.Object.IsActive);

    internal static void DestroyLater(SceneObject target) => doomed.Value.Enqueue(target);

    internal static void DestroyPending()
    {
        while (doomed.Value.TryDequeue(out var target)) target.DestroyNow();
    }

    internal static void RunPendingOperations()
    {
        for (int due = operations.Value.Count; due > 0; due--) operations.Value.Dequeue().Run();
    }

    internal static void UnloadEverything()
    {
        foreach (var scene in Loaded.Reverse().ToArray()) scene.Root.DestroyNow();
    }

    static SceneOperation Schedule(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Value.Enqueue(operation);
        return operation;
    }

    static void Build(string name, bool makeActive)
    {
        if (!builders.Value.TryGetValue(name, out var build)) throw new ArgumentException($"There is no scene called {name}.");
        var content = build();
        var scene = new Scene(name);
        loaded.Value.Add(scene);
        if (makeActive) Active = scene;
        scene.Root.Add(content);
    }

    static void Remove(Scene scene)
    {
        scene.Root.DestroyNow();
        loaded.Value.Remove(scene);
        if (Active == scene) Active = Loaded[^1];
    }
}
