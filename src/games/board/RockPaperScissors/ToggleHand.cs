namespace Pellmoor.Games.RockPaperScissors;

/// <summary>One of a side's three choices. Both players watch one screen, so a choice made by key is not marked until the reveal.</summary>
public sealed class ToggleHand : Component
{
    public required Key key;
    public required SceneObject frameChosen, frameMiss;
    public required AudioClip audioClick;

    /// <summary>It does not sink, which would give a key away.</summary>
    public Toggle toggle { get; } = new() { ClicksOnPress = true, Sinks = false, Interactable = false };

    public bool IsOn => toggle.IsOn;

    public void ResetToggle()
    {
        frameMiss.SetActive(false);
        (toggle.IsOn, toggle.Interactable) = (false, true);
    }

    /// <summary>Takes no more taps, and owns up to the choice.</summary>
    public void SetOffToggle()
    {
        toggle.Interactable = false;
        frameChosen.SetActive(IsOn);
        if (IsOn) Object.Alpha = 1;
    }

    public void OnMiss() => frameMiss.SetActive(true);

    protected override void OnWake() => toggle.Changed += ToggleChanged;

    void ToggleChanged()
    {
        frameChosen.SetActive(IsOn && !Keyboard.WentDown(key));
        if (IsOn) Feedback.Play(audioClick);
    }
}
