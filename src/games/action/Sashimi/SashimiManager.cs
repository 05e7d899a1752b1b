namespace Pellmoor.Games.Sashimi;

/// <summary>Sashimi: each side snatches food off a turning table. A piece scores its value, and the bare table costs a point.</summary>
public sealed class SashimiManager : DuelManager<SashimiManager>
{
    public required Chopstick chopstickRed, chopstickBlue;
    public required SceneObject tableTF;
    public required IReadOnlyList<Func<Table>> lstTablePrefabs;

    /// <summary>The computer's eye. It looks straight down.</summary>
    public required SceneObject botTF;

    /// <summary>The table being served; null until the first one comes.</summary>
    public Table? table { get; private set; }

    public void AddScore(PlayerId side, int points)
    {
        AddPoints(side, points, most: SashimiTuning.ScoreWin);
        table?.ActiveAnimation();
        CheckWin();
        // A table that has stopped is already on its way out, though a late strike can still miss on it.
        if (!IsOver && table is { isRotation: true } && table.CheckTableEmpty()) StartTask(HideTable(table));
    }

    public void CheckWin() => EndIfReached(SashimiTuning.ScoreWin);

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        StartTask(CreateRandomTable(0));
        StartBot(RunBot());
    }

    IEnumerable<Wait> CreateRandomTable(float delay)
    {
        yield return Wait.Seconds(delay);
        table = Rng.Pick(lstTablePrefabs)();
        table.Object.Inactive().Under(tableTF);
        yield return Wait.Seconds(SashimiTuning.SecondsBeforeEntry);
        table.Object.SetActive(true);
        yield return Wait.Seconds(SashimiTuning.SecondsUntilReady);
        chopstickRed.ResetPhostick();
        chopstickBlue.ResetPhostick();
    }

    IEnumerable<Wait> HideTable(Table emptied)
    {
        MiniGameManager.State = GameState.Setup;
        Log.Info("StopRotation");
        emptied.StopRotation();
        yield return Wait.Seconds(SashimiTuning.SecondsUntilCleared);
        Log.Info("HideTable");
        emptied.Object.Destroy();
        Log.Info("CreateRandomTable");
        StartTask(CreateRandomTable(SashimiTuning.SecondsBetweenTables));
    }

    /// <summary>Strikes for blue a moment after food passes under its eye.</summary>
    IEnumerable<Wait> RunBot()
    {
        var difficultyInfor = SashimiTuning.Rows.Chosen();
        yield return Wait.Seconds(SashimiTuning.SecondsBeforeBot);
        var eye = botTF.Position;
        while (true)
        {
            if (Physics2D.RayCast(eye, -Vector2.UnitY, SashimiTuning.BotSight)?.Collider.Tag == Chopstick.tagFood)
            {
                yield return Wait.Seconds(Rng.Range(difficultyInfor.timeDelayShot));
                chopstickBlue.Take();
                yield return Wait.Seconds(difficultyInfor.timeCooldown);
            }
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The bounds of the computer's wait between seeing food and striking, and its rest after a strike.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, Vector2 timeDelayShot, float timeCooldown) : IDifficultyRow;
}
