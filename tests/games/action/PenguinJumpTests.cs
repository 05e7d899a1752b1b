/*
 * Checks the game in which blocks slide in and each penguin has to jump to land on top of its
 * growing stack. NextBlock waits for a new block on one side, and JumpBoth works out from its
 * movement when to press both keys. The two halves are mirror images, so heights are multiplied by
 * the side's Half before they are compared.
 */
using Pellmoor.Games.PenguinJump;

namespace Pellmoor.Tests.Games;

public class PenguinJumpTests : GameTest
{
    /// <summary>Seconds before a block's arrival at which a jump clears any block, and at which it comes down too soon on any.</summary>
    const float InTime = 0.9f, TooSoon = 1.15f;

    static PenguinJumpManager Game => PenguinJumpManager.Required;

    [Theory]
    [InlineData(InTime, true)]
    [InlineData(TooSoon, false)]
    public void ALandingScoresOnlyOnABlockThatHasArrivedAndOtherwiseStopsIt(float lead, bool scores)
    {
        Begin(MiniGameId.PenguinJump);
        var block = JumpBoth(lead);
        Host.Run(2.5f);
        Assert.Equal(scores ? (block.score, block.score) : (0, 0), Scores);
        // A block that has arrived stands at X = 0. One that is landed on too soon stops short of
        // it, but still carries the penguin.
        Assert.Equal(scores, MathF.Abs(block.Object.Position.X) < 0.001f);
        Assert.Equal(block.Object.Position.X, Blocks(Sides.Blue)[0].Position.X, 0.001f);
        Assert.All(Sides.Both, AssertStandsOnTop);
    }

    [Fact]
    public void APenguinThatIsHitFliesAwayAndComesBackInPlaceOfItsNextBlock()
    {
        Begin(MiniGameId.PenguinJump);
        float from = NextBlock().Object.Position.X;
        Host.Run(3);
        // Nobody jumps here. The product is negative when the penguin lies on the far side from
        // where the block came, so it was knocked along in the block's direction.
        foreach (var penguin in Sides.Both.Select(side => Game.HalfOf(side).penguin))
            Assert.True(penguin.Type == TypePenguin.Die && penguin.Object.Position.X * from < 0);

        Host.Run(4);
        Assert.All(Sides.Both, side => Assert.Single(Blocks(side)));
        Assert.All(Sides.Both, AssertStandsOnTop);
    }

    [Fact]
    public void ADeadHeatIsADraw()
    {
        Begin(MiniGameId.PenguinJump);
        // One point short on both sides, so the same pair of landings takes both over the line
        // together.
        Match.scorePlayerRed = Match.scorePlayerBlue = PenguinJumpTuning.ScoreWin - 1;
        JumpBoth(InTime);
        Host.Run(1.5f);
        Assert.Equal(PlayerId.None, Game.popupWin.Winner);
    }

    [Fact]
    public void TheComputerMissesByItsCountWhateverIsPressed()
    {
        Begin(MiniGameId.PenguinJump, Mode.Easy);
        string outcomes = "", good = new('+', PenguinJumpTuning.Rows.Chosen().countStartFall);
        // Covers two full rounds of the pattern. With a count of 3 that is eight blocks, expected
        // as +++-+++-.
        while (outcomes.Length < 2 * (good.Length + 1))
        {
            var block = NextBlock(Sides.Blue);
            int before = Scores.Blue;
            Host.Run(0.3f);
            Host.Press(Key.Enter);
            Host.Run(3);
            outcomes += Scores.Blue == before + block.score ? '+' : '-';
        }
        Assert.Equal($"{good}-{good}-", outcomes);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void HoweverItsJumpsAreTimedAPenguinEndsUpOnItsStackOrKnockedOff(int frameRate)
    {
        Begin(MiniGameId.PenguinJump);
        Time.TargetFrameRate = frameRate;
        // The fixed seed gives the same jump times in each run, so a failure can be repeated.
        var random = new Random(1);
        for (int round = 0; round < 150; round++)
        {
            var side = Sides.Of(round % 2 == 0);
            NextBlock(side);
            Host.Run(random.NextSingle() * 1.4f);
            Host.Press(side.Keys.Action);
            Host.Run(1.5f);
            var penguin = Game.HalfOf(side).penguin;
            Assert.True(penguin is { Type: TypePenguin.Die } or { Type: TypePenguin.Idle, Object.Position.X: > -0.05f and < 0.05f });
            // The top block stays at about the same height however many have landed, so the stack
            // has to sink as it grows.
            Assert.InRange(Blocks(side)[^1].Position.Y * side.Half, PenguinJumpTuning.StackTop - 0.3f, PenguinJumpTuning.StackTop + 0.3f);
            // Without the reset, 150 rounds would bring a winner and end the match.
            Match.ScoreOf(side) = 0;
        }
        Assert.InRange(Blocks(Sides.Red).Count, 1, 10);
    }

    static IReadOnlyList<SceneObject> Blocks(PlayerId side) => Game.HalfOf(side).blocks.Children;

    static void AssertStandsOnTop(PlayerId side)
    {
        var penguin = Game.HalfOf(side).penguin;
        Assert.Equal(TypePenguin.Idle, penguin.Type);
        Assert.InRange(Vector2.Distance(penguin.Object.Position, new(0, side.Half * PenguinJumpTuning.StackTop)), 0, 0.05f);
    }

    Block NextBlock(PlayerId side = Sides.Red)
    {
        // Null while the side has no block yet, so the first one to appear counts as new.
        var last = Blocks(side).LastOrDefault();
        Assert.True(Host.RunUntil(() => Blocks(side).LastOrDefault() != last, 9));
        return Blocks(side)[^1].Get<Block>();
    }

    /// <summary>Jumps both penguins by their keys, some seconds before the next block arrives.</summary>
    Block JumpBoth(float lead)
    {
        const float Watched = 0.25f;
        var block = NextBlock();
        float from = block.Object.Position.X;
        Host.Run(Watched);
        // Time left is distance left over speed. From 5 to 4 in 0.25 seconds leaves 4 / 1 * 0.25 =
        // 1 second, and a lead of 0.9 means waiting 0.1 more. The signs cancel, so it also holds
        // for blocks from the left.
        Host.Run(block.Object.Position.X / (from - block.Object.Position.X) * Watched - lead);
        // Enter is held down while Space is pressed, so both penguins jump in the same step and
        // meet their blocks alike.
        Keyboard.Press(Key.Enter);
        Host.Press(Key.Space);
        Keyboard.Release(Key.Enter);
        return block;
    }
}
