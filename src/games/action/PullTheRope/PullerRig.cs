/*
 * Describes a bear as named parts, some of them hung on the body, and four motions that move those
 * parts by name. Players starts the motions through the same constants that name them here. Idle,
 * Cheer and Topple end on the values they begin with, so they repeat without a jump, while Pull
 * ends at rest, ready for Idle.
 */
namespace Pellmoor.Games.PullTheRope;

/// <summary>The bears' figure. Both stand upright on the screen; each leans away from the stream.</summary>
static class PullerRig
{
    public static Rig For(PlayerId side)
    {
        // Red's -1 makes a pull start 20 units lower and blue's 1 makes it start 20 higher. The
        // head hangs on the body and shifts 8 more.
        float away = side.Half;
        return new(
            [
                new("footL", "tug-of-war/foot", -62, -122), new("footR", "tug-of-war/foot", 62, -122) { Mirrored = true },
                new("body", "tug-of-war/body", 0, -36),
                new("head", "tug-of-war/head", 0, 118, "body"),
                new("grip", "tug-of-war/grip", 0, -22, "body"),
                new("armL", "tug-of-war/arm", -82, 26, "body"), new("armR", "tug-of-war/arm", 82, 6, "body") { Mirrored = true },
            ],
            new Motion(Players.Idle, 1.5f).Scale("body", 1, 1.03f, 1).Turn("head", -3, 3, -3),
            new Motion(Players.Pull, 0.3f)
                .Show("head", "tug-of-war/head-strain").Y("body", 20 * away, 0).ScaleX("body", 1.08f, 1).Y("head", 8 * away, 0)
                .Turn("footL", -18, 0).Turn("footR", -18, 0),
            new Motion(Players.Cheer, 0.45f)
                .Show("grip", [null]).Y("body", 0, 34, 0).Y("footL", 0, 30, 0).Y("footR", 0, 30, 0)
                .Turn("armL", 150, 175, 150).Turn("armR", 150, 175, 150),
            new Motion(Players.Topple, 0.5f)
                .Show("head", "tug-of-war/head-shock").Show("grip", [null]).Turn("body", -14, 14, -14)
                .Turn("armL", 150, 230, 150).Turn("armR", 230, 150, 230).Y("footL", 0, 26, 0).Y("footR", 26, 0, 26));
    }
}
