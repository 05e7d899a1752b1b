namespace Pellmoor.Services;

/// <summary>A singleton whose later copies are destroyed at once, before they can do anything.</summary>
public abstract class Service<T> : Singleton<T> where T : Service<T>
{
    public static T? current => Instance;

    protected virtual void OnRegistered() { }

    protected sealed override void OnWake()
    {
        base.OnWake();
        if (Instance == this) OnRegistered();
        else Object.DestroyNow();
    }
}

/// <summary>Keeps its object across scene loads.</summary>
public sealed class WB_KeepObjects : Component
{
    protected override void OnWake() => Object.KeepAcrossScenes();
}
