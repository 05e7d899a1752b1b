/*
 * Builds both pupils from one recipe, in which the art prefix alone changes, so owl and robot
 * share joints and timing. MathQuizScene wraps each rig in a figure, and UIGamePlay picks a motion
 * by its name.
 */
namespace Pellmoor.Games.MathQuiz;

/// <summary>The pupils' figures: an owl for a person and a robot for the computer.</summary>
static class MathQuizRig
{
    public static readonly Rig Owl = Pupil("math-quiz/owl"), Robot = Pupil("math-quiz/robot");

    /// <summary>
    /// Both reactions last SecondsAfterAnswer, the same constant for either side, and UIGamePlay
    /// queues idle behind them.
    /// </summary>
    static Rig Pupil(string art) => new(
        [
            new("armL", $"{art}-arm", -66, 30, "body"), new("armR", $"{art}-arm", 66, 30, "body") { Mirrored = true },
            new("body", $"{art}-body", 0, 84),
            new("head", $"{art}-head", 0, 104, "body"),
        ],
        new Motion(UIGamePlay.animationNameIdle, 2.4f)
            .Scale("body", 1, 1.025f, 1).Turn("head", -4, 4, -4).Turn("armL", 0, -8, 0).Turn("armR", 0, -8, 0),
        new Motion(UIGamePlay.animationNameCheer, MathQuizTuning.SecondsAfterAnswer)
            .Show("head", $"{art}-head-glad").Y("body", 0, 34, 0, 24, 0)
            .Turn("armL", -30, -115, -60, -115, 0).Turn("armR", -30, -115, -60, -115, 0),
        new Motion(UIGamePlay.animationNameSulk, MathQuizTuning.SecondsAfterAnswer)
            .Show("head", $"{art}-head-sad").Y("head", 0, -16, -16, -16, 0).Turn("head", 0, 10, -10, 10, 0));
}
