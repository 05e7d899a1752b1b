/*
 * Waits until its side's choices open, lingers and taps a random one, once a round.
 */
using Pellmoor.Games.RockPaperScissors;

namespace Pellmoor.Playtest.Players;

/// <summary>Thinks for a moment and picks any hand.</summary>
sealed class RockPaperScissorsPlayer : ReferencePlayer
{
    public override MiniGameId Game => MiniGameId.RockPaperScissors;

    protected override IEnumerable<Wait> Play()
    {
        var choices = RockPaperScissorsManager.Required.InforOf(Side).lstToggles;
        while (true)
        {
            yield return Wait.Until(() => choices[0].toggle.Interactable);
            yield return Wait.Seconds(Between(0.6f, 3.5f));
            yield return Tap(Pick(choices).Object);
            // Without this wait the loop could find the choices still open and tap again in the
            // same round.
            yield return Wait.Until(() => !choices[0].toggle.Interactable);
        }
    }
}
