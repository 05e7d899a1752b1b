/*
 * Defines the looks of bumpers, obstacle and drain creatures, and the two calls that drive them:
 * Idling makes a figure, and Startle interrupts it when something is struck or swallowed.
 */
namespace Pellmoor.Games.PinBall;

/// <summary>The figures on the table. Each idles until the ball startles it.</summary>
static class PinBallRigs
{
    /// <summary>
    /// Each rig here must have both motions, because Idling and Startle take any of them.
    /// </summary>
    const string Idle = "Idle", Hit = "Hit";

    public static readonly Rig Planet = Faced("pinball/planet");
    public static readonly Rig Sun = Faced("pinball/sun");

    public static readonly Rig Gobbler = new(
        [new("body", "pinball/gobbler")],
        new Motion(Idle, 1.4f).ScaleY("body", 1, 1.06f, 1),
        new Motion(Hit, 0.8f).Show("body", "pinball/gobbler-full").Scale("body", 1.2f, 0.95f, 1.12f, 0.98f, 1));

    public static Figure Idling(Rig rig, Hue skin) => new(rig) { Skin = skin, StartsWith = Idle };

    /// <summary>
    /// The hit plays once, unlooped, so that the queued idle can follow it.
    /// </summary>
    public static void Startle(Figure figure)
    {
        figure.Play(Hit, loop: false);
        figure.Queue(Idle);
    }

    static Rig Faced(string body) => new(
        [new("body", body), new("face", "pinball/face", Parent: "body")],
        new Motion(Idle, 2).Scale("body", 1, 1.04f, 1).Turn("body", -4, 4, -4),
        new Motion(Hit, 0.35f).Show("face", "pinball/face-ouch").Scale("body", 1.3f, 0.92f, 1.08f, 1));
}
