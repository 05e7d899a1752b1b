namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A setting that is on until the player turns it off. Its preference entry holds 1 for off.</summary>
public sealed class StoredSwitch(string key)
{
    public event Action<bool>? Changed;

    public bool IsOn { get; private set; } = true;

    public void Load()
    {
        IsOn = Preferences.GetInt(key) == 0;
        if (!IsOn) Changed?.Invoke(false);
    }

    public void Toggle()
    {
        IsOn = !IsOn;
        Preferences.SetInt(key, IsOn ? 0 : 1);
        Changed?.Invoke(IsOn);
    }
}
