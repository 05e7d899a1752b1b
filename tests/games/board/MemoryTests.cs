/*
 * Checks the card game: the deal, the turning of cards, scoring, the change of turn and the
 * computer's memory. The tests find cards by ID through Pair, tap them on the simulated host and
 * let time run, since cards turn back and the turn passes only after a delay.
 */
using Pellmoor.Games.Memory;

namespace Pellmoor.Tests.Games;

public class MemoryTests : GameTest
{
    static MemoryManager Game => MemoryManager.Required;

    [Theory]
    [InlineData(Mode.Easy, "443300")]
    [InlineData(Mode.Friend, "443322")]
    [InlineData(Mode.Hard, "444433")]
    public void DealsEachFaceTwiceInTheRowsOfTheDifficulty(Mode mode, string rows)
    {
        Begin(MiniGameId.Memory, mode);
        // One digit for each row: "443300" means 4 + 4 + 3 + 3 = 14 active cards, or seven pairs,
        // and "444433" means 22.
        Assert.Equal(rows, string.Concat(Game.table.lineCards.Select(line => line.cards.Count(card => card.Object.IsActive))));
        // Skipping the first card of a group must leave exactly one with the same ID, so a picture
        // dealt once or three times fails.
        Assert.All(Game.cards.GroupBy(card => card.imageCard.Picture), pair => Assert.Equal([pair.First().ID], pair.Skip(1).Select(Id)));
        Assert.All(Game.cards, card => Assert.True(Driver.CanReach(card.Object) && card.imageCard.Picture is not null));

        static int Id(Card card) => card.ID;
    }

    [Fact]
    public void NoCardTurnsDuringTheCountdown()
    {
        Driver.Open(MiniGameId.Memory, Mode.Friend);
        Game.table.lineCards[0].cards[0]._OnClick();
        Assert.Empty(Game.cardClicks);
    }

    [Fact]
    public void AMissTurnsBackAndPassesTheTurnAndNoThirdCardTurnsMeanwhile()
    {
        Begin(MiniGameId.Memory);
        Card[] miss = [Pair(0)[0], Pair(1)[0]];
        // The second tap on the first card must neither pair it with itself nor turn it back, and
        // the last card comes while two are already up.
        Tap(miss[0], miss[0], miss[1], Pair(2)[0]);
        Host.Run(0.5f);
        Assert.Equal(miss.ToHashSet(), [.. Game.cards.Where(card => card.isShowImage)]);
        Host.Run(1.5f);
        Assert.DoesNotContain(Game.cards, card => card.isShowImage || card.isClick);
        Assert.Equal((Sides.Blue, (0, 0)), (Game.turnPlayer, Scores));
    }

    [Fact]
    public void APairScoresAndKeepsTheTurnUntilTheTableIsClear()
    {
        Begin(MiniGameId.Memory);
        // The check runs before each pair is tapped, so after eight pairs there is still no
        // winner, and only the ninth ends the match.
        for (int id = 0; id < 9; id++)
        {
            Assert.Equal((null, (id, 0)), (Game.popupWin.Winner, Scores));
            Tap(Pair(id));
            Host.Run(2.6f);
        }
        Assert.Equal((Sides.Red, GameState.End), (Game.popupWin.Winner, Game.State));
        Assert.All(Game.cards, card => Assert.Equal(Vector2.Zero, card.body.Scale));
    }

    [Theory]
    [InlineData(0, 9, 0)]
    [InlineData(100, 0, 1)]
    [InlineData(100, 2, 3)]
    public void TheComputerRecallsPairsUpToItsStreakAndTapsDoNotDisturbIt(float ratio, int streak, int recalled)
    {
        Begin(MiniGameId.Memory, Mode.Hard);
        // A ratio of 0 recalls nothing even with a streak of 9. At 100 the computer recalls one
        // pair more than the streak: 0 gives 1, and 2 gives 3.
        Game.difficultyInfor = Game.difficultyInfor with { ratio = ratio, differrence = new(0, streak) };
        foreach (var card in Game.cards) card.isSeen = true;
        Tap(Pair(0)[0], Pair(1)[0]);
        Host.Run(1.6f);
        Tap(Pair(2));
        Assert.Empty(Game.cardClicks);

        Assert.True(Host.RunUntil(() => Game.turnPlayer.IsRed, 40));
        Assert.Equal(recalled, Game.countSet);
        // The upper bound leaves room for one scored pair that countSet does not include.
        Assert.InRange(Scores.Blue, recalled, recalled + 1);
        Host.Run(1.1f);
        Assert.Equal(0, Game.countSet);
    }

    static Card[] Pair(int id) => Array.FindAll(Game.cards, card => card.ID == id);

    void Tap(params Card[] cards)
    {
        foreach (var card in cards) Host.Tap(card.Object);
    }
}
