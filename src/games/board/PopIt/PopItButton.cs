namespace Pellmoor.Games.PopIt;

/// <summary>A bubble. Once pressed it can be raised again, until the turn is passed.</summary>
public sealed class PopItButton : Component
{
    public required PopItLine parentLine;
    public required AudioClip soundPop, soundUndoPop;

    /// <summary>On while the bubble is raised.</summary>
    public required Toggle toggle;

    public required TweenAnimation popEffect, undoEffect;
    public required SceneObject FrameSelected;

    /// <summary>Its place in the row.</summary>
    public ushort id;

    /// <summary>True until its pop is confirmed.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>Presses or raises the bubble if the selection allows that, and tells whether it did.</summary>
    public bool Pop()
    {
        var manager = PopItGameManager.Required;
        if (!IsOn || !manager.CheckButtonCanPop(parentLine.id, id)) return false;
        manager.ActiveBassButton();
        toggle.IsOn = !toggle.IsOn;
        Feedback.PlayWithPulse(toggle.IsOn ? soundUndoPop : soundPop);
        return true;
    }

    /// <summary>Shows a change of the toggle.</summary>
    public void OnClick()
    {
        popEffect.Object.SetActive(!toggle.IsOn);
        undoEffect.Object.SetActive(toggle.IsOn);
        FrameSelected.SetActive(!toggle.IsOn);
    }

    /// <summary>Confirms the bubble's state at the end of a turn.</summary>
    public void OnDown()
    {
        IsOn = toggle.IsOn;
        FrameSelected.SetActive(false);
    }
}
