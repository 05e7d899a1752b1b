/*
 * Describes the figure that both ninjas wear: parts hung on one another by name, and motions that
 * Ninja starts by name, each a list of values that a part passes through.
 */
namespace Pellmoor.Games.NinjaDodge;

/// <summary>The ninja's figure, facing right, around the middle of his body.</summary>
static class NinjaRig
{
    /// <summary>
    /// One stride holds two steps: the legs swing in opposite phase and the body bounces twice in
    /// 0.36 seconds.
    /// </summary>
    const float StrideSeconds = 0.36f;

    /// <summary>
    /// Motion lengths are tied to the code that plays them. The turn is level halfway, at 0.1
    /// seconds, so SecondsBeforeFlip must stay half of TurnSeconds; a looping blink fits three
    /// times into BlinkSeconds.
    /// </summary>
    public static readonly Rig Runner = new(
        [
            new("root"),
            new("armBack", "ninja-dodge/arm", 10, 14, "body"),
            new("legBack", "ninja-dodge/leg", 8, -52, "root"), new("legFront", "ninja-dodge/leg", -12, -52, "root"),
            new("body", "ninja-dodge/body", 0, -26, "root"),
            new("ribbons", "ninja-dodge/ribbons", -52, 22, "head"),
            new("head", "ninja-dodge/head", 4, 74, "body"),
            new("armFront", "ninja-dodge/arm", -12, 12, "body"),
        ],
        new Motion(Ninja.nameAnimIdle, 1.4f)
            .Y("body", 0, -4, 0).Turn("ribbons", 40, 30, 40).Turn("armFront", -14, -22, -14).Turn("armBack", 40, 50, 40),
        new Motion(Ninja.nameAnimRun, StrideSeconds)
            .Turn("body", -16, -16).Turn("head", 10, 10).Y("body", 0, 9, 0, 9, 0).Turn("ribbons", -8, 12, -8, 12, -8)
            .Turn("legFront", 55, -65, 55).Turn("legBack", -65, 55, -65)
            .Turn("armFront", -80, -62, -80).Turn("armBack", -70, -92, -70),
        // He lies level at the moment that he is turned over, so the two halves join into one backflip.
        new Motion(Ninja.nameAnimTurn, NinjaTuning.TurnSeconds)
            .Turn("root", 0, 90, 0).Turn("legFront", 40, 95, 40).Turn("legBack", 20, 75, 20).Turn("armFront", -60, 70, -60),
        new Motion(Ninja.nameAnimBlink, NinjaTuning.BlinkSeconds / 3).Show("head", "ninja-dodge/head-hurt").Fade("root", 1, 0.3f, 1),
        new Motion(Ninja.nameAnimFall, 0.3f)
            .Show("head", "ninja-dodge/head-hurt").Turn("armFront", -150, -100, -150).Turn("armBack", 100, 150, 100));
}
