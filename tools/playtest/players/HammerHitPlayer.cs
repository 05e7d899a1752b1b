using Pellmoor.Games.HammerHit;

namespace Pellmoor.Playtest.Players;

/// <summary>Watches a swing or two for the rhythm, and then strikes a little ahead of the needle.</summary>
sealed class HammerHitPlayer : ReferencePlayer
{
    const float Lead = 0.11f;
    const float TimingError = 0.055f;

    public override MiniGameId Game => MiniGameId.HammerHit;

    protected override IEnumerable<Wait> Play()
    {
        var game = HammerHitManager.Required;
        while (true)
        {
            yield return Wait.Until(() => game.turnPlayer == Side && !game.isHit);
            float upright = (Random.Next(1, 3) + 0.5f) * HammerHitTuning.SwingSeconds;
            yield return Wait.Seconds(upright - Lead + Error(TimingError));
            yield return Tap(Find($"{Side} HIT"));
        }
    }
}
