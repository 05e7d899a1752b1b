namespace Pellmoor.Games.PingPong;

/// <summary>Table tennis: a rally ends when the ball reaches the floor, and the first side to five rallies wins.</summary>
public sealed class ScoreManager : DuelManager<ScoreManager>
{
    /// <summary>Blue's two rackets: a person's and the computer's.</summary>
    public required SceneObject playerBlue, bot;

    /// <summary>Told blue's and red's points after each rally.</summary>
    public Action<int, int>? onScoreChanged;

    public int p1Score { get; private set; }
    public int p2Score { get; private set; }
    public int totalScore => p1Score + p2Score;

    /// <summary>Adds to blue's points and to red's.</summary>
    public void AddScore(int p1, int p2)
    {
        (p1Score, p2Score) = (p1Score + p1, p2Score + p2);
        onScoreChanged?.Invoke(p1Score, p2Score);
        bot.LocalPosition3 = bot.LocalPosition3 with { X = 0 };
        EndIfReached(PingPongTuning.TargetScore);
    }

    public void OnScoreChanged(int blue, int red)
    {
        SetPoints(Sides.Red, red);
        SetPoints(Sides.Blue, blue);
    }

    public void StartModeGame()
    {
        playerBlue.SetActive(!IsVsBot);
        bot.SetActive(IsVsBot);
    }

    protected override void OnEnable() => onScoreChanged += OnScoreChanged;

    protected override void OnDisable() => onScoreChanged -= OnScoreChanged;

    protected override void OnStart()
    {
        StartModeGame();
        if (MiniGameManager.State == GameState.Setup) StartTask(StartGame());
    }

    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        MiniGameManager.State = GameState.Playing;
    }
}
