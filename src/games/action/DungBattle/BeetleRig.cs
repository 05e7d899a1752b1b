/*
 * Holds the two rigs that DungBattleScene wraps in figures for each beetle. Legs builds the bone
 * names and Swing turns bones by those names, so renaming a leg means changing both the pair names
 * and the run.
 */
namespace Pellmoor.Games.DungBattle;

/// <summary>The beetle's figure, from above. The head is a figure of its own, so that it can butt while the legs run.</summary>
static class BeetleRig
{
    const float Stride = 24;

    /// <summary>
    /// In the run, foreL, midR and hindL go from 24 to -24 while the other three go from -24 to 24,
    /// so the legs step in alternating threes.
    /// </summary>
    public static readonly Rig Body = new(
        [
            new("shadow", "dung-battle/beetle-shadow", 0, 4),
            .. Legs("fore", y: 18, angle: -32), .. Legs("mid", y: -10, angle: 4), .. Legs("hind", y: -34, angle: 42),
            new("shell", "dung-battle/shell", 0, -8),
        ],
        new Motion(Player.nameAnimIdle, 1.4f).Scale("shell", 1, 1.05f, 1).Turn("foreL", 0, -9, 0).Turn("foreR", -9, 0, -9),
        new Motion(Player.nameAnimRun, 0.22f).Turn("shell", -4, 4, -4)
            .Swing(Stride, "foreL", "midR", "hindL").Swing(-Stride, "foreR", "midL", "hindR"));

    public static readonly Rig Head = new(
        [
            new("feelerL", "dung-battle/feeler", -34, 6), new("feelerR", "dung-battle/feeler", 34, 6) { Mirrored = true },
            new("head", "dung-battle/head"),
        ],
        new Motion(Player.nameAnimIdle, 0.9f).Turn("feelerL", -6, 14, -6).Turn("feelerR", 14, -6, 14));

    static Bone[] Legs(string pair, float y, float angle) =>
    [
        new(pair + "L", "dung-battle/leg", -40, y) { Angle = angle },
        new(pair + "R", "dung-battle/leg", 40, y) { Angle = angle, Mirrored = true },
    ];

    /// <summary>
    /// Folds one turn per leg into the motion; each ends at its starting angle, so the last pose
    /// matches the first.
    /// </summary>
    static Motion Swing(this Motion motion, float angle, params string[] legs) =>
        legs.Aggregate(motion, (swung, leg) => swung.Turn(leg, angle, -angle, angle));
}
