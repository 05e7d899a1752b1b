namespace Pellmoor.Games.BlockPuzzle;

/// <summary>What stops a game.</summary>
public enum GameOverReason { OUT_OF_MOVES, BOMB_COUNTER_ZERO, TIME_OVER }

// The end of a game, and the second chance.
public sealed partial class GamePlay
{
    const float RescueDelay = 0.5f;

    /// <summary>Negative for no limit.</summary>
    public int MaxAllowedRescuePerGame = BlockPuzzleTuning.Unlimited, MaxAllowedVideoWatchRescue = BlockPuzzleTuning.Unlimited;

    /// <summary>Everything that has gone wrong since the last rescue. One popup is shown for it all, and one rescue mends it all.</summary>
    readonly HashSet<GameOverReason> troubles = [];

    public int TotalFreeRescueDone { get; private set; }
    public int TotalRescueDone { get; private set; }

    public bool isFreeRescueAvailable() => MaxAllowedVideoWatchRescue < 0 || TotalFreeRescueDone < MaxAllowedVideoWatchRescue;

    public void OnUnableToPlaceShape() => RescueOrEnd(GameOverReason.OUT_OF_MOVES);

    public void OnBombCounterOver() => RescueOrEnd(GameOverReason.BOMB_COUNTER_ZERO);

    public void OfferRescue(GameOverReason reason)
    {
        if (troubles.Add(reason) && troubles.Count == 1) GamePlayUI.Required.ShowRescue(reason);
    }

    public void OnRescueDone(bool isFreeRescue)
    {
        if (isFreeRescue) TotalFreeRescueDone++;
        else TotalRescueDone++;
        Delay(RescueDelay, ExecuteRescue);
    }

    public void ExecuteRescue()
    {
        if (troubles.Remove(GameOverReason.BOMB_COUNTER_ZERO)) WindBombsBack();
        if (troubles.Remove(GameOverReason.OUT_OF_MOVES))
            StartTask(BreakAllCompletedLines(
                MiddleLines(Board.TotalRows, GetEntireRowForRescue), MiddleLines(Board.TotalColumns, GetEntireColumnForRescue), 0));
        if (troubles.Remove(GameOverReason.TIME_OVER)) timeSlider.AddSeconds(BlockPuzzleTuning.RescueSeconds);
        effects.Rescued();
        ResumeClock();
    }

    public void OnRescueDiscarded()
    {
        Log.Info("GameOver Called..");
        OnGameOver();
    }

    public void OnGameOver()
    {
        // The screen lives to the end of the frame, in which a second bomb may go off.
        if (Screens.gamePlayScreen != Object) return;
        Screens.ShowGameOver().SetLevelScore(ScoreManager.Required.Score, BlockPuzzleTuning.CoinsPerGame);
        GameProgressManager.Required.ClearProgress();
        Screens.DeactivateGamePlay();
    }

    static List<Block[]> MiddleLines(int total, Func<int, Block[]> line) =>
        [.. Enumerable.Range((total - BlockPuzzleTuning.RescueLines) / 2, BlockPuzzleTuning.RescueLines).Select(line)];

    void RescueOrEnd(GameOverReason reason)
    {
        if (MaxAllowedRescuePerGame < 0 || TotalRescueDone < MaxAllowedRescuePerGame) OfferRescue(reason);
        else OnRescueDiscarded();
    }

    void WindBombsBack()
    {
        foreach (var bomb in Bombs)
        {
            if (bomb.bombCounter <= 1) bomb.SetCounter(bomb.bombCounter + BlockPuzzleTuning.BombRescueMoves);
            bomb.DecreaseCounter();
        }
    }
}
