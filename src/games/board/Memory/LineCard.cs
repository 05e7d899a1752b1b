namespace Pellmoor.Games.Memory;

/// <summary>One row of cards, which it keeps centred.</summary>
public sealed class LineCard : Component
{
    public required Card[] cards;
    public required float pitch;

    /// <summary>Lays out so many cards, face down, and puts the rest away.</summary>
    public void Show(int countCard)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Object.LocalPosition = new((index - (countCard - 1) / 2f) * pitch, 0);
            card.Object.SetActive(index < countCard);
            card.ReverseRotation();
        }
    }
}
