/*
 * Joins five pictures into a raccoon whose tail, arm and head hang from the body and follow its
 * motions while the feet stay put; Player plays the throw or the miss once by name and queues the
 * idle.
 */
namespace Pellmoor.Games.KnifeThrower;

/// <summary>The thrower's figure: a raccoon in a ringmaster's coat, with the throwing arm on the right.</summary>
static class ThrowerRig
{
    /// <summary>
    /// The turns of throw and miss end at 0, where the idle starts arm and tail, so that neither
    /// jumps.
    /// </summary>
    public static readonly Rig Raccoon = new(
        [
            new("feet", "knife-thrower/feet", 0, -104),
            new("tail", "knife-thrower/tail", -36, -36, "body"),
            new("arm", "knife-thrower/arm", 40, 22, "body"),
            new("body", "knife-thrower/body", 0, -48),
            new("head", "knife-thrower/head", 0, 86, "body"),
        ],
        new Motion(Player.animationNameIdle, 1.5f)
            .Scale("body", 1, 1.03f, 1).Turn("head", -2, 3, -2).Turn("tail", 0, -12, 0).Turn("arm", 0, 4, 0),
        new Motion(Player.animationNameThrow, 0.28f)
            .Show("head", "knife-thrower/head-throw").Turn("arm", 58, 36, 0).Turn("body", 9, 4, 0).Turn("tail", 24, 8, 0),
        new Motion(Player.animationNameMiss, 0.6f)
            .Show("head", "knife-thrower/head-miss").Turn("head", 0, 12, -10, 8, 0).Y("body", 0, -12, -10, 0).Turn("arm", 0, -44, -40, 0));
}
