/*
 * Shows one answer and, on a tap, has the manager settle the question with it and then marks
 * itself right or wrong.
 */
namespace Pellmoor.Games.MathQuiz;

/// <summary>One of a side's three answers.</summary>
public sealed class ButtonAnswer : Component
{
    public required PlayerId PlayerID;
    public required Text textAnswer;

    /// <summary>The tick and the cross, which all buttons share.</summary>
    public required SceneObject imageTrue, imageFalse;

    public required SceneObject imageLineFalse;
    public required Sprite imgButton;
    public required Picture spriteNone, spriteTrue, spriteFalse;
    public required AudioClip soundCorrect, soundWrong;

    public int Answer { get; private set; }

    public void SetAnswer(int answer)
    {
        (Answer, textAnswer.Value, imgButton.Picture) = (answer, $"{answer}", spriteNone);
        imageTrue.SetActive(false);
        imageFalse.SetActive(false);
        imageLineFalse.SetActive(false);
    }

    public void _OnButtonClick()
    {
        var manager = MathQuizManager.Required;
        // CheckAnswer closes the question, so a later tap on any button ends here until
        // SetQuestion opens the next one.
        if (!manager.IsQuestionOpen) return;
        bool isRight = manager.CheckAnswer(PlayerID, Answer);
        var mark = isRight ? imageTrue : imageFalse;
        // The shared mark may still lie on the button that used it last, so it is moved here
        // before it shows.
        mark.Position = Object.Position;
        mark.SetActive(true);
        imageLineFalse.SetActive(!isRight);
        imgButton.Picture = isRight ? spriteTrue : spriteFalse;
        Feedback.PlayWithPulse(isRight ? soundCorrect : soundWrong);
    }
}
