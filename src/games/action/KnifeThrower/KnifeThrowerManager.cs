namespace Pellmoor.Games.KnifeThrower;

/// <summary>Knife throwing: both sides throw a row of knives at one spinning target, and each knife that sticks scores.</summary>
public sealed class KnifeThrowerManager : DuelManager<KnifeThrowerManager>
{
    public required Player playerRed, playerBlue;

    /// <summary>One dot for each knife of a side's row.</summary>
    public required IReadOnlyList<Dot> dotReds, dotBlues;

    /// <summary>The dot of a knife that stuck, and of one that bounced.</summary>
    public required Picture spriteOn, spriteOff;

    public required SceneObject targetTF;
    public required IReadOnlyList<Func<ShotTarget>> shotTargetPrefabs;

    /// <summary>The computer's eye. It looks straight down from here.</summary>
    public required SceneObject botTF;

    public ShotTarget? shotTarget { get; private set; }

    public void OnPlayerRedShot() => playerRed.OnShot();

    public void OnPlayerBlueShot()
    {
        if (Sides.Blue.IsHuman) playerBlue.OnShot();
    }

    /// <summary>Books a knife that has landed. One that was still in the air when the match ended changes no score.</summary>
    public void KnifeShot(PlayerId side, bool isStuck, int number)
    {
        (side.IsRed ? dotReds : dotBlues)[number].SetColorImage(isStuck ? spriteOn : spriteOff);
        if (isStuck) AddPoints(side, most: KnifeThrowerTuning.ScoreWin);
        shotTarget?.ActiveAnimation();
        StartTask(SetPlayersWin());
    }

    /// <summary>Whether both rows are used up.</summary>
    public bool CheckNewGame() => dotReds[^1].IsActive && dotBlues[^1].IsActive;

    /// <summary>Fresh rows and a new target, which resumes play once it has come in.</summary>
    public void NewGame()
    {
        playerRed.ResetPlayer();
        playerBlue.ResetPlayer();
        foreach (var dot in dotReds.Concat(dotBlues)) dot.ResetDot();
        if (shotTarget is not null) StartTask(shotTarget.Hide());
        MiniGameManager.State = GameState.Setup;
        shotTarget = Rng.Pick(shotTargetPrefabs)();
        targetTF.Add(shotTarget.Object);
    }

    public void BotShot() => StartBot(AIBot());

    protected override void OnStart() => StartTask(StartGame());

    /// <summary>Throws count during the countdown already.</summary>
    IEnumerable<Wait> StartGame()
    {
        NewGame();
        MiniGameManager.State = GameState.Playing;
        yield return CountDown();
        uiGamePlay.Show();
        BotShot();
    }

    /// <summary>Follows each landing. Only that of the last knife brings a new target, so the pause before it is never cut short.</summary>
    IEnumerable<Wait> SetPlayersWin()
    {
        bool wasLastKnife = CheckNewGame();
        yield return Wait.NextFrame;
        if (EndIfReached(KnifeThrowerTuning.ScoreWin) || !wasLastKnife) yield break;
        yield return Wait.Seconds(KnifeThrowerTuning.SecondsAfterRows);
        if (IsOver) yield break;
        NewGame();
        BotShot();
    }

    /// <summary>Throws for blue a moment after seeing bare wood, until a throw is refused.</summary>
    IEnumerable<Wait> AIBot()
    {
        var difficultyInfor = KnifeThrowerTuning.Rows.Chosen();
        yield return Wait.Seconds(KnifeThrowerTuning.SecondsBeforeBot);
        var eye = botTF.Position;
        while (true)
        {
            bool seesWood = Physics2D.RayCast(eye, -Vector2.UnitY)?.Collider.Tag == Knife.tagTarget;
            yield return Wait.EndOfFrame;
            if (!seesWood) continue;
            yield return Wait.Seconds(difficultyInfor.timeDelayShot);
            if (!playerBlue.OnShot()) yield break;
            yield return Wait.Seconds(difficultyInfor.timeCooldown);
        }
    }

    /// <summary>How long the computer takes from seeing wood to throwing, and from a throw to looking again.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, float timeDelayShot, float timeCooldown) : IDifficultyRow;
}
