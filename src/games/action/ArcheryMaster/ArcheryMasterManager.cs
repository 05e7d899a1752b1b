namespace Pellmoor.Games.ArcheryMaster;

/// <summary>Archery: both sides shoot into one field of targets, and each target that an arrow passes through scores.</summary>
public sealed class ArcheryMasterManager : DuelManager<ArcheryMasterManager>
{
    public required int scoreWin;
    public required Bow bowRed, bowBlue;
    public required SceneObject targetTF;
    public required IReadOnlyList<Func<SceneObject>> maps;

    public SceneObject? map { get; private set; }

    /// <summary>The targets of the current map, standing or fallen.</summary>
    public List<Target> targets { get; private set; } = [];

    /// <summary>An arrow that was still in the air when the match ended changes no score.</summary>
    public void AddScore(PlayerId side, int points)
    {
        AddPoints(side, points, most: scoreWin);
        if (CheckNewMap()) StartTask(RandomMap(ArcheryMasterTuning.SecondsBetweenMaps));
        EndIfReached(scoreWin);
    }

    /// <summary>Follows each shot: when both quivers are empty, the targets that still stand are given up.</summary>
    public void ShotArrow()
    {
        if (bowRed.CountArrow == 0 && bowBlue.CountArrow == 0 && !CheckNewMap())
            StartTask(RandomMap(ArcheryMasterTuning.SecondsBetweenMaps));
    }

    /// <summary>Whether every target has fallen.</summary>
    public bool CheckNewMap() => !targets.Exists(static target => target.IsShow);

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        MiniGameManager.State = GameState.Setup;
        yield return CountDown();
        MiniGameManager.State = GameState.Playing;
        StartTask(RandomMap(0));
    }

    /// <summary>Holds play for a while, then brings a new map and full quivers. The computer does not shoot into the pause.</summary>
    IEnumerable<Wait> RandomMap(float delay)
    {
        if (!IsPlaying) yield break;
        MiniGameManager.State = GameState.Setup;
        StopBot();
        yield return Wait.Seconds(delay);
        if (IsOver) yield break;
        MiniGameManager.State = GameState.Playing;
        Log.Info("RandomMap");
        bowRed.Reset();
        bowBlue.Reset();
        map?.Destroy();
        map = Rng.Pick(maps)().Under(targetTF);
        targets = [.. map.FindAll<Target>().Where(target => target.Object.IsActive)];
        StartBot(AIBot());
    }

    /// <summary>Draws on the last standing target of the list, and at the last moment swings to any that stands lower.</summary>
    IEnumerable<Wait> AIBot()
    {
        float timeDelayShot = ArcheryMasterTuning.Rows.Chosen().timeDelayShot;
        while (IsPlaying && bowBlue.CountArrow > 0)
        {
            yield return Wait.Seconds(ArcheryMasterTuning.SecondsBeforeBotDraws);
            var aim = (targets.FindLast(static target => target.IsShow) ?? targets[0]).Object.Position;
            bowBlue.Rotate(bowBlue.PullBackPoint(aim), timeDelayShot);
            yield return Wait.Seconds(timeDelayShot);
            foreach (var target in targets)
                if (target.IsShow && target.Object.Position.Y < aim.Y) aim = target.Object.Position;
            bowBlue.Rotate(bowBlue.PullBackPoint(aim), 0);
            bowBlue.Shot();
        }
    }

    /// <summary>How long the computer takes to draw and aim.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, float timeDelayShot) : IDifficultyRow;
}
