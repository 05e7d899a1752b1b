using System.Collections;

namespace Pellmoor.Engine.Scenes;

/// <summary>
/// A node of a scene's tree: a pose, some components and some children. A new object is dormant; it wakes when it
/// joins a loaded scene, so a whole tree can be built with a collection initialiser before anything in it runs.
/// </summary>
public partial class SceneObject : IEnumerable, IEquatable<SceneObject>
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, float x = 0, float y = 0, float z = 0)
    {
        Name = name;
        LocalPosition3 = new(x, y, z);
    }

    public SceneObject(string name, Vector2 position) : this(name, position.X, position.Y) { }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics and pointer layer, 0 to 31. See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Drawing order outside a canvas. Orders add up down the tree; higher is in front, and ties go by tree order.</summary>
    public int Order { get; set; }

    /// <summary>Opacity of this object and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether this object itself is switched on.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a loaded scene with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Grows each time the object is switched off; a task that sees it change has ended.</summary>
    internal int Life { get; private set; }

    /// <summary>Grows with each <see cref="KillTweens"/>.</summary>
    internal int TweenLife { get; private set; }

    internal Pool? Pool { get; set; }
    internal bool IsPaused => Scene is { IsPaused: true };

    public void Add(SceneObject? child) => child?.SetParent(this);

    public void Add(IEnumerable<SceneObject> many)
    {
        foreach (var child in many) Add(child);
    }

    public void Add(Component? component)
    {
        if (component is null) return;
        component.Object = this;
        components.Add(component);
        component.Wake();
        component.Refresh();
    }

    /// <summary>Moves the object under another one, as its last child, keeping its local pose unless told otherwise.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var pose = keepWorldPose ? (Position3, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
        {
            (Position3, Rotation) = (pose.Position3, pose.Rotation);
            Scale3 = pose.WorldScale / parent.WorldScale;
        }
        Refresh(parent.Scene);
    }

    /// <summary>Leaves the parent for the top of the scene, staying where it is in the world.</summary>
    public void Detach() => SetParent(Scene!.Root, keepWorldPose: true);

    /// <summary>Lets the object and its children outlive their scene.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Persistent.Root, keepWorldPose: true);

    /// <summary>Makes this the last child of its parent, which in a canvas draws it over its siblings.</summary>
    public void BringToFront() => SetParent(Parent!);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Refresh(Scene);
    }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float delay) => Delay(delay, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Parent?.children.Remove(this);
        foreach (var doomed in SelfAndDescendants().ToArray())
        {
            doomed.IsDestroyed = true;
            foreach (var component in doomed.components) component.Release();
        }
    }

    /// <summary>Returns the object to the pool that spawned it; one from no pool is just switched off.</summary>
    public void Recycle()
    {
        if (Pool is null) SetActive(false);
        else Pool.TakeBack(this);
    }

    /// <summary>Runs a task up to its first wait. It ends when this object is switched off or destroyed.</summary>
    public Routine StartTask(IEnumerable<Wait> task) => Routine.Start(this, task);

    /// <summary>Calls an action after some scaled seconds, unless this object is destroyed first.</summary>
    public DelayedCall Delay(float seconds, Action action) => DelayedCall.Start(this, seconds, action);

    /// <summary>Stops this object's tweens where they are.</summary>
    public void KillTweens() => TweenLife++;

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components of a type on this object and under it, active or not, depth first.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(each => each.components).OfType<T>();

    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    // Being enumerable, for the initialisers, must not make two objects with equal children look equal.
    bool IEquatable<SceneObject>.Equals(SceneObject? other) => this == other;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void BecomeRootOf(Scene scene) => Refresh(scene);

    private protected virtual void OnParentChanged() { }

    // Every flag is settled before any hook runs, and everything wakes before anything is enabled.
    void Refresh(Scene? scene)
    {
        bool wasActive = IsActive;
        Settle(scene);
        if (IsActive == wasActive) return;
        // Listed first, because a hook may move objects about.
        List<Component> affected = [];
        CollectComponents(affected);
        foreach (var component in affected) component.Wake();
        foreach (var component in affected) component.Refresh();
    }

    void Settle(Scene? scene)
    {
        Scene = scene;
        bool active = ActiveSelf && !IsDestroyed && scene is not null && (Parent?.IsActive ?? true);
        if (IsActive && !active) Life++;
        IsActive = active;
        foreach (var child in children) child.Settle(scene);
    }

    void CollectComponents(List<Component> found)
    {
        found.AddRange(components);
        foreach (var child in children) child.CollectComponents(found);
    }
}
