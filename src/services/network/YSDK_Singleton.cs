namespace Pellmoor.Services.Network;

/// <summary>A component whose <see cref="Instance"/> is found or made on demand. The last to wake is the instance.</summary>
public abstract class YSDK_Singleton<T> : Component where T : YSDK_Singleton<T>, new()
{
    static readonly PerRun<T?> registered = new(() => null);

    public static T Instance => _instance ??= Stage.FindAll<T>().FirstOrDefault() ?? new T().On(Stage.Spawn(new SceneObject("")));

    protected static T? _instance
    {
        get => registered.Value is { IsDestroyed: false } alive ? alive : null;
        set => registered.Value = value;
    }

    protected override void OnWake() => _instance = (T)this;
}

/// <summary>The same, but the first to wake stays the instance, across scene loads.</summary>
public abstract class YSDK_PersistentSingleton<T> : YSDK_Singleton<T> where T : YSDK_PersistentSingleton<T>, new()
{
    protected override void OnWake()
    {
        if (_instance is null)
        {
            base.OnWake();
            Object.KeepAcrossScenes();
        }
        else if (_instance != this)
        {
            Object.Destroy();
        }
    }
}
