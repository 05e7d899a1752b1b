using Pellmoor.Games.Shared;

namespace Pellmoor.Games.Memory;

/// <summary>Memory. A pair scores and earns another move; a miss passes the turn. The side with more pairs wins.</summary>
public sealed class MemoryManager : DuelManager<MemoryManager>
{
    public required AudioClip soundCorrect;
    public required Picture[] imageCards;
    public required Table table;
    public DifficultyInfor[] difficultyInfors = MemoryTuning.Rows;
    public DifficultyInfor difficultyInfor = null!;
    public float timeReverseCards = MemoryTuning.SecondsFaceUp;

    /// <summary>Every card in play, in the order of the table.</summary>
    public Card[] cards = [];

    /// <summary>Two cards are up and wait to be judged. No other turns meanwhile.</summary>
    public bool isReverseCards;

    /// <summary>The remembered pairs that the computer has taken since a person was last on turn.</summary>
    public int countSet;

    public GameState State { get; private set; } = GameState.Setup;
    public PlayerId turnPlayer { get; private set; }
    public int countCard => difficultyInfor.countCard;

    /// <summary>The cards turned in the current move.</summary>
    public List<Card> cardClicks { get; } = [];

    public bool CanTurnCard => State == GameState.Playing && !isReverseCards;

    public Picture? GetSpriteCard(int id) => imageCards.ElementAtOrDefault(id);

    public void SetCardClick(Card card)
    {
        cardClicks.Add(card);
        if (cardClicks.Count == 2) StartTask(ReverseCards());
    }

    public void SetTurnPlayer()
    {
        turnPlayer = Sides.Of(!turnPlayer.IsRed);
        popupSetTurn.SetTurnPlay(turnPlayer.IsRed);
    }

    // The number of pairs is always odd, so there is no draw.
    public void CheckEndGame()
    {
        var (red, blue) = (MiniGameManager.scorePlayerRed, MiniGameManager.scorePlayerBlue);
        if (red + blue < countCard / 2 || State == GameState.End) return;
        popupWin.Show(Sides.Of(red > blue));
        State = GameState.End;
    }

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        State = GameState.Playing;
        difficultyInfor = difficultyInfors.First(row => row.difficulty == TaskDifficulty.Current);
        SetTurnPlayer();
        table.Show();
        table.SetImageCards();
    }

    IEnumerable<Wait> ReverseCards()
    {
        isReverseCards = true;
        yield return Wait.Seconds(timeReverseCards);
        bool isPair = cardClicks[0].ID == cardClicks[1].ID;
        foreach (var card in cardClicks)
        {
            if (isPair) card.Hide();
            else card.ReverseRotation();
        }
        cardClicks.Clear();
        if (isPair)
        {
            Feedback.PlayWithPulse(soundCorrect);
            AddPoints(turnPlayer);
            yield return Wait.Seconds(MemoryTuning.SecondsToVanish);
            isReverseCards = false;
            CheckEndGame();
        }
        else
        {
            SetTurnPlayer();
        }
        yield return Wait.Seconds(MemoryTuning.SecondsAfterMove);
        if (turnPlayer.IsHuman) countSet = 0;
        else StartBot(RunBot());
    }

    /// <summary>The computer takes a pair that it recalls, or two cards at random. It never looks for the twin of a new card.</summary>
    IEnumerable<Wait> RunBot()
    {
        List<Card> candidates = [.. cards.Where(card => !card.isClick)];
        if (RecallPair(candidates) is var (first, second))
        {
            TurnForBot(first, "Seen_1");
            yield return Wait.Seconds(MemoryTuning.SecondsBetweenBotCards);
            TurnForBot(second, "Seen_2");
            countSet++;
        }
        else if (candidates.Count > 0)
        {
            var guess = Rng.Pick(candidates);
            candidates.Remove(guess);
            TurnForBot(guess, "Random_1");
            yield return Wait.Seconds(MemoryTuning.SecondsBetweenBotCards);
            TurnForBot(Rng.Pick(candidates), "Random_2");
        }
    }

    /// <summary>Gives each pair whose cards have both been seen one chance to be recalled.</summary>
    (Card, Card)? RecallPair(List<Card> faceDown)
    {
        var seen = faceDown.FindAll(card => card.isSeen);
        for (int i = 0; i < seen.Count; i++)
        {
            for (int j = i + 1; j < seen.Count; j++)
            {
                if (seen[i].ID == seen[j].ID && difficultyInfor.ratio > Rng.Range(0, 100) && difficultyInfor.differrence.Y >= countSet)
                    return (seen[i], seen[j]);
            }
        }
        return null;
    }

    static void TurnForBot(Card card, string reason)
    {
        Log.Info(reason);
        card.Click();
    }
}
