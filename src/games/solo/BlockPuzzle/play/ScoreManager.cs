/*
 * Keeps the score and rolls the labels up to it. AddScore changes the numbers at once and leaves
 * the counting to tasks, so Score is right even while the label is still behind. The best score is
 * kept in StaticVariables, and bestScore remembers what its label last counted to.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The score of this game, and the best of all games in any mode.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    const int CountSteps = 10;
    const float PointsSeconds = 1, PointsRise = 1.2f, PointsMargin = 0.8f;

    public required Text txtScore, txtBestScore, txtAnimatedText;

    /// <summary>Shows the points just won, where the finger was.</summary>
    public required SceneObject scoreAnimator;

    Routine? counting;
    int bestScore;

    public int Score { get; private set; }

    public int GetScore() => Score;

    public void AddScore(int scoreToAdd, bool doAnimate)
    {
        // Stopping the last count also stops its wait to hide the points, which would otherwise
        // switch off the new ones too early.
        counting?.Stop();
        counting = StartTask(SetScore(Score, Score + scoreToAdd));
        Score += scoreToAdd;
        if (doAnimate) ShowPoints(scoreToAdd);
        // Only a higher score is a record. With a best of 50, going from 40 to 65 rolls the best
        // label from 50 to 65, while reaching 50 changes nothing.
        if (Score <= StaticVariables.BestScoreBlockPuzzle) return;
        StaticVariables.BestScoreBlockPuzzle = Score;
        StartTask(SetBestScore(bestScore, Score));
        bestScore = Score;
    }

    protected override void OnStart()
    {
        bestScore = StaticVariables.BestScoreBlockPuzzle;
        (txtScore.Value, txtBestScore.Value) = (CountUp.Format(Score), CountUp.Format(bestScore));
    }

    IEnumerable<Wait> SetScore(int lastScore, int currentScore)
    {
        foreach (var wait in CountUp.Run(txtScore, lastScore, currentScore, CountSteps)) yield return wait;
        yield return Wait.Seconds(PointsSeconds);
        scoreAnimator.SetActive(false);
    }

    IEnumerable<Wait> SetBestScore(int lastScore, int currentScore) => CountUp.Run(txtBestScore, lastScore, currentScore, CountSteps);

    void ShowPoints(int points)
    {
        txtAnimatedText.Value = $"+{points}";
        // A rise or fade still running would go on changing the position and alpha set below.
        scoreAnimator.KillTweens();
        // The negative margin shrinks the screen's rectangle, so points won near an edge are moved
        // inwards.
        scoreAnimator.Position = Screen.WorldRect.Grown(-PointsMargin).Clamp(Screen.ToCanvas(Fingers.PointerPosition));
        scoreAnimator.Alpha = 1;
        scoreAnimator.SetActive(true);
        scoreAnimator.MoveYTo(scoreAnimator.Position.Y + PointsRise, PointsSeconds);
        // Opaque for the first half second, then faded out by the end of the rise.
        scoreAnimator.FadeTo(0, PointsSeconds / 2).After(PointsSeconds / 2);
    }
}
