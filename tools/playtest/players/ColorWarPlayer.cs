/*
 * Taps one cell each time the game lets this side move. The opening move takes an unowned cell
 * away from rivals, and later moves take the own cell that Worth rates highest, with some noise so
 * that play varies.
 */
using Pellmoor.Games.ColorWar;

namespace Pellmoor.Playtest.Players;

/// <summary>Bursts beside the rival, builds where it is ahead of its neighbours, and looks no further than one cell.</summary>
sealed class ColorWarPlayer : ReferencePlayer
{
    const int Primed = ColorWarTuning.BurstDots - 1;
    const float Whim = 1.2f;

    public override MiniGameId Game => MiniGameId.ColorWar;

    IDTeam Mine => Side.IsRed ? IDTeam.Red : IDTeam.Blue;

    protected override IEnumerable<Wait> Play()
    {
        var game = ColorWarManager.Required;
        while (true)
        {
            yield return Wait.Until(() => game.MayMove(Mine));
            yield return Wait.Seconds(Between(0.6f, 1.6f));
            // An opening cell with more neighbours wins; the small error only settles ties.
            var cell = game.IsFirstPlay(Mine)
                ? game.lstButtonSlot.Where(each => each.slot.idTeam == IDTeam.None && !RivalsBeside(each).Any())
                    .MaxBy(each => each.listSurroundButtonSlot.Count + Error(0.3f))
                : game.lstButtonSlot.Where(each => each.slot.idTeam == Mine).MaxBy(each => Worth(each) + Error(Whim));
            yield return Tap(cell!.Object);
        }
    }

    IEnumerable<int> RivalsBeside(ButtonSlot cell) => cell.listSurroundButtonSlot
        .Where(next => next.slot.idTeam != Mine && next.slot.idTeam != IDTeam.None).Select(next => next.slot.numberDot);

    /// <summary>
    /// A primed cell with two rivals beside it, one of them primed, is worth 2 * 2 + 6 = 10. With
    /// no rival near, bursting pays only with enough neighbours: four give 1.5, two give -0.5.
    /// Feeding a cell that a rival outnumbers is worth -2.
    /// </summary>
    float Worth(ButtonSlot cell)
    {
        int dots = cell.slot.numberDot;
        int[] rivals = [.. RivalsBeside(cell)];
        if (rivals.Length == 0) return dots == Primed ? cell.listSurroundButtonSlot.Count - 2.5f : dots / 2f;
        if (dots == Primed) return 2 * rivals.Length + (rivals.Contains(Primed) ? 6 : 0);
        return dots >= rivals.Max() ? 1 + dots : -2;
    }
}
