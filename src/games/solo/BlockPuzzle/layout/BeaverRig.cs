/*
 * Describes the beaver's parts and three motions once, and makes figures from that shared rig. A
 * caller creates a figure with its starting motion, then wraps it in a placed and scaled object,
 * keeping the figure if it wants to change the motion later.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The beaver who keeps the workshop.</summary>
static class BeaverRig
{
    public const string Idle = "Idle", Cheer = "Cheer", Fret = "Fret";

    /// <summary>
    /// Motions address parts by name, so renaming a part means renaming it in them too. Head, tail
    /// and arms hang on the body and follow its hop in Cheer, while the shadow stays on the ground.
    /// </summary>
    static readonly Rig rig = new(
        [
            new("shadow", "block-puzzle/beaver-shadow", 0, -92),
            new("tail", "block-puzzle/beaver-tail", 44, -56, "body"),
            new("body", "block-puzzle/beaver-body"),
            new("head", "block-puzzle/beaver-calm", 0, 116, "body"),
            new("armL", "block-puzzle/beaver-arm", -58, 34, "body"),
            new("armR", "block-puzzle/beaver-arm", 58, 34, "body") { Mirrored = true },
        ],
        new Motion(Idle, 2).Scale("body", 1, 1.03f, 1).Turn("head", -3, 3, -3).Turn("tail", 0, 12, 0)
            .Turn("armL", 0, -8, 0).Turn("armR", 0, -8, 0),
        new Motion(Cheer, 0.9f).Show("head", "block-puzzle/beaver-happy").Y("body", 0, 26, 0, 18, 0).Turn("tail", 0, -24, 14, -24, 0)
            .Turn("armL", -40, -100, -70, -100, -20).Turn("armR", -40, -100, -70, -100, -20),
        new Motion(Fret, 0.4f).Show("head", "block-puzzle/beaver-worried").X("head", -3, 3, -3)
            .Turn("armL", -110, -95, -110).Turn("armR", -95, -110, -95));

    public static Figure Figure(string animation = Idle) => new(rig) { StartsWith = animation };

    public static SceneObject At(this Figure beaver, float x, float y, float scale) =>
        new SceneObject("Beaver", x, y) { beaver }.Scaled(scale);
}
