namespace Pellmoor.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised whenever the state changes, by a tap or by code.</summary>
    public event Action? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke();
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
