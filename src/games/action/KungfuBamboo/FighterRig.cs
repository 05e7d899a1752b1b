/*
 * Describes the tiger as a tree of pictures with three motions, which are found by the names that
 * Player declares. Head, arm, fist and tail follow the body, and ribbon and stars follow the head,
 * so a motion of the body carries them all; shadow, legs and swish stay apart from it.
 */
namespace Pellmoor.Games.KungfuBamboo;

/// <summary>The tiger's figure. He faces left, and his origin is between his feet.</summary>
static class FighterRig
{
    /// <summary>
    /// Swish and stars have no picture until a motion shows one. The attack ends on the idle's
    /// first pose (arm -32, tail -8, ribbon 8), and the dizzy motion ends where it began, so it can
    /// repeat without a jump.
    /// </summary>
    public static readonly Rig Tiger = new(
        [
            new("shadow", "kungfu-bamboo/shadow"),
            new("tail", "kungfu-bamboo/tail", 36, 4, "body"),
            new("legs", "kungfu-bamboo/legs", 0, 28),
            new("body", "kungfu-bamboo/body", 0, 56),
            new("ribbon", "kungfu-bamboo/ribbon", 60, 22, "head"),
            new("head", "kungfu-bamboo/head", -4, 104, "body"),
            new("fist", "kungfu-bamboo/fist", 34, 36, "body"),
            new("arm", "kungfu-bamboo/arm", -28, 30, "body"),
            new("swish", null, -108, 104),
            new("stars", null, 0, 66, "head"),
        ],
        new Motion(Player.nameIdle, 0.9f)
            .Y("body", 0, -6, 0).Turn("arm", -32, -22, -32).Turn("tail", -8, 10, -8).Turn("ribbon", 8, -10, 8),
        new Motion(Player.nameAttack, 0.2f)
            .Show("head", "kungfu-bamboo/head-shout").Show("swish", "kungfu-bamboo/swish").Fade("swish", 1, 0.6f, 0)
            .X("body", -22, -16, 0).Turn("body", 12, 9, 0).Turn("arm", 6, 0, -32).Scale("arm", 1.25f, 1.15f, 1)
            .Turn("tail", 24, 10, -8).Turn("ribbon", 34, 20, 8),
        new Motion(Player.nameDizzy, 0.6f)
            .Show("head", "kungfu-bamboo/head-dizzy").Show("stars", "kungfu-bamboo/stars").ScaleX("stars", 1, -1, 1)
            .Y("body", -14).Turn("body", -16, -2, -16).Turn("head", 10, -12, 10)
            .Turn("arm", 50, 36, 50).Turn("tail", -36).Turn("ribbon", -40));
}
