/*
 * Tests mole timing, key and touch input, miss marks and the computer in the mole game. A hole's
 * type is the colour of its mole, or None while it is empty. Tests add moles by calling
 * CreateMouse and whack them by key, tap or a direct Die call. NextMole instead waits for the
 * game's own timer and recognises a new mole by its hole's animation.
 */
using Pellmoor.Games.WhackAMole;

namespace Pellmoor.Tests.Games;

public class WhackAMoleTests : GameTest
{
    static BeatMouseManager Game => BeatMouseManager.Required;

    [Fact]
    public void MolesAlternateFromRedAndComeEverFasterDownToALimit()
    {
        Driver.Open(MiniGameId.WhackAMole, Mode.Friend);
        double last = 0;
        for (int mole = 0; mole < 50; mole++)
        {
            Assert.Equal(Sides.Of(int.IsEvenInteger(mole)), NextMole().type);
            // Mole 1 comes after the full TimeCreateMouse, mole 2 after one TimeSpeed less, and so
            // on until Distance.X stops the decrease. Mole 0 has no earlier one to measure from.
            float shrunk = WhackAMoleTuning.TimeCreateMouse - (mole - 1) * WhackAMoleTuning.TimeSpeed;
            if (mole > 0) Assert.Equal(Math.Max(shrunk, WhackAMoleTuning.Distance.X), Time.Now - last, tolerance: 0.02);
            last = Time.Now;
        }
    }

    [Theory, InlineData(0), InlineData(1)]
    public void EitherSidesKeysReachEveryHoleAndAMoleScoresOnceForItsOwnColour(int keySet)
    {
        Begin(MiniGameId.WhackAMole);
        // One call too many: with no hole free, the mole is skipped.
        foreach (var _ in Game.grottos) Game.CreateMouse();
        foreach (var hole in Game.grottos)
        {
            // Each hole carries two keys, and keySet picks the first or the second for the whole
            // run.
            var key = hole.Object.FindAll<KeyTouch>().ElementAt(keySet).Key;
            int before = Match.ScoreOf(hole.type);
            Host.Press(key);
            // The second press finds the mole already whacked and must not score again.
            Host.Press(key);
            Assert.Equal(before + 1, Match.ScoreOf(hole.type));
        }
        // Colours alternate from red over nine full holes, which gives five red moles and four
        // blue.
        Assert.Equal((5, 4), Scores);
    }

    [Fact]
    public void TheKeyOfAnEmptyHoleIsAMissAndTheComputerHasNoKeys()
    {
        Driver.Open(MiniGameId.WhackAMole, Mode.Easy);
        // K belongs to the computer's side and must do nothing, whereas X on an empty hole leaves
        // a miss mark.
        Host.Press(Key.K);
        Assert.Empty(Stage.FindAll<MissEffect>());
        Host.Press(Key.X);
        Assert.Single(Stage.FindAll<MissEffect>());
        Host.Run(WhackAMoleTuning.SecondsOfMiss);
        Assert.Empty(Stage.FindAll<MissEffect>());
        Assert.Equal((0, 0), Scores);
    }

    [Fact]
    public void AMissShowsWhereItsOwnFingerLandedAndNowhereElse()
    {
        Begin(MiniGameId.WhackAMole);
        var mole = Game.grottos.First(hole => hole.CanBeWhacked);
        var bare = Game.grottos.First(hole => hole.type == PlayerId.None);
        // Both keys go down in the same frame, one on a mole and one on an empty hole. Only the
        // empty hole may show a miss, so the two touches must not be mixed up.
        Keyboard.Press(KeyOf(mole));
        Keyboard.Press(KeyOf(bare));
        Host.Tick();
        Keyboard.Release(KeyOf(mole));
        Keyboard.Release(KeyOf(bare));
        Host.Tick();

        var miss = Assert.Single(Stage.FindAll<MissEffect>());
        Assert.Equal(bare.Object.Position.Y, miss.Object.Position.Y, tolerance: 1);

        static Key KeyOf(Grotto hole) => hole.Object.FindAll<KeyTouch>().First().Key;
    }

    /// <summary>
    /// The computer is blue. A win ratio of 100 gives blue a point, a lose ratio of 100 makes it
    /// whack a red mole for red's benefit, and zero for both leaves the moles alone.
    /// </summary>
    [Theory, InlineData(100, 0, 0, 1), InlineData(0, 100, 1, 0), InlineData(0, 0, 0, 0)]
    public void ATryOfTheComputerWhacksOneMoleAtMost(float ratioWin, float ratioLose, int red, int blue)
    {
        Begin(MiniGameId.WhackAMole);
        // Extra moles of both colours would let a faulty try score more than once.
        for (int mole = 0; mole < 3; mole++) Game.CreateMouse();
        Game.StartTask(Game.RunBot(new(Difficolta.Easy, 0.1f, ratioWin, ratioLose)));
        Host.Run(0.2f);
        Assert.Equal((red, blue), Scores);
    }

    [Fact]
    public void AMoleWhackedAfterTheResultScoresNothing()
    {
        const int Win = WhackAMoleTuning.ScoreWin;
        Begin(MiniGameId.WhackAMole);
        // Begin left one red mole, so this adds the blue one and Single finds each colour.
        Game.CreateMouse();
        (Match.scorePlayerRed, Match.scorePlayerBlue) = (Win - 1, Win - 1);
        Host.Tap(Game.grottos.Single(hole => hole.type == Sides.Blue).Object);
        // Blue's tap has just won the match, so this whack comes too late and red must stay one
        // short.
        Game.grottos.Single(hole => hole.type == Sides.Red).Die();
        Host.Run(1.2f);
        Assert.Equal(((Win - 1, Win), Sides.Blue), (Scores, Game.popupWin.Winner));
        Assert.All(Game.grottos, hole => Assert.Equal(PlayerId.None, hole.type));
    }

    Grotto NextMole()
    {
        // A hole may be emptied and filled in one frame, but each new mole starts an animation.
        var before = Game.grottos.ToDictionary(hole => hole, hole => hole.skeletonGraphic.Current());
        Assert.True(Host.RunUntil(() => Game.grottos.Any(HasNewMole), 4));
        // Single throws if two holes change together, so each call accounts for exactly one mole.
        return Game.grottos.Single(HasNewMole);

        bool HasNewMole(Grotto hole) => hole.skeletonGraphic.Current() != before[hole];
    }
}
