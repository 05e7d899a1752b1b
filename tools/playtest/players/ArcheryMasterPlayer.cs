/*
 * Plays one bow in an endless loop. Each round waits until the game is on and this side's bow is
 * not shot, then reads the shown targets as offsets from the bow. One offset, turned by a small
 * random error, becomes a pull-back point, and a single drag from the bow to that point makes the
 * shot.
 */
using Pellmoor.Games.ArcheryMaster;

namespace Pellmoor.Playtest.Players;

/// <summary>Picks a target, for choice one with another in line, pulls back from it with an unsteady hand, and lets go.</summary>
sealed class ArcheryMasterPlayer : ReferencePlayer
{
    const float AimDeviation = 3.5f;
    const float QuickestAim = 0.35f, SlowestAim = 0.75f;
    const float ChanceToSeeALine = 0.6f;

    public override MiniGameId Game => MiniGameId.ArcheryMaster;

    static ArcheryMasterManager Manager => ArcheryMasterManager.Required;

    Bow Bow => Side.IsRed ? Manager.bowRed : Manager.bowBlue;

    protected override IEnumerable<Wait> Play()
    {
        while (true)
        {
            yield return Wait.Until(() => Manager.IsPlaying && !Bow.isShot);
            yield return React();
            var bow = Bow.Object.Position;
            var standing = Manager.targets.Where(target => target.IsShow).Select(target => target.Object.Position - bow).ToArray();
            if (standing.Length == 0) continue;
            // MaxBy keeps the first of equals, so shuffling makes ties fall at random.
            Random.Shuffle(standing);
            var aim = Chance(ChanceToSeeALine) ? standing.MaxBy(line => standing.Count(other => IsOn(line, other))) : Pick(standing);
            var pull = Bow.PullBackPoint(bow + aim.Rotated(Error(AimDeviation)));
            yield return Drag(Screen.PointOf(Bow.Object), Camera.Main!.WorldToScreen(pull), Between(QuickestAim, SlowestAim));
        }
    }

    /// <summary>
    /// The cross product with a unit vector is the distance from the line: for line (0, 5) and
    /// target (0.2, 9) it is 0.2 in size.
    /// </summary>
    static bool IsOn(Vector2 line, Vector2 target) =>
        MathF.Abs(Vector2.Cross(line.Normalized(), target)) < ArcheryMasterTuning.TargetRadius;
}
