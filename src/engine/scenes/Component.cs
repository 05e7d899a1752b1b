namespace Pellmoor.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. Override the hooks that you need; an error in one is logged and play goes on.</summary>
public abstract class Component
{
    bool isAwake;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set { field = value; Refresh(); }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    public Routine StartTask(IEnumerable<Wait> task) => Object.StartTask(task);

    public DelayedCall Delay(float seconds, Action action) => Object.Delay(seconds, action);

    /// <summary>Once, when the object first becomes active. The rest of its scene is built by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnDisable() { }

    /// <summary>When the object is destroyed, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Wake()
    {
        if (isAwake || !Object.IsActive) return;
        isAwake = true;
        Call(Hook.Wake);
    }

    internal void Refresh()
    {
        bool shouldRun = isAwake && Enabled && Object.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Hooks.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Release()
    {
        if (isAwake) Call(Hook.Destroy);
    }

    internal void Call(Hook hook, in Collision contact = default)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.Step: OnStep(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Background or Hook.Foreground: OnBackground(hook == Hook.Background); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.CollisionEnter: OnCollisionEnter(contact); break;
                case Hook.CollisionStay: OnCollisionStay(contact); break;
                case Hook.CollisionExit: OnCollisionExit(contact); break;
                case Hook.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Hook.TriggerStay: OnTriggerStay(contact.Other); break;
                case Hook.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, Object);
        }
    }
}
