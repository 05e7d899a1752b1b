/*
 * Defines the one rig that both wrestlers share, with the motions that Player starts by name. Arms
 * and head hang from the body and follow its lean, while legs and shadow stay put. Each track ends
 * on the value it began with, so a motion can repeat without a jump.
 */
namespace Pellmoor.Games.Sumo;

/// <summary>The wrestler's figure.</summary>
static class SumoRig
{
    const float ShoveSeconds = 0.34f;

    public static readonly Rig Wrestler = new(
        [
            new("shadow", "sumo/shadow", 0, -142),
            new("legL", "sumo/leg", -62, -112), new("legR", "sumo/leg", 62, -112) { Mirrored = true },
            new("armL", "sumo/arm", -84, 44, "body"), new("armR", "sumo/arm", 84, 44, "body") { Mirrored = true },
            new("body", "sumo/body", 0, -26),
            new("head", "sumo/head", 0, 118, "body"),
        ],
        new Motion(Player.animationNameIdle, 1.6f)
            .Scale("body", 1, 1.035f, 1).Y("head", 0, -4, 0).Turn("armL", 0, 9, 0).Turn("armR", 0, 9, 0),
        Shove(Player.animationNameAttack, "R", "L", lean: 6),
        Shove(Player.animationNameAttack_1, "L", "R", lean: -6),
        new Motion(Player.animationNameFall, 0.5f)
            .Show("head", "sumo/head-dizzy").Turn("body", -12, 12, -12).Turn("head", 10, -10, 10)
            .Turn("armL", 70, 20, 70).Turn("armR", 20, 70, 20).Y("legL", 0, 20, 0).Y("legR", 20, 0, 20));

    /// <summary>
    /// The letters complete the part names, so they must match the rig's. With "R" leading, armR
    /// stretches to 1.2 and legR shifts by 18, while armL swings the other way.
    /// </summary>
    static Motion Shove(string name, string leading, string trailing, float lean) => new Motion(name, ShoveSeconds)
        .Show("head", "sumo/head-strain").Turn("body", lean, 0, lean).Scale("body", 1.07f, 1, 1.07f)
        .Turn("arm" + leading, -28, 0, -28).Scale("arm" + leading, 1.2f, 1, 1.2f).Turn("arm" + trailing, 34, 14, 34)
        .Y("leg" + leading, 18, 0, 18);
}
