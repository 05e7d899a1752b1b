namespace Pellmoor.Games.ShipBattle;

/// <summary>Two ships fire at each other, and each side drags a shield to knock the balls back. The scores are the lives left.</summary>
public sealed class ShipBattleManager : DuelManager<ShipBattleManager>
{
    public required Shield shieldblue;

    public enum GameMode { PlayerVsPlayer, PlayerVsBot }

    public GameMode SelectedMode => IsVsBot ? GameMode.PlayerVsBot : GameMode.PlayerVsPlayer;

    public void SetDifficult() => shieldblue.SetBot(ShipBattleTuning.Rows.Chosen());

    /// <summary>Takes a life from a side.</summary>
    public void UpdateScore(bool isPlayerRed)
    {
        AddPoints(Sides.Of(isPlayerRed), -1, ShipBattleTuning.MostLives);
        CheckWin();
    }

    public void CheckWin()
    {
        if (MiniGameManager.scorePlayerBlue <= 0) EndMatch(Sides.Red);
        else if (MiniGameManager.scorePlayerRed <= 0) EndMatch(Sides.Blue);
    }

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        foreach (var side in Sides.Both) SetPoints(side, ShipBattleTuning.Lives);
        if (MiniGameManager.State == GameState.Setup)
        {
            MiniGameManager.State = GameState.Playing;
            yield return CountDown();
        }
        SetDifficult();
    }
}

/// <summary>The seconds between the computer's looks for a ball, and the speed of its shield.</summary>
public sealed record DifficultyInfor(Difficolta difficulty, float timeCooldown, float speed) : IDifficultyRow;
