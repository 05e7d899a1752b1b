/*
 * Plays the pinball table through simulated keys, taps and time, then reads scores, flippers and
 * the ball from the live scene. The static properties look their objects up anew at each use, so
 * Ball turns null while no ball is in play. Put sets up a shot by overwriting the ball's place and
 * velocity, after which the host runs until a condition holds or time runs out. The last test is a
 * long seeded soak that checks the ball against the geometry after every tick.
 */
using Pellmoor.Games.PinBall;

namespace Pellmoor.Tests.Games;

public class PinBallTests : GameTest
{
    static readonly Key[] keys = [Key.A, Key.D, Key.Left, Key.Right];

    static PinBallManager Table => PinBallManager.Required;
    static Ball? Ball => Table.ballsTF.Children.SingleOrDefault()?.Get<Ball>();

    /// <summary>In the order of <see cref="keys"/>.</summary>
    static Player[] Flippers => Stage.FindAll<Character>()
        .SelectMany(it => new[] { it.playerRedLeft, it.playerRedRight, it.playerBlueLeft, it.playerBlueRight }).ToArray();

    [Theory]
    [InlineData(Mode.Friend)]
    [InlineData(Mode.Hard)]
    public void AKeyOrATouchFlipsItsOwnQuarterButNeverForTheComputer(Mode mode)
    {
        Driver.Open(MiniGameId.PinBall, mode);
        foreach (var (index, flipper) in Flippers.Index())
        {
            // Indexes 0 and 1 are red's flippers and work in both modes. Indexes 2 and 3 are
            // blue's, so in Hard their key and touch must leave the list empty.
            Player[] expected = index < 2 || mode == Mode.Friend ? [flipper] : [];
            Host.Press(keys[index]);
            AssertFlipped(expected);
            // CopySign turns (5, 5) into an offset with the flipper's own signs, so the tap lands
            // just inside that flipper's quarter.
            Host.Tap(Screen.Centre + Vector2.CopySign(new(5), flipper.Object.Position));
            AssertFlipped(expected);
        }
        // These taps lie exactly on the axes between quarters, where no flipper may answer.
        Host.Tap(Screen.Centre - new Vector2(0, 300));
        Host.Tap(Screen.Centre - new Vector2(300, 0));
        AssertFlipped([]);

        void AssertFlipped(Player[] expected)
        {
            Assert.Equal(expected, Flippers.Where(flipper => flipper.isShot));
            // Lets the flip end, since the next check compares the whole set of raised flippers.
            Host.Run(0.27f);
        }
    }

    [Fact]
    public void EachHalfPullsToItsOwnEndAndADrainScoresForTheOtherSide()
    {
        Begin(MiniGameId.PinBall);
        foreach (var loser in new[] { Sides.Red, Sides.Blue, Sides.Blue, Sides.Blue })
        {
            Assert.True(Host.RunUntil(() => Ball is not null, 1.05f));
            Assert.False(Table.obstacle.ActiveSelf);
            // The ball starts at rest just inside the loser's half, so only that half's pull can
            // drain it.
            Put(new(0, loser.Half * 0.1f), default);
            Assert.True(Host.RunUntil(() => Ball is null, 2));
        }
        Assert.Equal((3, 1), Scores);
        Assert.Equal(Sides.Red, Table.popupWin.Winner);
        Host.Run(1.5f);
        // Earlier rounds served a new ball within 1.05 seconds, so an empty table after 1.5 shows
        // that the match is over.
        Assert.Null(Ball);
    }

    [Fact]
    public void TheObstacleBlinksAndKicksABallOffTheAxis()
    {
        Begin(MiniGameId.PinBall);
        Ball!.Object.SetActive(false);
        Host.Run(PinBallTuning.SecondsOfObstacle);
        Ball.Object.SetActive(true);
        // A ball moving straight along X = 0 would bounce back along it, so any X velocity must
        // come from the obstacle's kick.
        Put(new(0, -0.8f), new(0, 6));
        Assert.True(Host.RunUntil(() => Ball.rb.Velocity.X != 0, 0.3f));
        Assert.Equal(PinBallTuning.BumperSpeed, Ball.rb.Velocity.Length(), 0.01f);

        Ball.Object.SetActive(false);
        Host.Run(PinBallTuning.SecondsOfObstacle);
        Assert.False(Table.obstacle.ActiveSelf);
    }

    [Theory]
    [InlineData(Mode.Hard, true)]
    [InlineData(Mode.Friend, false)]
    public void TheComputerFlipsBackABallThatFallsOnItsFlipper(Mode mode, bool returns)
    {
        Begin(MiniGameId.PinBall, mode);
        Put(new(0.8f, 2.4f), new(0, 3));
        // The ball arrives at speed 3, so -5 needs a flip. A drained ball makes the comparison
        // false instead of throwing.
        Assert.Equal(returns, Host.RunUntil(() => Ball?.rb.Velocity.Y < -5, 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15)]
    public void TheBallNeverTunnelsOrComesToRest(double flipsPerFrame)
    {
        Begin(MiniGameId.PinBall);
        // Keeps drains from ending the match during the 40,000 frames.
        Table.scoreWin = int.MaxValue;
        var (random, flippers) = (new Random(1), Flippers);
        var (seen, landmark, since) = (new Vector2[flippers.Length], Vector2.Zero, Time.Now);
        for (int frame = 0; frame < 40_000; frame++)
        {
            if (random.NextDouble() < flipsPerFrame) flippers[random.Next(flippers.Length)].Shot(isPlayer: true);
            Host.Tick();
            var place = Ball?.Object.LocalPosition ?? default;
            Assert.True(IsOnTable(Vector2.Abs(place)), $"Through a wall at {place}");
            foreach (var (index, flipper) in flippers.Index())
            {
                // Tuple elements are evaluated left to right, so the old place is read before the
                // new one replaces it.
                var (before, now) = (seen[index], seen[index] = flipper.Object.ToLocal(Table.ballsTF.ToWorld(place)));
                // A change from Y = 0.2 to Y = -0.1 gives a negative product, which is a crossing.
                // Passing round the tip is allowed because X is then out of range.
                Assert.False(IsBeside(before) && IsBeside(now) && before.Y * now.Y < 0, $"Through a flipper at {place}");
            }
            // The clock restarts only after a move of more than 0.5, so jittering on one spot for
            // 4 seconds also counts as rest.
            if (Vector2.Distance(place, landmark) > 0.5f) (landmark, since) = (place, Time.Now);
            Assert.True(Time.Now - since < 4, $"At rest at {place}");
        }

        static bool IsBeside(Vector2 local) => local.X is > 0 and < PinBallTuning.FlipperLength && MathF.Abs(local.Y) < 0.6f;

        // Pairs neighbouring wall points into segments, starting from one added at Y = 0. The
        // place must lie level with a segment and on its inner side, where the cross product is
        // positive.
        static bool IsOnTable(Vector2 place) => PinBallTuning.Wall.Prepend(PinBallTuning.Wall[0] with { Y = 0 }).Zip(PinBallTuning.Wall,
            (from, to) => place.Y >= from.Y && place.Y <= to.Y && Vector2.Cross(to - from, place - from) > 0).Contains(true);
    }

    static void Put(Vector2 place, Vector2 velocity) => (Ball!.Object.LocalPosition, Ball.rb.Velocity) = (place, velocity);
}
