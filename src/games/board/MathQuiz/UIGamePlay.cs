namespace Pellmoor.Games.MathQuiz;

/// <summary>Shows both sides the question and its answers, and presses blue's buttons for the computer.</summary>
public sealed class UIGamePlay : UIGamePlayBase
{
    public const string animationNameIdle = "idle", animationNameCheer = "cheer", animationNameSulk = "sulk";

    public required Text textMathRed, textMathBlue;
    public required ButtonAnswer[] buttonReds, buttonBlues;
    public required Figure pupilRed, pupilBlue;
    public required SceneObject imageBot;

    Routine? aiBot;

    public void SetQuestion(string question)
    {
        aiBot?.Stop();
        textMathRed.Value = textMathBlue.Value = question;
        Reappear(textMathRed);
        Reappear(textMathBlue);
    }

    public void SetAnswers(IReadOnlyList<int> answers)
    {
        foreach (var (index, button) in buttonReds.Index().Concat(buttonBlues.Index()))
        {
            button.SetAnswer(answers[index]);
            Reappear(button);
        }
        bool isVsBot = MathQuizManager.Required.IsVsBot;
        imageBot.SetActive(isVsBot);
        if (isVsBot) aiBot = StartTask(AIBot());
    }

    /// <summary>The pupil of the side that scored cheers, and the other sulks.</summary>
    public void Cheer(PlayerId scorer)
    {
        React(pupilRed, scorer.IsRed);
        React(pupilBlue, !scorer.IsRed);
    }

    IEnumerable<Wait> AIBot()
    {
        var manager = MathQuizManager.Required;
        var row = manager.difficultySetting!;
        yield return Wait.Seconds(row.Time);
        bool isRight = row.WinRate > Rng.Range(0, 100);
        Rng.Pick(Array.FindAll(buttonBlues, button => (button.Answer == manager.Answer) == isRight))._OnButtonClick();
    }

    static void React(Figure pupil, bool hasScored)
    {
        pupil.Play(hasScored ? animationNameCheer : animationNameSulk, loop: false);
        pupil.Queue(animationNameIdle);
    }

    /// <summary>Switches an object off and on, which restarts the animation that it appears with.</summary>
    static void Reappear(Component component)
    {
        component.Object.SetActive(false);
        component.Object.SetActive(true);
    }
}
