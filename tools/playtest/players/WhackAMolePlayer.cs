/*
 * Whacks moles with a single simulated hand. Each pass waits for a mole of its own side, picks a
 * target, reacts, and lets the time for the way across pass before it taps.
 */
using Pellmoor.Games.WhackAMole;

namespace Pellmoor.Playtest.Players;

/// <summary>Goes for its own moles with one hand, which takes time to cross the lawn, and sometimes mistakes a colour.</summary>
sealed class WhackAMolePlayer : ReferencePlayer
{
    const float SlowestHand = 1300, FastestHand = 2200;
    const float AimDeviation = 65;
    const float WrongColourChance = 0.03f;

    public override MiniGameId Game => MiniGameId.WhackAMole;

    protected override IEnumerable<Wait> Play()
    {
        var holes = BeatMouseManager.Required.grottos;
        var hand = Screen.Centre;
        float pixelsPerSecond = Between(SlowestHand, FastestHand);
        while (true)
        {
            yield return Wait.Until(() => MoleOf(Side) is not null);
            // A mistake needs an opposing mole to be up; otherwise it falls back on its own.
            var target = (Chance(WrongColourChance) ? MoleOf(Side.Opponent) : null) ?? MoleOf(Side)!;
            yield return React();
            // The aim is fixed before the hand sets out, so a mole that hides meanwhile is still
            // struck at.
            var aim = Screen.PointOf(target.Object) + new Vector2(Error(AimDeviation), Error(AimDeviation));
            // At 1300 pixels a second, 650 pixels take half a second.
            yield return Wait.Seconds(Vector2.Distance(hand, aim) / pixelsPerSecond);
            hand = aim;
            yield return Tap(aim);
        }

        Grotto? MoleOf(PlayerId side) => holes.FirstOrDefault(hole => hole.CanBeWhacked && hole.type == side);
    }
}
