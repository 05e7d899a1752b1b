namespace Pellmoor.Games.PinBall;

/// <summary>Pinball for two: each half of the table pulls the ball to its own end, and a ball that drains there is a point lost.</summary>
public sealed class PinBallManager : DuelManager<PinBallManager>
{
    public required AudioClip soundRepawn;
    public required int scoreWin;
    public required Func<SceneObject> ballPrefab;

    /// <summary>The parent of the ball, and the place where it starts.</summary>
    public required SceneObject ballsTF;

    public required SceneObject obstacle;

    /// <summary>How long the obstacle is hidden, and how long it then shows.</summary>
    public required float timeShowObstacle;

    Routine? showObstacle;

    public DifficultyPinBall Difficulty { get; private set; } = null!;

    public void SetDifficulty() => Difficulty = PinBallTuning.Rows.Chosen();

    public void CreateBall()
    {
        obstacle.SetActive(false);
        ballsTF.Add(ballPrefab());
        Feedback.Play(soundRepawn);
        showObstacle = StartTask(ShowObstacle());
    }

    public void AddScore(bool isPlayerRed)
    {
        AddPoints(Sides.Of(isPlayerRed));
        showObstacle?.Stop();
        CheckWin();
    }

    public void CheckWin()
    {
        if (!EndIfReached(scoreWin)) Delay(PinBallTuning.SecondsBetweenBalls, CreateBall);
    }

    protected override void OnStart()
    {
        SetDifficulty();
        StartTask(StartGame());
    }

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        uiGamePlay.Show();
        CreateBall();
    }

    IEnumerable<Wait> ShowObstacle()
    {
        while (true)
        {
            yield return Wait.Seconds(timeShowObstacle);
            obstacle.SetActive(!obstacle.ActiveSelf);
        }
    }
}
