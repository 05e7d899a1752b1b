namespace Pellmoor.Games.WhackAMole;

/// <summary>Whack-a-mole: red and blue moles come up by turns, ever faster, and each scores for its colour, whoever whacks it.</summary>
public sealed class BeatMouseManager : DuelManager<BeatMouseManager>
{
    public required IReadOnlyList<Grotto> grottos;
    public required Pool effect_Miss;
    public required SceneObject effectTF;
    public required AudioClip soundMiss;

    readonly List<Grotto> lstMouseNoStarteds = [];
    float timeCreateMouse = WhackAMoleTuning.TimeCreateMouse;
    bool isMouseRed = true;

    /// <summary>Throws up earth where a finger has struck bare lawn.</summary>
    public void _OnEffectMiss(Vector2 point)
    {
        Feedback.Play(soundMiss);
        var effect = effect_Miss.Spawn(effectTF);
        effect.Position = point;
        Delay(WhackAMoleTuning.SecondsOfMiss, effect.Recycle);
    }

    public void AddScore(bool isPlayerRed)
    {
        AddPoints(Sides.Of(isPlayerRed));
        CheckWin();
    }

    public void CheckWin() => EndIfReached(WhackAMoleTuning.ScoreWin);

    /// <summary>Takes back a hole whose mole has gone down.</summary>
    public void Free(Grotto grotto) => lstMouseNoStarteds.Add(grotto);

    /// <summary>Sends the next mole up a free hole, if there is one.</summary>
    public void CreateMouse()
    {
        if (lstMouseNoStarteds.Count == 0) return;
        var grotto = Rng.Pick(lstMouseNoStarteds);
        lstMouseNoStarteds.Remove(grotto);
        grotto.Show(isMouseRed);
        isMouseRed = !isMouseRed;
        // Not StartBot, which would cut short the try for the mole before.
        if (IsVsBot) StartTask(RunBot(WhackAMoleTuning.Rows.Chosen()));
    }

    /// <summary>One try of the computer: it considers the moles that are out, and whacks one at most.</summary>
    public IEnumerable<Wait> RunBot(DifficutlyInfor difficutlyInfor)
    {
        yield return Wait.Seconds(difficutlyInfor.timeDelay);
        if (IsPlaying) grottos.FirstOrDefault(grotto => grotto.CanBeWhacked && Rng.Range(0, 100) < ChanceAt(grotto))?.Die();

        float ChanceAt(Grotto grotto) => grotto.type.IsRed ? difficutlyInfor.ratioLose : difficutlyInfor.ratioWin;
    }

    protected override void OnStart()
    {
        lstMouseNoStarteds.AddRange(grottos);
        StartTask(StartGame());
    }

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            MiniGameManager.State = GameState.Playing;
            yield return CountDown();
        }
        StartTask(SwapCreateMouse());
    }

    IEnumerable<Wait> SwapCreateMouse()
    {
        for (; IsPlaying; timeCreateMouse -= WhackAMoleTuning.TimeSpeed)
        {
            timeCreateMouse = Math.Clamp(timeCreateMouse, WhackAMoleTuning.Distance.X, WhackAMoleTuning.Distance.Y);
            CreateMouse();
            yield return Wait.Seconds(timeCreateMouse);
        }
    }

    /// <summary>The seconds from a mole to the computer's try, and its per cent chances of whacking a blue mole and a red one.</summary>
    public sealed record DifficutlyInfor(Difficolta difficutly, float timeDelay, float ratioWin, float ratioLose) : IDifficultyRow
    {
        Difficolta IDifficultyRow.difficulty => difficutly;
    }
}
