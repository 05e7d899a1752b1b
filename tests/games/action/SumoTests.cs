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
        Sumo.CheckWin();
        Sumo.CheckWin();
        Host.Run(0.3f);
        Assert.Equal(tasks, Census.Take().Tasks);
    }

    void ThrowAtTheEdge(Player wrestler)
    {
        wrestler.Object.Position = new(0, wrestler.type.Half * 1.5f);
        Host.Run(0.05f);
        wrestler.rigidbody.Velocity = new(0, wrestler.type.Half * 8);
        Host.Run(0.15f);
    }
}
