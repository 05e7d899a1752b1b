namespace Pellmoor.Engine.UI;

/// <summary>Sinks under a finger and clicks when the finger lifts inside it.</summary>
public class Button : PointerHandler
{
    const float SunkScale = 0.93f;

    /// <summary>How a control shows that it does nothing.</summary>
    public const float DisabledAlpha = 0.5f;

    Vector2 restScale;
    int fingers;

    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>Clicks as the finger lands, for games in which the moment counts.</summary>
    public bool ClicksOnPress { get; init; }

    /// <summary>Whether the object shrinks while pressed. Turn it off for an invisible button or one with its own animation.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>A button that is not interactable is faded and does nothing, but still stops touches.</summary>
    public bool Interactable
    {
        get;
        set { field = value; Object?.Alpha = value ? 1 : DisabledAlpha; }
    } = true;

    protected override void OnWake()
    {
        if (!Interactable) Object.Alpha = DisabledAlpha;
    }

    protected override void OnDisable() => Rise();

    protected override void OnPointerDown(Touch touch)
    {
        if (!Interactable) return;
        if (Sinks && fingers++ == 0)
        {
            restScale = Object.Scale;
            Object.Scale *= SunkScale;
        }
        if (ClicksOnPress) Click();
    }

    protected override void OnPointerUp(Touch touch)
    {
        if (fingers > 1) fingers--;
        else Rise();
    }

    protected override void OnPointerClick(Touch touch)
    {
        if (Interactable && !ClicksOnPress) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    void Rise()
    {
        if (fingers > 0) Object.Scale = restScale;
        fingers = 0;
    }
}
