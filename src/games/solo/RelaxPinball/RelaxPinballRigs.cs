/*
 * Describes the pond's creatures as rigs: named parts with their pictures, an idle motion and one
 * reaction. Motions refer to parts by name, so the two must match. The scene builds its figures
 * from these rigs, and PlayOnce runs a reaction on a figure and hands it back to idle.
 */
using static Pellmoor.Games.RelaxPinball.BumperController;

namespace Pellmoor.Games.RelaxPinball;

/// <summary>What lives in the pond. Each dozes until the ball wakes it.</summary>
static class RelaxPinballRigs
{
    public const string Spit = "Spit", Bloom = "Bloom";

    /// <summary>
    /// Here as in the other rigs, an idle track ends on the value it begins with, so repeating it
    /// shows no jump, and a reaction settles at the resting 1 or 0.
    /// </summary>
    public static readonly Rig Frog = new(
        [new("pad", "relax-pinball/pad"), new("frog", "relax-pinball/frog")],
        new Motion(IsIdle, 3).Scale("frog", 1, 1.06f, 1).Turn("pad", -6, 6, -6),
        new Motion(IsBumper, 0.5f).Show("frog", "relax-pinball/frog-awake").Scale("frog", 1.35f, 1.1f, 0.95f, 1)
            .Scale("pad", 1.18f, 0.95f, 1.04f, 1));

    public static readonly Rig Turtle = new(
        [new("head", "relax-pinball/turtle-head", 96), new("shell", "relax-pinball/turtle")],
        new Motion(IsIdle, 3.6f).X("head", 0, 7, 0).ScaleY("shell", 1, 1.04f, 1),
        new Motion(IsBumper, 0.5f).Show("head", "relax-pinball/turtle-awake").X("head", 24, 18, 0).ScaleY("shell", 1.28f, 0.94f, 1.06f, 1));

    public static readonly Rig Koi = new(
        [new("tail", "relax-pinball/koi-tail", 0, -62, "body"), new("body", "relax-pinball/koi")],
        new Motion(IsIdle, 1.8f).Turn("tail", -16, 16, -16).Turn("body", 4, -4, 4),
        new Motion(Spit, 0.8f).Y("body", 0, -6, -12, -18, 26, 8, 0).ScaleX("body", 1, 1.1f, 1.2f, 1.3f, 0.9f, 1, 1));

    public static readonly Rig Lotus = new(
        [new("petals", "relax-pinball/lotus"), new("heart", "relax-pinball/lotus-heart")],
        new Motion(IsIdle, 2.4f).Turn("petals", -10, 10, -10).Scale("petals", 1, 1.1f, 1),
        new Motion(Bloom, 0.4f).Scale("petals", 0.1f, 1.25f, 1).Scale("heart", 0.1f, 1.1f, 1));

    public static void PlayOnce(this Figure figure, string animation)
    {
        figure.Play(animation, loop: false);
        // Without this the figure would have nothing to follow its reaction.
        figure.Queue(IsIdle);
    }
}
