namespace Pellmoor.Games.Memory;

/// <summary>One card of a pair.</summary>
public sealed class Card : Component
{
    public required AudioClip soundRotation;

    /// <summary>Turns its object over about the vertical axis: forwards to the face, backwards to the back.</summary>
    public required TweenAnimation animationClick;

    public required Sprite imageCard;

    /// <summary>All that is seen of the card. It shrinks apart from the button, which restores its own scale when a finger lifts.</summary>
    public required SceneObject body;

    public required Particles effectTaken;

    /// <summary>Has been face up since the deal.</summary>
    public bool isSeen;

    public int ID { get; private set; }

    /// <summary>Face up, or taken.</summary>
    public bool isClick { get; private set; }

    public bool isShowImage => imageCard.Enabled;

    static MemoryManager Manager => MemoryManager.Required;

    public void _OnClick()
    {
        if (Manager.turnPlayer.IsHuman) Click();
    }

    public void Click()
    {
        if (isClick || !Manager.CanTurnCard) return;
        animationClick.Restart();
        isSeen = isClick = true;
        Manager.SetCardClick(this);
        Feedback.Play(soundRotation);
    }

    /// <summary>Turns the card face down.</summary>
    public void ReverseRotation(EventName name = EventName.NONE, object? obj = null)
    {
        // A whole table of cards sounding in one frame would be a blast.
        if (isClick) Feedback.Play(soundRotation);
        animationClick.PlayBackwards();
        isClick = Manager.isReverseCards = false;
    }

    /// <summary>Deals the card.</summary>
    public void Show(int id) => (isSeen, ID, imageCard.Picture) = (false, id, Manager.GetSpriteCard(id));

    /// <summary>Shows the face for as long as the card is turned more than edge-on.</summary>
    public void ShowImage() => imageCard.Enabled = Vector3.Transform(Vector3.UnitZ, animationClick.Object.LocalRotation).Z < 0;

    public void Hide()
    {
        body.ScaleTo(0, MemoryTuning.SecondsToVanish).Eased(Ease.InBack);
        effectTaken.Play();
    }
}
