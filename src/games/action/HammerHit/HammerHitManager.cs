namespace Pellmoor.Games.HammerHit;

/// <summary>Hammer hit: the sides take turns to strike a strength tester, and the best single strike wins.</summary>
public sealed class HammerHitManager : DuelManager<HammerHitManager>
{
    public const int PerfectScore = 100;

    const float timeDelayHit = 0.1f, timeDelayRotateBar = 1;
    const float SecondsBeforeFirstTurn = 0.2f;

    /// <summary>The computer times its strike from the moment when the needle is worth no more than this.</summary>
    const int LowPoint = 10;

    public required AudioClip soundHit, soundScore100;
    public required Bar bar;

    /// <summary>The swing of each side's hammer. Its object is the figure.</summary>
    public required TweenAnimation playerRed, playerBlue;

    public required SceneObject buttonRed, buttonBlue;

    /// <summary>The strikes of both sides together that end the match.</summary>
    public int countTurnWin = 3;

    public PlayerId turnPlayer;

    /// <summary>Strikes are refused while this is set: from one strike until the tester is ready for the next.</summary>
    public bool isHit = true;

    int countTurn;

    public void OnButtonHit()
    {
        if (turnPlayer.IsHuman) Hit();
    }

    public void Hit()
    {
        if (isHit) return;
        isHit = true;
        StartTask(bar.Hit(timeDelayHit));
        SwingOf(turnPlayer).Restart();
        Feedback.PlayWithPulse(soundHit);
    }

    public IEnumerable<Wait> SetTurnPlayer(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        Camera.Main!.HalfHeight = Camera.DefaultHalfHeight;
        SwingOf(turnPlayer).PlayBackwards();
        turnPlayer = Sides.Of(!turnPlayer.IsRed);

        yield return Wait.Seconds(timeDelayRotateBar);
        foreach (var side in Sides.Both)
        {
            SwingOf(side).Object.SetActive(side == turnPlayer);
            (side.IsRed ? buttonRed : buttonBlue).SetActive(side == turnPlayer);
        }
        if (!IsPlaying) yield break;
        bar.RotateBar();
        if (!turnPlayer.IsHuman) StartBot(RunBot());
    }

    /// <summary>
    /// Credits a strike to the side on turn as its puck lands, and passes the turn, unless that strike decided the match:
    /// then the striker stands as he struck under the result.
    /// </summary>
    public void AddScore(int points)
    {
        if (points == PerfectScore) Feedback.Play(soundScore100);
        SetPoints(turnPlayer, Math.Max(points, MiniGameManager.ScoreOf(turnPlayer)));
        if (++countTurn >= countTurnWin) CheckWin();
        if (!IsDecided) StartTask(SetTurnPlayer(0));
    }

    public void CheckWin() => EndByScore();

    protected override void OnStart()
    {
        StartGame();
        StartTask(SetTurnPlayer(SecondsBeforeFirstTurn));
    }

    // The countdown runs over the first turn, and holds nothing up.
    void StartGame()
    {
        if (MiniGameManager.State != GameState.Setup) return;
        MiniGameManager.State = GameState.Playing;
        CountDown();
    }

    TweenAnimation SwingOf(PlayerId side) => side.IsRed ? playerRed : playerBlue;

    IEnumerable<Wait> RunBot()
    {
        var difficultyInfor = HammerHitTuning.Rows.Chosen();
        yield return Wait.Seconds(difficultyInfor.timeDelay);
        do yield return Wait.PhysicsStep;
        while (Bar.PointsFor(bar.GetPoint()) > LowPoint);
        for (int steps = (int)Rng.Range(difficultyInfor.differrence); steps > 0; steps--) yield return Wait.PhysicsStep;
        Hit();
    }

    /// <summary>The computer's wait on its turn, and the bounds of the physics steps from the needle's low point to its strike.</summary>
    public sealed record DifficutlyInfor(Difficolta difficulty, float timeDelay, Vector2 differrence) : IDifficultyRow;
}
