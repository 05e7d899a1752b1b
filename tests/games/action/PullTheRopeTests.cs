/*
 * Tests the tug of war by pressing Space for red and Enter for blue and reading the rope's Y
 * position, where blue's pulls are positive. Driver.Open leaves the countdown running, so two
 * tests use it to pull before play starts. Every test reads the manager afresh through Tug.
 */
using Pellmoor.Games.PullTheRope;

namespace Pellmoor.Tests.Games;

public class PullTheRopeTests : GameTest
{
    static PullTheRopeManager Tug => PullTheRopeManager.Required;

    [Fact]
    public void PullsDuringTheCountdownCountUntilItEnds()
    {
        Driver.Open(MiniGameId.PullTheRope, Mode.Friend);
        Host.Press(Key.Enter);
        Assert.Equal(PullTheRopeTuning.Step, Tug.players.pos.Y);
        Host.Run(3.1f);
        // The end of the countdown puts the rope back to zero, discarding the early step.
        Assert.Equal(0, Tug.players.pos.Y);
    }

    [Fact]
    public void APointFreezesTheRopeAndTheResultWaitsForTheNextBout()
    {
        Begin(MiniGameId.PullTheRope);
        // With red on 2, a single point makes 3 and decides the match.
        Match.scorePlayerRed = 2;
        while (Tug.IsPlaying) Host.Press(Key.Space);
        Assert.Equal((3, 0), Scores);

        var frozen = (Tug.players.pos, Tug.players.Object.Position);
        Host.Press(Key.Enter);
        Host.Run(1.8f);
        Assert.Equal(frozen, (Tug.players.pos, Tug.players.Object.Position));
        // The winner must appear between 1.8 and 2.1 seconds after the point.
        Assert.Null(Tug.popupWin.Winner);
        Host.Run(0.3f);
        Assert.Equal(Sides.Red, Tug.popupWin.Winner);
    }

    [Fact]
    public void APointInTheCountdownBeginsABoutThatTheEndOfTheCountdownLeavesAlone()
    {
        Driver.Open(MiniGameId.PullTheRope, Mode.Friend);
        while (Scores == (0, 0)) Host.Press(Key.Space);
        Assert.True(Host.RunUntil(() => Tug.IsPlaying, 2.1f));
        // The bout is already on while the countdown still shows, so both overlap from here.
        Assert.True(Tug.popupCountDown.Object.ActiveSelf);

        Host.Press(Key.Enter);
        Host.Run(PullTheRopeTuning.SecondsAfterPoint);
        // A late reset by the countdown would bring the rope back to 0 or stop play.
        Assert.Equal((true, PullTheRopeTuning.Step), (Tug.IsPlaying, Tug.players.pos.Y));
    }

    [Fact]
    public void TheComputerPullsAtItsPaceAndItsKeyDoesNothing()
    {
        Begin(MiniGameId.PullTheRope, Mode.Easy);
        Host.Press(Key.Enter);
        Host.Run(0.5f);
        Assert.Equal(0, Tug.players.pos.Y);
        // Two intervals at the Easy pace must add exactly two steps, with none from the Enter
        // press.
        Host.Run(2 * PullTheRopeTuning.TimeDifficulty.X);
        Assert.Equal(2 * PullTheRopeTuning.Step, Tug.players.pos.Y);
    }
}
