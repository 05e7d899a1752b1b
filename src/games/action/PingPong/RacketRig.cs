/*
 * Defines the rig that the rackets share, a face riding on a bat, with motions named by Racket's
 * constants.
 */
namespace Pellmoor.Games.PingPong;

/// <summary>The racket's figure.</summary>
static class RacketRig
{
    /// <summary>
    /// The hit ends in the pose where idling starts, so the queued idle follows without a jump.
    /// </summary>
    public static readonly Rig Bat = new(
        [new("bat", "table-tennis/racket"), new("face", "table-tennis/face", 0, 0, "bat")],
        new Motion(Racket.animationNameIdle, 1.6f).Scale("bat", 1, 1.025f, 1).Y("face", 0, 8, 0),
        new Motion(Racket.animationNameHit, 0.36f)
            .Show("face", "table-tennis/face-hit").Scale("bat", 1.16f, 0.96f, 1).Turn("bat", -16, 8, 0).Y("bat", 50, 10, 0));
}
