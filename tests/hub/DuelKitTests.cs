namespace Pellmoor.Tests.Hub;

public class DuelKitTests : GameTest
{
    [Theory]
    [InlineData(false, new[] { 0, 5 })]
    [InlineData(true, new[] { 0, 0 })]
    public void ABoutTakesOverTheComputerOfTheLastAndTheResultStopsIt(bool is2Player, int[] tapsAfterASecond)
    {
        Match.is2Player = is2Player;
        var duel = new Bout();
        Stage.Spawn(new DuelScene().Around(duel));
        Host.Tick();
        duel.Begin(0);
        duel.Begin(1);
        Host.Run(1.05f);
        Assert.Equal(tapsAfterASecond, duel.taps);

        duel.End();
        Host.Run(1);
        Assert.Equal(tapsAfterASecond, duel.taps);
    }

    /// <summary>A duel whose computer only counts its taps.</summary>
    sealed class Bout : DuelManager<Bout>
    {
        const float TapSeconds = 0.2f;

        public readonly int[] taps = new int[2];

        public void Begin(int bout) => StartBot(Tapping(bout));

        public void End() => EndMatch(Sides.Red);

        IEnumerable<Wait> Tapping(int bout)
        {
            for (; ; taps[bout]++) yield return Wait.Seconds(TapSeconds);
        }
    }
}
