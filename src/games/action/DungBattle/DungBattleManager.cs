namespace Pellmoor.Games.DungBattle;

/// <summary>Dung battle: two beetles fight over one ball, and each scores by rolling it home to its own burrow.</summary>
public sealed class DungBattleManager : DuelManager<DungBattleManager>
{
    public required SceneObject redStart, blueStart;
    public required Player playerRed, playerBlue;
    public required Ball ball;

    /// <summary>Cheers a side's point.</summary>
    public required Action<PlayerId> celebrate;

    Vector3 scaleBallStart;

    /// <summary>The computer's waypoints, in order.</summary>
    public required IReadOnlyList<SceneObject> LstPointBots { get; init; }

    /// <summary>The row in force; null between two people.</summary>
    public DifficutlyInfor? DifficultyInfor { get; private set; }

    public void SetDifficutlyInfor() => DifficultyInfor = DungBattleTuning.Rows.Chosen();

    public void AddScore(bool isPlayerRed)
    {
        AddPoints(Sides.Of(isPlayerRed), most: DungBattleTuning.ScoreWin);
        celebrate(Sides.Of(isPlayerRed));
        Delay(DungBattleTuning.SecondsAfterPoint, CheckWin);
    }

    public void CheckWin()
    {
        if (IsOver || EndIfReached(DungBattleTuning.ScoreWin)) return;
        playerBlue.isBot = false;
        StartTask(IENewGame());
    }

    protected override void OnStart()
    {
        scaleBallStart = ball.Object.Scale3;
        StartTask(StartGame());
    }

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        if (IsVsBot) SetDifficutlyInfor();
        StartTask(IENewGame());
    }

    IEnumerable<Wait> IENewGame()
    {
        playerRed.PutAt(redStart);
        playerBlue.PutAt(blueStart);
        ball.PutBack(scaleBallStart);
        yield return Wait.Seconds(DungBattleTuning.SecondsBeforeBot);
        if (IsVsBot) playerBlue.StartBot();
    }

    /// <summary>The range of the computer's speed, and how long it pushes before it lines up again.</summary>
    public sealed record DifficutlyInfor(Difficolta difficulty, Vector2 speedBot, float timeReset) : IDifficultyRow;
}
