using static Pellmoor.Games.DinosaurSurvive.DinosaurSurviveTuning;

namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>Dinosaur survival: meteors fall in growing waves, and the first side out of lives loses. The scores are the lives.</summary>
public sealed class DinosaurSurviveManager : DuelManager<DinosaurSurviveManager>
{
    public required Player playerRed, playerBlue;
    public required MeteoriteSwapInfor meteoriteSwapInfor;

    float timeDelaySwap = FirstWaveDelay;

    /// <summary>The size of the next wave, which is rounded up.</summary>
    float countMeteoriteSwap = FirstWaveSize;

    public void Hit(PlayerId playerId)
    {
        if (IsOver) return;
        if (playerId != PlayerId.None) AddPoints(playerId, -1, most: ScoreStart);
        StartTask(CheckWin());
    }

    protected override void OnStart() => StartTask(StartGame());

    static float Clamp(float value, Vector2 scope) => Math.Clamp(value, scope.X, scope.Y);

    IEnumerable<Wait> StartGame()
    {
        foreach (var side in Sides.Both) SetPoints(side, ScoreStart);
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        StartTask(IESwapMeteorites());
        if (IsVsBot) playerBlue.StatBot();
    }

    IEnumerable<Wait> CheckWin()
    {
        var loser = MiniGameManager.scorePlayerRed <= 0 ? playerRed : MiniGameManager.scorePlayerBlue <= 0 ? playerBlue : null;
        if (loser is null) yield break;
        loser.Die();
        MiniGameManager.State = GameState.End;
        yield return Wait.Seconds(SecondsBeforeResult);
        EndMatch(loser.playerId.Opponent);
    }

    IEnumerable<Wait> IESwapMeteorites()
    {
        if (!IsPlaying) yield break;
        var waves = meteoriteSwapInfor;
        while (true)
        {
            timeDelaySwap = Clamp(timeDelaySwap, waves.scopeTimeDelaySwap);
            yield return Wait.Seconds(timeDelaySwap);
            for (int i = 0; i < countMeteoriteSwap; i++)
            {
                var place = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * waves.distanceSwap * GamePlayScale.aspectRatio;
                waves.meteoritePrefab().Object.At(place).Under(waves.meteoritesTransform);
                yield return Wait.Seconds(SecondsBetweenMeteors);
            }
            timeDelaySwap += waves.speedTimeSwap;
            countMeteoriteSwap = Clamp(countMeteoriteSwap + WaveGrowth, waves.scopeCountMeteoriteSwap);
        }
    }

    /// <summary>The settings of the waves.</summary>
    /// <param name="distanceSwap">Half the size of the area on which meteors fall.</param>
    /// <param name="scopeTimeDelaySwap">The least and the most seconds before a wave.</param>
    /// <param name="scopeCountMeteoriteSwap">The least and the most meteors of a wave.</param>
    /// <param name="speedTimeSwap">Added to the delay after each wave.</param>
    public sealed record MeteoriteSwapInfor(
        SceneObject meteoritesTransform,
        Func<Meteorite> meteoritePrefab,
        Vector2 distanceSwap,
        Vector2 scopeTimeDelaySwap,
        Vector2 scopeCountMeteoriteSwap,
        float speedTimeSwap);
}
