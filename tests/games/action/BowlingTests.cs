/*
 * Plays bowling matches and checks the scoring, the change of turns, the swipes and the computer's
 * rolls. Start opens a match and runs it until a roll is taken. KnockOver then stands in for a
 * roll: it tips pins by hand, ends the roll and waits for the next, so a test can reach a given
 * point of the match without relying on how a ball strikes. Tests of the ball itself drag across
 * the screen or call Shot. Turn, ball and pins are looked up at each use, because they change as
 * the match goes on.
 */
using Pellmoor.Games.Bowling;

namespace Pellmoor.Tests.Games;

public class BowlingTests : GameTest
{
    static BowlingManager Bowling => BowlingManager.Required;
    static List<Quille> Pins => Bowling.mapQuilles.quilles;
    static Ball BallOnTurn => Bowling.BallOf(Bowling.TurnPlayer);

    /// <summary>
    /// A roll that fells all ten pins earns 2 more, even as the second of its turn: 0 then 10
    /// scores 12, but 7 then 3 scores just 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, 12)]
    [InlineData(new[] { 7, 3 }, 10)]
    [InlineData(new[] { 0, 10 }, 12)]
    [InlineData(new[] { 4, 0 }, 4)]
    public void ATurnScoresItsPinsAndEndsAfterTwoRollsOrAClearedRack(int[] rolls, int points)
    {
        Start();
        foreach (int pins in rolls)
        {
            Assert.Equal(Sides.Red, Bowling.TurnPlayer);
            KnockOver(pins);
        }
        Assert.Equal((points, 0), Scores);
        Assert.Equal((Sides.Blue, 2, 10), (Bowling.TurnPlayer, Bowling.countPlayer, Pins.Count));
    }

    [Theory]
    [InlineData(25, 0, 0, true)]
    [InlineData(0, -25, 0, true)]
    [InlineData(5, -5, 0, false)]
    [InlineData(0, 0, -BowlingTuning.GutterDepth, true)]
    public void APinIsDownWhenItLeansOrHasLeftTheLane(float aboutX, float aboutZ, float height, bool isDown)
    {
        // The turn of 140 about the upright axis is there in each case and must not count as a
        // lean. A pin at gutter depth is down although it stands straight.
        Start();
        (Pins[0].Object.LocalRotation, Pins[0].Object.LocalPosition3) = (Maths.Euler(aboutX, 140, aboutZ), new(0, height, 0));
        Assert.Equal(isDown, Pins[0].IsFall());
    }

    [Theory]
    [InlineData(0, 0, PlayerId.None, "")]
    [InlineData(1, 2, PlayerId.Player_Blue, "+2")]
    [InlineData(0, 10, PlayerId.Player_Blue, "STRIKE!")]
    public void TheMatchIsDecidedWhenItsLastTurnIsOverAndTheSignHasHadItsSay(int firstRoll, int lastRoll, PlayerId winner, string call)
    {
        Start();
        var sign = Stage.Active.Root.FindAll<Scoreboard>().Single();
        // Rolls that fell nothing use up both rolls of each turn, so this leaves just the last
        // turn, with the score still at nothing all.
        for (int roll = 0; roll < (BowlingTuning.Turns - 1) * BowlingTuning.RollsPerTurn; roll++) KnockOver(0);
        KnockOver(firstRoll);
        Assert.Null(Bowling.popupWin.Winner);
        KnockOver(lastRoll);
        // The sign calls the last roll and not the whole turn: 1 then 2 leaves "+2". It must also
        // be hidden again by the time the winner is known.
        Assert.Equal((winner, call, false), (Bowling.popupWin.Winner, sign.txtCall.Value, sign.txtCall.Object.IsActive));
    }

    [Fact]
    public void BothSidesSlideFreelyAndTheSameSwipeSendsTheirBallsTheSameWay()
    {
        Start();
        List<float> slopes = [];
        foreach (var side in Sides.Both)
        {
            var rest = Screen.PointOf(BallOnTurn.Object);
            Host.Drag(rest, rest + new Vector2(250, 60), 0.3f);
            Host.Run(0.3f);
            // A drag that goes mostly sideways moves the ball along without rolling it.
            Assert.Equal(Ball.BallState.Startup, BallOnTurn.State);
            Assert.InRange(Screen.PointOf(BallOnTurn.Object).X - rest.X, 150, 260);

            BallOnTurn.Reset();
            Host.Drag(rest, rest + new Vector2(40, 420), 0.3f);
            Assert.Equal(-side.Half * BowlingTuning.BallSpeed, BallOnTurn.rb.Velocity.Z, 0.2f);
            // The two sides roll opposite ways, so X and Z both change sign between them and their
            // ratio does not: (1, 10) and (-1, -10) both give 0.1.
            slopes.Add(BallOnTurn.rb.Velocity.X / BallOnTurn.rb.Velocity.Z);
            Host.Run(3.5f);
            // Unless the swipe was a strike, the side still has a roll left, which is spent here
            // so that the other side comes on.
            if (Bowling.TurnPlayer == side) KnockOver(0);
            Host.RunUntil(() => Bowling.TakesRoll, 3);
        }
        Assert.Equal(slopes[0], slopes[1], 0.015f);
    }

    [Theory]
    [InlineData(0.3f, 10, 12)]
    [InlineData(2, 1, 6)]
    [InlineData(4.5f, 0, 0)]
    public void AGoodRollStrikesAndAPoorOneDoesNot(float offHeadPin, int least, int most)
    {
        Start();
        // The aim is a way from the ball: the full length to the head pin, and offHeadPin to the
        // side of it.
        BallOnTurn.Shot(new(offHeadPin, 0, BowlingTuning.BallDistance + BowlingTuning.HeadPinDistance));
        Host.Run(3.1f);
        Assert.InRange(Scores.Red, least, most);
    }

    [Fact]
    public void NobodyGetsAnExtraRollWhileTheTurnChanges()
    {
        Start();
        KnockOver(0);
        // Ends red's second roll without waiting, so that the loop can swipe at every stage of the
        // change until blue has both the turn and a rack.
        Bowling.ButtonSetTurn(0);
        do
        {
            Host.Tick();
            var rest = Screen.PointOf(BallOnTurn.Object);
            Host.Drag(rest, rest + new Vector2(0, 500), 0.04f);
            Assert.NotEqual(Ball.BallState.Shotting, BallOnTurn.State);
        } while (Bowling.TurnPlayer.IsRed || Pins.Count == 0);
    }

    /// <summary>When, on the way to a rack, a swipe is made.</summary>
    public enum Moment { Countdown, CurtainOverBall, EmptyLane, PinsLaid }

    /// <summary>
    /// A swipe at a lane that shows rolls the ball once the rack stands: at the first rack, and after every change of ends
    /// from the moment that the curtain has passed the ball, while the lane is still empty. One made under the countdown or
    /// the curtain is dropped. Each turn before is played out by swipes.
    /// </summary>
    [Theory]
    [InlineData(0, Moment.Countdown, false)]
    [InlineData(0, Moment.PinsLaid, true)]
    [InlineData(1, Moment.CurtainOverBall, false)]
    [InlineData(1, Moment.EmptyLane, true)]
    [InlineData(1, Moment.PinsLaid, true)]
    [InlineData(2, Moment.EmptyLane, true)]
    [InlineData(2, Moment.PinsLaid, true)]
    public void ASwipeAtALaneThatShowsRollsTheBallOnceTheRackStands(int turnsBefore, Moment moment, bool rolls)
    {
        const float Quick = 0.1f;
        // Opened directly, since Start would wait until a roll is taken and so run past the
        // countdown.
        Driver.Open(MiniGameId.Bowling, Mode.Friend);
        if (moment == Moment.Countdown) Host.Run(1);
        for (int turn = 0; turn < turnsBefore; turn++)
        {
            var bowler = Bowling.TurnPlayer;
            while (Bowling.TurnPlayer == bowler)
            {
                // A turn takes one swipe or two, depending on what falls, so the wait also ends
                // when the turn passes to the other side.
                Assert.True(Host.RunUntil(() => Bowling.TurnPlayer != bowler || BallOnTurn.AwaitsSwipe, 6));
                if (Bowling.TurnPlayer != bowler) break;
                var rest = Screen.PointOf(BallOnTurn.Object);
                Host.Drag(rest, rest + new Vector2(40, 420), Quick);
                Assert.Equal(Ball.BallState.Shotting, BallOnTurn.State);
            }
        }
        var side = Sides.Of(turnsBefore % 2 == 0);
        // The steps are reached in order. For the empty lane the curtain must first be seen over
        // the ball, since "not under the curtain" is also true before it arrives.
        Func<bool>[] steps = moment switch
        {
            Moment.Countdown => [],
            Moment.CurtainOverBall => [() => Bowling.TurnPlayer == side && IsUnderCurtain(BallOnTurn)],
            Moment.EmptyLane => [() => Bowling.TurnPlayer == side && IsUnderCurtain(BallOnTurn), () => !IsUnderCurtain(BallOnTurn)],
            _ => [() => Bowling.TurnPlayer == side && Pins.Count > 0],
        };
        Assert.All(steps, step => Assert.True(Host.RunUntil(step, 6), $"{moment} never came"));
        if (moment == Moment.EmptyLane) Assert.Empty(Pins);
        var ball = BallOnTurn;
        var from = Screen.PointOf(ball.Object);
        Host.Drag(from, from + new Vector2(40, 420), Quick);
        // The swipe is over before the lane takes a roll, so a ball that rolls later can only come
        // from a swipe that was kept.
        Assert.False(Bowling.TakesRoll);

        Assert.True(Host.RunUntil(() => Bowling.TakesRoll, 6));
        Host.Run(0.1f);
        Assert.Equal(rolls, ball.State == Ball.BallState.Shotting);
        if (rolls) Assert.Equal(-side.Half * BowlingTuning.BallSpeed, ball.rb.Velocity.Z, 0.2f);
    }

    [Theory]
    [InlineData(Mode.Easy, Difficolta.Easy)]
    [InlineData(Mode.Hard, Difficolta.Hard)]
    public void AfterAStrikeTheComputerRollsOnceAtTheChosenDifficulty(Mode mode, Difficolta difficulty)
    {
        Start(mode);
        KnockOver(10);
        Assert.Equal(difficulty, Bowling.difficultyInfor!.difficulty);
        var ball = Bowling.ballBlue;
        Host.Drag(Screen.PointOf(ball.Object), Screen.Centre, 0.1f);
        Assert.Equal(Ball.BallState.Idle, ball.State);

        Assert.True(Host.RunUntil(() => ball.State == Ball.BallState.Shotting, 1));
        // Stopping the ball by hand makes a second roll show: it would give the ball speed again
        // within the time that follows.
        ball.rb.Velocity = default;
        Host.Run(2.5f);
        Assert.InRange(ball.rb.Velocity.Length(), 0, 0.1f);
    }

    /// <summary>
    /// The ball is in the world and the curtain on the canvas, so the ball's place is converted by
    /// way of the screen before the two are compared.
    /// </summary>
    static bool IsUnderCurtain(Ball ball) => ((Widget)Bowling.animSetTurn.Object).Contains(Screen.ToCanvas(Screen.PointOf(ball.Object)));

    void Start(Mode mode = Mode.Friend)
    {
        Begin(MiniGameId.Bowling, mode);
        Assert.True(Host.RunUntil(() => Bowling.TakesRoll, 2));
    }

    /// <summary>Ends a roll that felled some more pins, and waits for the next.</summary>
    void KnockOver(int pins)
    {
        // Takes pins that are still active, so 7 then 3 fells the three that were left. The list
        // is made first because the loop switches off the very thing that the filter tests.
        foreach (var pin in Pins.Where(pin => pin.Object.IsActive).Take(pins).ToList())
        {
            pin.Object.SetActive(false);
            pin.Object.LocalRotation = Maths.Euler(80, 0, 0);
        }
        Bowling.ButtonSetTurn(0);
        Host.Run(0.3f);
        // IsOver ends the wait after the last roll of a match, when no further roll is taken.
        Host.RunUntil(() => Bowling.TakesRoll || Bowling.IsOver, 3);
    }
}
