/*
 * Has two fighters chop bamboo stalks by key and checks the points, the stuns and the computer's
 * mistakes. A chop takes the fighter to the side of the key and brings the stalk down by one
 * piece, so a bough on the next piece matters one chop ahead. The tests therefore read the lowest
 * piece and the one above it before they choose a side.
 */
using Pellmoor.Games.KungfuBamboo;

namespace Pellmoor.Tests.Games;

public class KungfuBambooTests : GameTest
{
    static KungfuBambooManager Game => KungfuBambooManager.Required;
    static Player Red => Game.playerRed;
    static Player Blue => Game.playerBlue;

    [Fact]
    public void AChopScoresOnlyOnceThereIsAStalkAndTwoQuickTapsAreOneChop()
    {
        Driver.Open(MiniGameId.KungfuBamboo, Mode.Friend);
        Chop(Red, isRight: true);
        Assert.True(Red.IsRight);
        Assert.Equal((0, 0), Scores);

        Host.Run(3);
        Host.Press(Key.A);
        // No time passes between this and the tap on A, so it is swallowed: Red stays on the left
        // with one point.
        Chop(Red, isRight: true);
        Assert.False(Red.IsRight);
        Assert.Equal((1, 0), Scores);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ABoughStunsWhoeverItFallsOnOrWalksIntoIt(bool walksIntoIt)
    {
        Begin(MiniGameId.KungfuBamboo);
        while (!HasBough(Red.tree.GetTrunk_1())) Chop(Red, Red.IsRight);
        bool boughIsRight = Red.tree.GetTrunk_1().IsRight;
        // Without walking, Red chops on the bough's own side and it comes down on him. With
        // walking, he chops from the free side first, and the next chop takes him into the bough.
        Chop(Red, boughIsRight != walksIntoIt);
        var before = Scores;

        Chop(Red, boughIsRight);
        Assert.False(Red.IsConscious);
        Chop(Red, !boughIsRight);
        Assert.Equal((before, boughIsRight), (Scores, Red.IsRight));

        Assert.True(Host.RunUntil(() => Red.IsConscious, KungfuBambooTuning.TimeDizzy));
        // He wakes on the side away from the bough, or the next chop there could not score.
        Assert.NotEqual(boughIsRight, Red.IsRight);
        Chop(Red, Red.IsRight);
        Assert.Equal(before.Red + 1, Scores.Red);
    }

    [Fact]
    public void FaultlessPlayByKeysIsNeverStunnedAndNoChopCountsAfterTheResult()
    {
        Begin(MiniGameId.KungfuBamboo);
        for (int chops = 0; chops <= KungfuBambooTuning.ScoreWin; chops++)
        {
            foreach (var fighter in new[] { Blue, Red })
            {
                var (bottom, next) = (fighter.tree.Trunks[0], fighter.tree.GetTrunk_1());
                var (isDecided, wasRight) = (Game.IsDecided, fighter.IsRight);
                // Counted from the start, pieces 1, 3, 5 and so on carry no bough: after an even
                // number of chops that is the next piece, after an odd number the lowest. So at
                // most one of the two has a bough, and a free side can be found.
                Assert.False(!isDecided && HasBough(int.IsEvenInteger(chops) ? next : bottom));
                Chop(fighter, isRight: bottom.IsLeft || next.IsLeft);
                Assert.True(Red.IsConscious && Blue.IsConscious);
                // Under the result, his keys do not even move him.
                if (isDecided) Assert.Equal(wasRight, fighter.IsRight);
            }
        }
        // Blue chops first in each round, so he reaches the winning score while Red is one short,
        // and Red's chop in that round comes too late.
        Assert.Equal((KungfuBambooTuning.ScoreWin - 1, KungfuBambooTuning.ScoreWin), Scores);
        Assert.Equal(Sides.Blue, Game.popupWin.Winner);
    }

    [Fact]
    public void TheComputerErrsOnScheduleAndAnswersToNoKey()
    {
        Driver.Open(MiniGameId.KungfuBamboo, Mode.Easy);
        Chop(Blue, isRight: true);
        Assert.False(Blue.IsRight);

        // Without boughs, it changes sides only when it errs.
        int period = KungfuBambooTuning.Rows.Chosen().countOnDizzy;
        List<int> errors = [];
        bool wasRight = false;
        // The condition also does work at each check: it strips the boughs and notes Blue's score
        // whenever he has changed sides. With a period of 10 the list would read 10, 20, 30.
        Host.RunUntil(() =>
        {
            foreach (var trunk in Blue.tree.Trunks) trunk.ClearBoughs();
            if (Blue.IsRight != wasRight) errors.Add(Scores.Blue);
            wasRight = Blue.IsRight;
            return errors.Count == 3;
        }, 60);
        Assert.Equal([period, 2 * period, 3 * period], errors);
    }

    static bool HasBough(Trunk trunk) => trunk.IsLeft || trunk.IsRight;

    void Chop(Player fighter, bool isRight)
    {
        Host.Press(isRight ? fighter.type.Keys.Right : fighter.type.Keys.Left);
        // Long enough for the next chop to count as one of its own.
        Host.Run(0.15f);
    }
}
