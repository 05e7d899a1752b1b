/*
 * Plays one side of the bamboo game as an endless series of waits and taps. Each pass makes sure
 * that a chop is possible, compares the side of the coming bough with the fighter's, and taps left
 * or right. The pace is drawn once and so holds for the whole run.
 */
using Pellmoor.Games.KungfuBamboo;

namespace Pellmoor.Playtest.Players;

/// <summary>Chops in a rhythm, hesitates before changing sides, and now and then overlooks a bough.</summary>
sealed class KungfuBambooPlayer : ReferencePlayer
{
    const float SlowestPace = 3.5f, FastestPace = 5;
    const float OverlookChance = 0.1f;

    public override MiniGameId Game => MiniGameId.KungfuBamboo;

    protected override IEnumerable<Wait> Play()
    {
        var fighter = Side.IsRed ? KungfuBambooManager.Required.playerRed : KungfuBambooManager.Required.playerBlue;
        var (left, right) = (Find($"{Side} left"), Find($"{Side} right"));
        float pace = Between(SlowestPace, FastestPace);
        while (true)
        {
            // The reaction is paid only after an interruption, so a steady run of chops is not
            // slowed by it.
            if (!CanChop())
            {
                yield return Wait.Until(CanChop);
                yield return React();
            }
            var next = fighter.tree.GetTrunk_1();
            bool dodges = (fighter.IsRight ? next.IsRight : next.IsLeft) && !Chance(OverlookChance);
            if (dodges) yield return Wait.Seconds(Between(0, ReactionSeconds));
            // A fighter on the right that dodges gives true != true, so left is tapped; without a
            // dodge it gives true and stays right.
            yield return Tap(fighter.IsRight != dodges ? right : left, Between(0.85f, 1.15f) / pace);
        }

        bool CanChop() => fighter.IsConscious && fighter.tree.Trunks.Count > 0;
    }
}
