/*
 * Draws one line whenever the game takes taps and it is this side's turn. The free lines are
 * sorted afresh each time into those that close a box and those that give none away, and a random
 * pick is made from the best group that has any.
 */
using Pellmoor.Games.DotsAndBoxes;

namespace Pellmoor.Playtest.Players;

/// <summary>Takes any box on offer, and otherwise usually finds a line that gives none away. It does not count corridors.</summary>
sealed class DotsAndBoxesPlayer : ReferencePlayer
{
    const float ChanceToTakeCare = 0.9f;
    const float AimError = 14;

    public override MiniGameId Game => MiniGameId.DotsAndBoxes;

    protected override IEnumerable<Wait> Play()
    {
        var game = DotsAndBoxesGameManager.Required;
        var board = Find("Board").Get<BoardController>();
        while (true)
        {
            yield return Wait.Until(() => game.TakesTaps && game.IsPlayer1Turn == Side.IsRed && !game.IsOver);
            yield return Wait.Seconds(Between(0.6f, 1.8f));
            var free = board.allLinesList.FindAll(line => !line.hadOwner);
            var closing = free.FindAll(line => line.listBoxConnect.Exists(box => box.LacksOneSide));
            // A box with a count of 1 goes to 2 and still cannot be closed by the rival's next
            // line.
            var safe = free.FindAll(line => line.listBoxConnect.TrueForAll(box => box.count < 2));
            // A careless pick is from all free lines, so it may still hit a safe one.
            var choice = Pick(closing.Count > 0 ? closing : safe.Count > 0 && Chance(ChanceToTakeCare) ? safe : free);
            yield return Tap(Screen.PointOf(choice.Object) + new Vector2(Error(AimError), Error(AimError)));
        }
    }
}
