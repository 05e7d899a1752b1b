namespace Pellmoor.Foundation.UI;

/// <summary>A component that answers the button on its object, or under it, while it is enabled.</summary>
public abstract class ButtonListener : Component
{
    public Button ThisButton => field ??= Object.FindAll<Button>().First();

    public abstract void ListenerMethod();

    protected override void OnEnable() => ThisButton.Clicked += ListenerMethod;

    protected override void OnDisable() => ThisButton.Clicked -= ListenerMethod;
}
