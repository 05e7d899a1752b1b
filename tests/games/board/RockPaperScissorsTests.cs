/*
 * Checks the duel of hands: choosing by key or by click, the reveal, scoring to three and the
 * computer as opponent. A round alternates between a time for choosing and a reveal, and
 * IsChoosing tells the two apart by whether red's first card accepts input. The tests wait for
 * that to change instead of counting frames, then let the reveal run before they read scores,
 * hands or pixels.
 */
using Pellmoor.Games.RockPaperScissors;
using Pellmoor.Hub.Sound;
using static Pellmoor.Games.RockPaperScissors.PlayerHand;

namespace Pellmoor.Tests.Games;

public class RockPaperScissorsTests : GameTest
{
    static RockPaperScissorsManager Duel => RockPaperScissorsManager.Required;
    static bool IsChoosing => Duel.playerInforRed.lstToggles[0].toggle.Interactable;

    /// <summary>
    /// Scores are running totals after each round. The first is a tie of rock with rock, and in the
    /// second nobody chooses. In the fourth only blue chooses and takes the point. In the fifth red
    /// changes from rock to scissors and beats paper, so the last key counts. In the sixth blue
    /// presses paper twice, which keeps the choice.
    /// </summary>
    [Fact]
    public void KeysPlayAMatchToThreeWithTiesAndMisses()
    {
        (Key[] Keys, (int, int) Scores)[] rounds =
        [
            ([Key.A, Key.Left], (0, 0)),
            ([], (0, 0)),
            ([Key.A, Key.Right], (1, 0)),
            ([Key.Down], (1, 1)),
            ([Key.A, Key.D, Key.Down], (2, 1)),
            ([Key.A, Key.Down, Key.Down], (2, 2)),
            ([Key.S, Key.Left], (3, 2)),
        ];
        Begin(MiniGameId.RockPaperScissors);
        foreach (var (keys, scores) in rounds)
        {
            Assert.True(IsChoosing);
            Array.ForEach(keys, Host.Press);
            Host.RunUntil(() => !IsChoosing, 5);
            // This is long enough to pass the reveal and reach the next choosing, which the next
            // pass asserts at its start. After the third win no new round opens.
            Host.Run(3.05f);
            Assert.Equal(scores, Scores);
        }
        Assert.Equal(Sides.Red, Duel.popupWin.Winner);
        Assert.False(IsChoosing);
    }

    [Fact]
    public void AChoiceByKeyLooksAndSoundsTheSameWhicheverItIs()
    {
        Begin(MiniGameId.RockPaperScissors);
        List<AudioClip> heard = [];
        SoundSystem.Required.shareAudioSource.PlayedOneShot += heard.Add;
        var cards = Duel.playerInforRed.lstToggles;
        var untouched = Looks();
        foreach (var key in new[] { Key.A, Key.S, Key.D, Key.D })
        {
            // The key stays down while the picture is taken, so a card that changed only during
            // the press would be noticed too. The repeated D covers choosing the same card again.
            Keyboard.Press(key);
            Host.Run(0.1f);
            Assert.Equal(untouched, Looks());
            Keyboard.Release(key);
        }
        Assert.Equal(Enumerable.Repeat(heard[0], 4), heard);

        Host.RunUntil(() => !IsChoosing, 5);
        Assert.Equal(HandType.Scissors, Duel.playerInforRed.playerHand.Type);
        Assert.True(cards[2].frameChosen.IsActive);

        byte[] Looks()
        {
            // Only the cards: the hands never keep still, and the sign pops for every choice alike.
            using var shot = Bitmap.Screenshot(Screen.Height);
            // Samples a grid of 26 by 26 points, 10 apart, from 130 below and left of each card's
            // centre: i = 27 gives the offset (10, 10) from that corner. The row is flipped
            // because the bitmap counts y from the top and the screen from the bottom.
            var corners = cards.Select(card => Screen.PointOf(card.Object) - new Vector2(130));
            var points = corners.SelectMany(corner => Enumerable.Range(0, 26 * 26).Select(i => corner + 10 * new Vector2(i % 26, i / 26)));
            return [.. points.Select(point => (byte)(255 * shot.PixelAt((int)point.X, Screen.Height - (int)point.Y).B))];
        }
    }

    [Fact]
    public void AClickIsMarkedAtOnceButNotBeforeTheRoundOrAfterTheReveal()
    {
        Driver.Open(MiniGameId.RockPaperScissors, Mode.Friend);
        var (red, blue) = (Duel.playerInforRed, Duel.playerInforBlue);
        Host.Tap(red.lstToggles[0].Object);
        Assert.Equal(HandType.None, red.Choice);

        Host.RunUntil(() => IsChoosing, 4);
        Host.Tap(red.lstToggles[1].Object);
        Assert.True(red.lstToggles[1].frameChosen.IsActive);

        Host.RunUntil(() => !IsChoosing, 5);
        // Choosing has closed, so this tap must leave blue without a choice. Blue's cards then all
        // show the miss frame, and its hand is drawn at 0.8 of its height.
        Host.Tap(blue.lstToggles[2].Object);
        Host.Run(0.6f);
        Assert.Equal((HandType.Paper, HandType.None), (red.playerHand.Type, blue.Choice));
        Assert.All(blue.lstToggles, toggle => Assert.True(toggle.frameMiss.IsActive));
        Assert.Equal(0.8f, blue.playerHand.Object.Scale.Y);
    }

    /// <summary>
    /// The first three pairs are red's three winning hands and the last three are blue's, so each
    /// kind of blow is seen from both sides.
    /// </summary>
    [Theory]
    [InlineData(Key.A, Key.Right)]
    [InlineData(Key.S, Key.Left)]
    [InlineData(Key.D, Key.Down)]
    [InlineData(Key.D, Key.Left)]
    [InlineData(Key.A, Key.Down)]
    [InlineData(Key.S, Key.Right)]
    public void TheWinningBlowLeavesBothHandsInSightUntilTheNextRound(Key red, Key blue)
    {
        Begin(MiniGameId.RockPaperScissors);
        Host.Press(red);
        Host.Press(blue);
        Host.RunUntil(() => !IsChoosing, 5);
        var hands = Sides.Both.Select(side => Duel.InforOf(side).playerHand.Object).ToArray();
        // Shown, struck, and about to swing again.
        foreach (float seconds in new[] { 0.6f, 1, 1.3f })
        {
            Host.Run(seconds);
            // The seconds stand on both sides only so that a failure tells which look it was.
            Assert.Equal((seconds, 0), (seconds, Overlap.Shared(hands[0], hands[1])));
        }
        Assert.NotEqual((0, 0), Scores);
        Assert.False(IsChoosing);
    }

    [Fact]
    public void TheComputerHasNoControlsAndShowsEveryRealHand()
    {
        Begin(MiniGameId.RockPaperScissors, Mode.Hard);
        Host.Press(Key.Left);
        Assert.False(Duel.popupGamePlay.playerBlue.IsActive);
        Assert.Equal(HandType.None, Duel.playerInforBlue.Choice);

        // Without this the match would end after three rounds, as red never chooses and blue
        // scores in each.
        Duel.scoreWin = int.MaxValue;
        HashSet<HandType> shown = [];
        for (int round = 0; round < 20; round++)
        {
            Host.RunUntil(() => !IsChoosing, 6);
            shown.Add(Duel.playerInforBlue.playerHand.Type);
            Host.RunUntil(() => IsChoosing, 4);
        }
        // A round in which the computer showed no hand would add None to the set and break the
        // equality.
        Assert.Equal([HandType.Rock, HandType.Paper, HandType.Scissors], shown.Order());
        Assert.Equal((0, 20), Scores);
    }
}
