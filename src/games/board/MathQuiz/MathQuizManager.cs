using Pellmoor.Games.Shared;

namespace Pellmoor.Games.MathQuiz;

/// <summary>The operation of a question. Only the sum, the difference and the product are asked.</summary>
public enum QuestionType { None, Summation, Subtraction, Multiplication, Division }

/// <summary>The maths quiz. The first tap settles a question: a right answer scores, and a wrong one scores for the other side.</summary>
public sealed class MathQuizManager : DuelManager<MathQuizManager>
{
    /// <summary>The questions and the computer at one difficulty.</summary>
    /// <param name="Threshold">The range of the first number.</param>
    /// <param name="Time">The seconds that the computer takes to answer.</param>
    /// <param name="WinRate">The chance, in percent, that it answers right.</param>
    public sealed record DifficultySetting(Difficolta Difficulty, Vector2 Threshold, float Time, float WinRate);

    public int scoreWin = MathQuizTuning.ScoreWin;
    public DifficultySetting[] difficultySettings = MathQuizTuning.Rows;
    public int number_1, number_2;
    public QuestionType questionType;

    bool isAnswer;

    public DifficultySetting? difficultySetting { get; private set; }
    public string question { get; private set; } = "";
    public int Answer { get; private set; }

    /// <summary>The answers on offer, in the order of the buttons.</summary>
    public List<int> answers { get; } = [];

    /// <summary>Whether the question is settled. Writing it calls up the next one.</summary>
    public bool IsAnswer
    {
        get => isAnswer;
        set
        {
            isAnswer = value;
            Delay(MathQuizTuning.SecondsAfterAnswer, RandomQuestion);
        }
    }

    public bool IsQuestionOpen => IsPlaying && !isAnswer;

    UIGamePlay Hud => (UIGamePlay)uiGamePlay;

    /// <summary>Ends the match if a side has won it, and otherwise poses a question.</summary>
    public void RandomQuestion()
    {
        if (EndIfReached(scoreWin)) return;
        difficultySetting = Array.Find(difficultySettings, row => row.Difficulty == TaskDifficulty.Current);
        if (difficultySetting is not { Threshold: var range }) return;
        number_1 = (int)Rng.Range(range);
        // The draw can round up to its bound, which would make a difference negative.
        number_2 = Math.Min((int)Rng.Range(range.X, number_1 + 1), number_1);
        questionType = (QuestionType)Rng.Range((int)QuestionType.Summation, (int)QuestionType.Multiplication + 1);
        SetQuestion();
    }

    public void SetQuestion()
    {
        (question, Answer) = questionType switch
        {
            QuestionType.Summation => ($"{number_1} + {number_2}", number_1 + number_2),
            QuestionType.Subtraction => ($"{number_1} - {number_2}", number_1 - number_2),
            _ => ($"{number_1} * {number_2}", number_1 * number_2),
        };
        Hud.SetQuestion(question);
        answers.Clear();
        while (answers.Count < MathQuizTuning.AnswerCount) answers.Add(NewWrongAnswer());
        answers[Rng.Range(0, answers.Count)] = Answer;
        Hud.SetAnswers(answers);
        isAnswer = false;
    }

    /// <summary>Settles the question with a side's answer, and tells whether that was right.</summary>
    public bool CheckAnswer(PlayerId playerId, int answer)
    {
        IsAnswer = true;
        bool isRight = answer == Answer;
        var scorer = isRight ? playerId : playerId.Opponent;
        AddPoints(scorer);
        Hud.Cheer(scorer);
        return isRight;
    }

    public bool CheckAnswers(int value) => answers.Contains(value);

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        uiGamePlay.Show();
        RandomQuestion();
    }

    int NewWrongAnswer()
    {
        int value = Answer + Rng.Range(-Answer, Answer + 1);
        while (value == Answer || CheckAnswers(value)) value++;
        return value;
    }
}
