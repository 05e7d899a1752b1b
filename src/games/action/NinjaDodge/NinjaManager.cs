namespace Pellmoor.Games.NinjaDodge;

/// <summary>The ninja run: both sides dodge the same stream of obstacles, and the first one out of lives loses.</summary>
public sealed class NinjaManager : DuelManager<NinjaManager>
{
    public required Ninja ninjaRed, ninjaBlue;
    public required Spawn spawn;
    public required Enemy enemy;
    public required ParallaxEffect parallaxEffect;
    public int scoreStart = NinjaTuning.Lives;

    public Ninja NinjaOf(PlayerId side) => side.IsRed ? ninjaRed : ninjaBlue;

    /// <summary>Shows a side's lives as its score.</summary>
    public void UpdateScore(bool isPlayerRed, int score)
    {
        SetPoints(Sides.Of(isPlayerRed), Math.Clamp(score, 0, NinjaTuning.MostLivesShown));
        CheckWin();
    }

    public void CheckWin()
    {
        if (MiniGameManager.scorePlayerBlue <= 0) EndMatch(Sides.Red);
        else if (MiniGameManager.scorePlayerRed <= 0) EndMatch(Sides.Blue);
    }

    /// <summary>The run is over: the track and the background stop, and whoever still stands stands still.</summary>
    protected override void OnResult()
    {
        parallaxEffect.isParallax = false;
        foreach (var side in Sides.Both) NinjaOf(side).Halt();
    }

    public void SetDifficult() => enemy.SetBot(NinjaTuning.Rows.Chosen());

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        foreach (var side in Sides.Both) SetPoints(side, scoreStart);
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        foreach (var side in Sides.Both) NinjaOf(side).StartRunning();
        parallaxEffect.isParallax = true;
        spawn.StartTask(spawn.SpawnTrap());
        SetDifficult();
    }

    /// <summary>The computer dodges when a draw from 0 to 99 is no higher than this.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, int jumpProbabilities) : IDifficultyRow;
}
