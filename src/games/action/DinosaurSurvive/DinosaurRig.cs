/*
 * Describes the dinosaur as named sprites with offsets, and the motions that move them. Motions
 * find their parts by name, so renaming a part means renaming it in each motion too.
 */
namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>The dinosaur's figure, from above.</summary>
static class DinosaurRig
{
    const string Foot = "dinosaur-survival/foot";
    const float Stride = 15;

    /// <summary>
    /// In the run, foreL and hindR swing together while foreR and hindL swing the opposite way,
    /// which makes a diagonal trot. Dying turns the body 380 degrees, a full spin plus 20, so it
    /// ends askew.
    /// </summary>
    public static readonly Rig Dinosaur = new(
        [
            new("shadow", "dinosaur-survival/shadow"),
            new("foreL", Foot, -52, 8, "body"), new("foreR", Foot, 52, 8, "body") { Mirrored = true },
            new("hindL", Foot, -50, -38, "body"), new("hindR", Foot, 50, -38, "body") { Mirrored = true },
            new("tail", "dinosaur-survival/tail", 0, -42, "body"),
            new("body", "dinosaur-survival/body", 0, -14),
            new("head", "dinosaur-survival/head", 0, 56, "body"),
        ],
        new Motion(Player.nameAnimIdle, 1.5f).Scale("body", 1, 1.04f, 1).Turn("tail", -12, 12, -12).Turn("head", 5, -5, 5),
        new Motion(Player.nameAnimRun, 0.28f).Turn("body", -5, 5, -5).Turn("head", 7, -7, 7).Turn("tail", 26, -26, 26)
            .Y("foreL", Stride, -Stride, Stride).Y("hindR", Stride, -Stride, Stride)
            .Y("foreR", -Stride, Stride, -Stride).Y("hindL", -Stride, Stride, -Stride),
        new Motion(Player.nameAnimDie, 0.7f).Show("head", "dinosaur-survival/head-dizzy")
            .Turn("body", 0, 380).Scale("body", 1, 1.45f, 1.1f).Turn("tail", 0, 50).Turn("head", 0, -18)
            .X("foreL", 0, -16).X("foreR", 0, -16).X("hindL", 0, -16).X("hindR", 0, -16));
}
