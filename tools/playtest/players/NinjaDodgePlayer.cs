/*
 * Watches a ninja's lane and taps jump when something blocks it. Play waits for IsInDanger, lets
 * the time to react and decide pass, and asks again before it taps. The test searches the objects
 * under the track recursively with IsInTheWay.
 */
using Pellmoor.Games.NinjaDodge;

namespace Pellmoor.Playtest.Players;

/// <summary>Jumps when it sees something coming down its lane. Making that out takes a moment, and sometimes longer.</summary>
sealed class NinjaDodgePlayer : ReferencePlayer
{
    const float SecondsToDecide = 0.15f, DecisionDeviation = 0.07f;
    const float ChanceOfLapse = 0.15f, LongestLapse = 0.9f;

    public override MiniGameId Game => MiniGameId.NinjaDodge;

    protected override IEnumerable<Wait> Play()
    {
        var ninja = NinjaManager.Required.NinjaOf(Side);
        var body = ninja.Body.Get<Collider2D>();
        var (track, button) = (Find("Track"), Find($"{Side} JUMP"));
        while (true)
        {
            yield return Wait.Until(IsInDanger);
            yield return React();
            yield return Wait.Seconds(SecondsToDecide + Error(DecisionDeviation) + (Chance(ChanceOfLapse) ? Between(0, LongestLapse) : 0));
            // The obstacle may have gone by during the delay, and then the tap is left out.
            if (IsInDanger()) yield return Tap(button);
        }

        // The path is the body's bounds stretched to the right edge of the view, so what lies
        // wholly to the left does not count.
        bool IsInDanger() => ninja.LaneAcross is not null
            && IsInTheWay(track, body.Bounds.Including(new(Screen.WorldRect.Max.X, body.Bounds.Centre.Y)));
    }

    static bool IsInTheWay(SceneObject thing, Rect path)
    {
        // The first collider found settles the matter for this object; its children are searched
        // only when there is none.
        if (thing.Find<Collider2D>() is { } obstacle) return obstacle.Tag != Tags.Scroll && obstacle.Bounds.Overlaps(path);
        for (int i = 0; i < thing.Children.Count; i++)
            if (IsInTheWay(thing.Children[i], path)) return true;
        return false;
    }
}
