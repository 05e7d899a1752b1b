namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Switches its object on or off.</summary>
public sealed class ItemActive : MenuItem
{
    protected override Stepper Begin(bool show) => _ =>
    {
        Object.SetActive(show);
        return true;
    };
}
