namespace Pellmoor.Foundation.UI;

/// <summary>Runs its actions when a key goes down.</summary>
public sealed class KeyCodeController : Component
{
    public required Key keyCode;
    public required Action events;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(keyCode)) events();
    }
}
