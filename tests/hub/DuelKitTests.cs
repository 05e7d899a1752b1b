/*
 * Checks what duels share, through a small Bout whose computer does nothing but count. Bout.Start
 * sets the number of players before it spawns the scene, and each test then drives the countdown,
 * the turn banner or the computer by running the host's clock.
 */
namespace Pellmoor.Tests.Hub;

public class DuelKitTests : GameTest
{
    /// <summary>
    /// The second Begin replaces the first computer, so bout 0 never taps. Taps at 0.2, 0.4, 0.6,
    /// 0.8 and 1.0 seconds make five within 1.05; with two players no computer runs.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 5 })]
    [InlineData(true, new[] { 0, 0 })]
    public void ABoutTakesOverTheComputerOfTheLastAndTheResultStopsIt(bool is2Player, int[] tapsAfterASecond)
    {
        var duel = Bout.Start(is2Player);
        duel.Begin(0);
        duel.Begin(1);
        Host.Run(1.05f);
        Assert.Equal(tapsAfterASecond, duel.taps);

        duel.End();
        Host.Run(1);
        Assert.Equal(tapsAfterASecond, duel.taps);
    }

    [Fact]
    public void TheCountdownTicksThreeTimesAndWhistlesAsItGoes()
    {
        var countDown = Bout.Start(is2Player: true).popupCountDown;
        List<string> heard = [];
        SoundSystem.Required.shareAudioSource.PlayedOneShot += clip => heard.Add(clip.Name);
        countDown.Show(3);
        Assert.Equal("3", countDown.txtTime.Value);
        Host.Run(2.95f);
        Assert.True(countDown.Object.IsActive);
        Host.Run(0.1f);
        Assert.False(countDown.Object.IsActive);
        Assert.Equal(["hub/tick", "hub/tick", "hub/tick", "hub/whistle"], heard);
    }

    /// <summary>
    /// With two people blue's banner lies in the upper half. Against the computer red's lies in the
    /// lower half, and blue's turn shows none.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, -1)]
    [InlineData(false, false, false, 0)]
    public void TheTurnBannerShowsOnlyForAPersonOnTheirOwnHalf(bool is2Player, bool isPlayerRed, bool isShown, int half)
    {
        var banner = Bout.Start(is2Player).popupSetTurn;
        banner.SetTurnPlay(isPlayerRed);
        Assert.Equal(isPlayerRed ? banner.colorRed : banner.colorBlue, banner.image.Color);
        Assert.Equal((isShown, half), (banner.image.Object.IsActive, isShown ? Math.Sign(banner.image.Object.LocalPosition.Y) : 0));
        Host.Run(banner.timeActive + 0.05f);
        Assert.False(banner.image.Object.IsActive);
    }

    /// <summary>A duel whose computer only counts its taps.</summary>
    sealed class Bout : DuelManager<Bout>
    {
        const float TapSeconds = 0.2f;

        public readonly int[] taps = new int[2];

        public static Bout Start(bool is2Player)
        {
            MiniGameManager.Required.is2Player = is2Player;
            var duel = new Bout();
            Stage.Spawn(new DuelScene().Around(duel));
            return duel;
        }

        public void Begin(int bout) => StartBot(Tapping(bout));

        public void End() => EndMatch(Sides.Red);

        IEnumerable<Wait> Tapping(int bout)
        {
            // The wait comes before the count, so a computer stopped within its first 0.2 seconds
            // leaves zero.
            for (; ; taps[bout]++) yield return Wait.Seconds(TapSeconds);
        }
    }
}
