/*
 * Tests falls, pushes, bouts and the computer player in the sumo game. A wrestler who falls gives
 * the other side a point, and a new bout puts both back near the middle. ThrowAtTheEdge forces a
 * fall without input, while other tests press keys or call CheckWin directly. Red stands at
 * negative Y and blue at positive Y.
 */
using Pellmoor.Games.Sumo;

namespace Pellmoor.Tests.Games;

public class SumoTests : GameTest
{
    static SumoManager Sumo => SumoManager.Required;

    [Fact]
    public void OneFallIsOnePointAndBothMayFallInOneBout()
    {
        Begin(MiniGameId.Sumo);
        Host.Run(0.2f);
        // Red is thrown twice but may lose only one point in this bout, which leaves the score at
        // 1 to 1.
        foreach (var wrestler in new[] { Sumo.playerRed, Sumo.playerRed, Sumo.playerBlue }) ThrowAtTheEdge(wrestler);
        Assert.Equal((1, 1), Scores);

        Host.Run(1.5f);
        Assert.False(Sumo.playerRed.HasFallen);
        Assert.InRange(Sumo.playerRed.Object.Position.Y, -1.2f, 0);
    }

    [Fact]
    public void RedWinsWhenBothReachThree()
    {
        Begin(MiniGameId.Sumo);
        Host.Run(0.2f);
        (Match.scorePlayerRed, Match.scorePlayerBlue) = (2, 2);
        ThrowAtTheEdge(Sumo.playerRed);
        // Blue reached three on the previous throw, yet red must win once this one brings it
        // level.
        ThrowAtTheEdge(Sumo.playerBlue);
        Host.Run(1.5f);
        Assert.Equal(Sides.Red, Sumo.popupWin.Winner);
    }

    [Fact]
    public void PushesAlternateAndNobodyPushesForTheComputer()
    {
        Driver.Open(MiniGameId.Sumo, Mode.Easy);
        Host.Press(Key.Space);
        Assert.True(Sumo.playerRed.animPlayer.IsPlaying("Attack"));
        Host.Press(Key.Space);
        Assert.True(Sumo.playerRed.animPlayer.IsPlaying("Attack2"));

        // Neither blue's key nor its button may act for the computer, so its animation stays Idle.
        Host.Press(Key.Enter);
        Host.Tap(Sumo.playerBlue.animButton.Object);
        Assert.True(Sumo.playerBlue.animPlayer.IsPlaying("Idle"));
    }

    [Fact]
    public void OverlappingBoutsLeaveOneComputerPlayer()
    {
        Begin(MiniGameId.Sumo, Mode.Easy);
        Host.Run(0.5f);
        int tasks = Census.Take().Tasks;
        // Two calls in a row start bouts that overlap. An equal task count afterwards shows that
        // the computer's loops replace each other and don't pile up.
        Sumo.CheckWin();
        Sumo.CheckWin();
        Host.Run(0.3f);
        Assert.Equal(tasks, Census.Take().Tasks);
    }

    [Fact]
    public void AFallInTheCountdownBeginsABoutThatTheComputerPlaysAndNothingCutsShort()
    {
        Driver.Open(MiniGameId.Sumo, Mode.Easy);
        while (Scores == (0, 0)) Host.Press(Key.Space);
        Assert.False(Sumo.IsPlaying);

        Assert.True(Host.RunUntil(() => Sumo.IsPlaying, 3));
        var red = Sumo.playerRed;
        var start = new Vector2(0, red.type.Half * SumoTuning.StartDistance);
        bool pushedByTheComputer = false, hasMoved = false, isPutBack = false;
        // The predicate always returns false, so the host runs the full 3 seconds and the lambda
        // serves as a probe of each step.
        Host.RunUntil(() =>
        {
            pushedByTheComputer |= Sumo.playerBlue.animPlayer.IsPlaying("Attack");
            bool atStart = red.Object.Position == start;
            // Red back at its start after moving means that the bout was cut short. Blue's score
            // must still be 0, since a fall by red would put it back legitimately.
            isPutBack |= hasMoved && atStart && Scores.Blue == 0;
            hasMoved |= !atStart;
            return false;
        }, 3);
        Assert.True(pushedByTheComputer);
        Assert.False(isPutBack);
    }

    void ThrowAtTheEdge(Player wrestler)
    {
        // Places the wrestler far out on its own half, then drives it outwards at speed 8 for 0.15
        // seconds, about 1.2 units if nothing slows it.
        wrestler.Object.Position = new(0, wrestler.type.Half * 1.5f);
        Host.Run(0.05f);
        wrestler.rigidbody.Velocity = new(0, wrestler.type.Half * 8);
        Host.Run(0.15f);
    }
}
