namespace Pellmoor.Foundation.Tools;

/// <summary>A component with one instance: the first to wake. A later one destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly Lock _lock = new();
    static readonly PerRun<T?> instance = new(() => null);

    /// <summary>Keeps the instance's object across scene loads.</summary>
    public bool IsDontDestroyOnLoad;

    /// <summary>The instance, or null while there is none. Reading it never makes one.</summary>
    public static T? Instance
    {
        get { lock (_lock) return instance.Value; }
    }

    /// <summary>The instance, for code that can only run while there is one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The <see cref="IsDontDestroyOnLoad"/> of the object that woke last.</summary>
    public static bool INeedDontDestroy { get; private set; }

    protected override void OnWake()
    {
        INeedDontDestroy = IsDontDestroyOnLoad;
        if (instance.Value is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }
        instance.Value = (T)this;
        if (INeedDontDestroy) Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }
}
