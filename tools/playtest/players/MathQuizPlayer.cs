/*
 * Answers one question after another for its side. It waits for a question to open, sets the
 * moment at which it will have the answer, and then taps a button that is right or, by chance,
 * wrong.
 */
using Pellmoor.Games.MathQuiz;

namespace Pellmoor.Playtest.Players;

/// <summary>Takes longer over larger numbers and over products, and now and then hits a wrong answer.</summary>
sealed class MathQuizPlayer : ReferencePlayer
{
    const float SecondsToReadAndChoose = 1.2f;
    const float SecondsPerUnitOfSum = 0.04f, SecondsPerUnitOfProduct = 0.08f;
    const float ChanceToSlip = 0.1f;

    public override MiniGameId Game => MiniGameId.MathQuiz;

    protected override IEnumerable<Wait> Play()
    {
        var game = MathQuizManager.Required;
        var hud = (UIGamePlay)game.uiGamePlay;
        var buttons = Side.IsRed ? hud.buttonReds : hud.buttonBlues;
        while (true)
        {
            yield return Wait.Until(() => game.IsQuestionOpen);
            float perUnit = game.questionType == QuestionType.Multiplication ? SecondsPerUnitOfProduct : SecondsPerUnitOfSum;
            // For 3 and 5, a sum takes 1.2 + 0.04 * 8 = 1.52 seconds and a product 1.84, before
            // the random factor.
            double solved = Time.Now + (SecondsToReadAndChoose + perUnit * (game.number_1 + game.number_2)) * Between(0.7f, 1.4f);
            yield return Wait.Until(() => Time.Now >= solved || !game.IsQuestionOpen);
            // The wait also ends when the question closes, and then there is nothing left to
            // answer.
            if (!game.IsQuestionOpen) continue;
            bool isRight = !Chance(ChanceToSlip);
            // One filter serves both cases, since it keeps the buttons whose correctness equals
            // the wanted one.
            yield return Tap(Pick(Array.FindAll(buttons, button => (button.Answer == game.Answer) == isRight)).Object);
        }
    }
}
