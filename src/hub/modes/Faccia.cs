/*
 * Poses a skeleton figure at a chosen moment of one animation, so that a caller's number picks the
 * expression instead of a running clock.
 */
namespace Pellmoor.Hub.Modes;

/// <summary>The computer's face: one animation that is scrubbed, not played.</summary>
public sealed class Faccia : Component
{
    public required Figure skeletonGraphic;
    public required string animationName;

    public void GoToTime(float time)
    {
        if (!skeletonGraphic.Has(animationName))
        {
            Log.Error("Animation không tồn tại!");
            return;
        }
        // A track that is already current is reused whatever its name, and a TimeScale of 0 holds
        // the pose at the given time.
        var track = skeletonGraphic.Current() ?? skeletonGraphic.Play(animationName, loop: false);
        (track.Time, track.TimeScale) = (time, 0);
    }
}
