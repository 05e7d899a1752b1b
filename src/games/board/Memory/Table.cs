namespace Pellmoor.Games.Memory;

/// <summary>Lays the cards out and deals their faces.</summary>
public sealed class Table : Component
{
    /// <summary>The rows, in pairs from the middle outwards.</summary>
    public required LineCard[] lineCards;

    /// <summary>What lies on the table until the cards do.</summary>
    public required SceneObject pack;

    public required AudioClip soundDeal;

    public void Show()
    {
        pack.SetActive(false);
        Feedback.Play(soundDeal);
        int[] cardsPerRow = MemoryTuning.CardsPerRow(MemoryManager.Required.countCard);
        foreach (var (index, line) in lineCards.Index())
        {
            int count = cardsPerRow[index / 2];
            line.Object.SetActive(count > 0);
            line.Show(count);
        }
    }

    public void SetImageCards()
    {
        var manager = MemoryManager.Required;
        manager.cards = [.. lineCards.SelectMany(line => line.cards).Where(card => card.Object.IsActive)];
        List<int> lstIdCards = [.. Enumerable.Range(0, manager.countCard).Select(index => index / 2)];
        foreach (var card in manager.cards)
        {
            int position = Rng.Range(0, lstIdCards.Count);
            card.Show(lstIdCards[position]);
            lstIdCards.RemoveAt(position);
        }
    }
}
