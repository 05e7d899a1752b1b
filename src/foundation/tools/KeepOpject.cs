namespace Pellmoor.Foundation.Tools;

/// <summary>Keeps its object, and only the first such object, across scene loads.</summary>
public sealed class KeepOpject : Singleton<KeepOpject>
{
    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
