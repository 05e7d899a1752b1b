namespace Pellmoor.Foundation.UI;

/// <summary>Marks the picture of a key, so that whatever stops answering that key can find the picture and fade it.</summary>
public sealed class ShownKey(Key key) : Component
{
    public Key Key => key;
}
