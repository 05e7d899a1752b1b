/*
 * Holds the parts and motions of the harbour's figures as shared rigs, from which Idling makes a
 * new figure in a side's colours. Idle is what a figure starts with. Startle interrupts it with
 * one Jolt, so it fits only the captain and the cannon; the sailor has no such motion.
 */
namespace Pellmoor.Games.ShipBattle;

/// <summary>The figures of the harbour. Each idles, and has one thing that it does now and then.</summary>
static class ShipBattleRigs
{
    const string Idle = "Idle", Jolt = "Jolt";

    public static readonly Rig Sailor = new(
        [
            new("oarL", "ship-battle/oar", -44, -12), new("oarR", "ship-battle/oar", 44, -12) { Mirrored = true },
            new("head", "ship-battle/sailor"),
        ],
        new Motion(Idle, 1.1f).Y("head", 0, 5, 0).Turn("oarL", -14, 14, -14).Turn("oarR", -14, 14, -14));

    public static readonly Rig Captain = new(
        [new("head", "ship-battle/captain")],
        new Motion(Idle, 1.8f).Scale("head", 1, 1.05f, 1).Turn("head", -4, 4, -4),
        new Motion(Jolt, 0.7f).Show("head", "ship-battle/captain-shock").Scale("head", 1.3f, 1.1f, 1).Turn("head", 14, -14, 10, -6, 0));

    /// <summary>
    /// Idle fades the flash to 0, which keeps it hidden between shots.
    /// </summary>
    public static readonly Rig Cannon = new(
        [
            new("carriage", "ship-battle/carriage", 0, -34), new("flash", "ship-battle/flash", 0, 130),
            new("barrel", "ship-battle/barrel"),
        ],
        new Motion(Idle, 1).Fade("flash", 0),
        new Motion(Jolt, 0.4f).Y("barrel", -34, -10, 0).ScaleX("barrel", 1.25f, 1, 1).Scale("flash", 0.7f, 1.3f).Fade("flash", 1, 1, 0, 0));

    public static Figure Idling(Rig rig, PlayerId side) => new(rig) { Skin = side.Hue, StartsWith = Idle };

    public static void Startle(Figure figure)
    {
        figure.Play(Jolt, loop: false);
        // Jolt isn't looped, so without this the figure would have nothing to go on with.
        figure.Queue(Idle);
    }
}
