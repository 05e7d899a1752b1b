/*
 * Takes turns at popping a run of neighbouring bubbles and then pressing pass. Runs lists the
 * possible moves, and WinningRun searches them to the end when at most six bubbles are up. If that
 * finds nothing, or more are up, a random run of up to three is taken.
 */
using Pellmoor.Games.PopIt;

namespace Pellmoor.Playtest.Players;

/// <summary>Pops short runs as the fancy takes it, and thinks the game through once only a few bubbles are left.</summary>
sealed class PopItPlayer : ReferencePlayer
{
    const int LongestCasualRun = 3;
    const int BubblesThoughtThrough = 6;

    public override MiniGameId Game => MiniGameId.PopIt;

    protected override IEnumerable<Wait> Play()
    {
        var game = PopItGameManager.Required;
        while (true)
        {
            yield return Wait.Until(() => game.TakesTaps && game.playerId == Side);
            yield return Wait.Seconds(Between(1, 2.5f));
            PopItButton[] up = [.. game.lines.SelectMany(line => line.lstPopItButtons).Where(bubble => bubble.IsOn)];
            var run = (up.Length <= BubblesThoughtThrough ? WinningRun(up) : null)
                ?? Pick([.. Runs(up).Where(each => each.Length <= LongestCasualRun)]);
            foreach (var bubble in run) yield return Tap(bubble.Object, Between(0.3f, 0.5f));
            yield return Tap((Side.IsRed ? game.redPassButton : game.bluePassButton).Object);
        }
    }

    /// <summary>
    /// Whoever pops the last bubble loses. Of two neighbours it takes one, because the single
    /// bubble left gives the opponent no run shorter than the whole.
    /// </summary>
    static PopItButton[]? WinningRun(PopItButton[] up) =>
        Runs(up).FirstOrDefault(run => run.Length < up.Length && WinningRun([.. up.Except(run)]) is null);

    /// <summary>
    /// Needs the bubbles in order of line and id. With ids 3, 4 and 6, the pair 3 and 4 counts, but
    /// 4 and 6 does not, as the ids differ by 2 and the indices by 1.
    /// </summary>
    static IEnumerable<PopItButton[]> Runs(PopItButton[] up) =>
        from first in Enumerable.Range(0, up.Length)
        from last in Enumerable.Range(first, up.Length - first)
        where up[last].parentLine == up[first].parentLine && up[last].id - up[first].id == last - first
        select up[first..(last + 1)];
}
