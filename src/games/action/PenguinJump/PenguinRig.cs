/*
 * Describes the penguin as a body that carries wings, feet and face, with one motion for each
 * pose. PenguinJumpScene.Bird makes a figure from the rig, and Penguin.SetAnimation starts a
 * motion by name, so both take the names from the constants in Penguin.
 */
namespace Pellmoor.Games.PenguinJump;

/// <summary>The penguin's figure. Its origin is under its feet.</summary>
static class PenguinRig
{
    const string Face = "penguin-jump/face", Blink = "penguin-jump/face-blink";

    /// <summary>
    /// Turning or stretching the body takes its child pieces along. The idle face list has sixteen
    /// entries, fifteen plain and one blink.
    /// </summary>
    public static readonly Rig Bird = new(
        [
            new("wingL", "penguin-jump/wing", -58, 12, "body"), new("wingR", "penguin-jump/wing", 58, 12, "body") { Mirrored = true },
            new("body", "penguin-jump/body", 0, 96),
            new("footL", "penguin-jump/foot", -32, -86, "body"), new("footR", "penguin-jump/foot", 32, -86, "body") { Mirrored = true },
            new("face", Face, 0, 36, "body"),
        ],
        new Motion(Penguin.animationIdle, 2.4f)
            .Turn("body", -2, 2, -2).ScaleY("body", 1, 1.03f, 1, 1.03f, 1).Turn("wingL", 0, -10, 0, -10, 0).Turn("wingR", 0, -10, 0, -10, 0)
            .Show("face", [.. Enumerable.Repeat(Face, 15), Blink]),
        new Motion(Penguin.animationFly, 0.2f)
            .Show("face", "penguin-jump/face-glad").Turn("wingL", -40, -105, -40).Turn("wingR", -40, -105, -40)
            .Turn("footL", 18, 30, 18).Turn("footR", 30, 18, 30),
        new Motion(Penguin.animationDie, 0.6f)
            .Show("face", "penguin-jump/face-dizzy").Turn("body", -50, 50, -50)
            .Turn("wingL", -110, -60, -110).Turn("wingR", -60, -110, -60));
}
