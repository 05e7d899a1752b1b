/*
 * Rolls for its side by tapping that side's own dice button whenever it is usable, after a short
 * pause.
 */
using Pellmoor.Games.SnakeAndLadder;

namespace Pellmoor.Playtest.Players;

/// <summary>Takes in the last move, then rolls.</summary>
sealed class SnakeAndLadderPlayer : ReferencePlayer
{
    public override MiniGameId Game => MiniGameId.SnakeAndLadder;

    protected override IEnumerable<Wait> Play()
    {
        var button = Side.IsRed ? SnakeAndLadderManager.Required.btnDice1 : SnakeAndLadderManager.Required.btnDice2;
        while (true)
        {
            // The pattern also fails for a null button, so that means waiting rather than an
            // exception.
            yield return Wait.Until(() => button is { IsRunning: true, Interactable: true });
            yield return Wait.Seconds(Between(0.6f, 1.6f));
            yield return Tap(button.Object);
        }
    }
}
