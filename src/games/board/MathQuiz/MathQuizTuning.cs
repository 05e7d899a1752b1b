/*
 * Holds the quiz's fixed numbers and one row of settings per difficulty.
 */
namespace Pellmoor.Games.MathQuiz;

/// <summary>The numbers of the maths quiz.</summary>
public static class MathQuizTuning
{
    public const int ScoreWin = 7;
    public const int AnswerCount = 3;
    public const float SecondsAfterAnswer = 1;

    /// <summary>
    /// The computer waits Time seconds, then picks a right answer if WinRate exceeds a roll from
    /// Rng.Range(0, 100).
    /// </summary>
    public static readonly MathQuizManager.DifficultySetting[] Rows =
    [
        new(Difficolta.Easy, Threshold: new(1, 10), Time: 2.4f, WinRate: 60),
        new(Difficolta.Medium, Threshold: new(2, 13), Time: 1.95f, WinRate: 82),
        new(Difficolta.Hard, Threshold: new(3, 16), Time: 1.9f, WinRate: 90),
    ];
}
