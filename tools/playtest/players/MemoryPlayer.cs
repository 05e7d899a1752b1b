/*
 * Plays pairs from an imperfect memory. WatchForTurn is polled as the wait for a turn and
 * meanwhile fills and thins the list of known cards; Play then looks in that list for a twin, and
 * Guess steps in when there is none.
 */
using Pellmoor.Games.Memory;

namespace Pellmoor.Playtest.Players;

/// <summary>Takes in most of the cards that it sees turned, forgets some with every move, and takes any pair that it still knows.</summary>
sealed class MemoryPlayer : ReferencePlayer
{
    const float ChanceToTakeIn = 0.75f;
    const float ChanceToForget = 0.12f;

    readonly List<Card> known = [];
    Card? lastShown;

    public override MiniGameId Game => MiniGameId.Memory;

    static MemoryManager Table => MemoryManager.Required;

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(WatchForTurn);
            yield return Wait.Seconds(Between(0.6f, 1.3f));
            // With one card open only its twin will do. Otherwise it opens a known card whose twin
            // is known too, and finds that twin on the next pass.
            var card = Table.cardClicks is [var first] ? KnownTwinOf(first) : known.Find(each => KnownTwinOf(each) is not null);
            yield return Tap((card ?? Guess()).Object);
        }
    }

    /// <summary>
    /// This condition has side effects: it notes cards while the opponent plays too, so it must go
    /// on being polled outside its own turn.
    /// </summary>
    bool WatchForTurn()
    {
        var shown = Table.cardClicks.LastOrDefault();
        if (shown != lastShown)
        {
            // Once no card is open, those still marked as clicked are dropped, and each other one
            // may be forgotten.
            if (shown is null) known.RemoveAll(card => card.isClick || Chance(ChanceToForget));
            else if (!known.Contains(shown) && Chance(ChanceToTakeIn)) known.Add(shown);
            lastShown = shown;
        }
        return Table.CanTurnCard && Table.turnPlayer == Side;
    }

    Card? KnownTwinOf(Card card) => known.Find(other => other != card && other.ID == card.ID);

    Card Guess()
    {
        var faceDown = Array.FindAll(Table.cards, card => !card.isClick);
        // A card not yet known is preferred, as it can teach something new.
        var unknown = Array.FindAll(faceDown, card => !known.Contains(card));
        return Pick(unknown.Length > 0 ? unknown : faceDown);
    }
}
