using Pellmoor.Games.NinjaDodge;

namespace Pellmoor.Playtest.Players;

/// <summary>Jumps when it sees something coming down its lane. Telling that from what is harmless takes a moment, and sometimes longer.</summary>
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
            if (IsInDanger()) yield return Tap(button);
        }

        bool IsInDanger() => ninja.LaneAcross is not null && track.FindAll<Collider2D>().Any(IsComing);

        bool IsComing(Collider2D obstacle) =>
            obstacle.Tag != Tags.Scroll && obstacle.Bounds.Overlaps(body.Bounds with { Max = body.Bounds.Max with { X = Screen.WorldRect.Max.X } });
    }
}
