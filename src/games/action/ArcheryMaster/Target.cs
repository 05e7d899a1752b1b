namespace Pellmoor.Games.ArcheryMaster;

/// <summary>Something to shoot at, worth one point.</summary>
public sealed class Target : Component
{
    /// <summary>It still stands.</summary>
    public bool IsShow { get; private set; } = true;

    public void Hide()
    {
        IsShow = false;
        Object.SetActive(false);
    }
}
