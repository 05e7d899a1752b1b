namespace Pellmoor.Games.MiniGolf;

/// <summary>Mini golf: each side has one putt on each map, and the side that holes more of them wins.</summary>
public sealed class GolfManager : DuelManager<GolfManager>
{
    const int WindPercent = 20;

    /// <summary>Takes the colour of the side on turn.</summary>
    public required Renderer spriteBG;

    public required Player playerRed, playerBlue;
    public required Wind[] winds;
    public required SceneObject[] lstMaps;

    /// <summary>For each map, the point that the computer aims at.</summary>
    public required Vector2[] lstHitPoints;

    /// <summary>The scores are compared each time that this many maps have been about to start. A tie plays on.</summary>
    public int countTurnWin = 3;

    Wind? wind;
    int countTurn;

    public int indexMapCurrent { get; private set; }
    public PlayerId TurnPlayer { get; private set; }
    public DifficultyInfor DifficultyInfor => MiniGolfTuning.Rows.Chosen();

    public IEnumerable<Wait> SetTurnPlayer(float delay)
    {
        yield return Wait.Seconds(delay);
        TurnPlayer = Sides.Of(!TurnPlayer.IsRed);
        spriteBG.Color = MiniGameManager.ColorOf(TurnPlayer);
        playerRed.Object.SetActive(TurnPlayer.IsRed);
        playerRed.ResstPlayers(isBot: false);
        playerBlue.Object.SetActive(!TurnPlayer.IsRed);
        playerBlue.ResstPlayers(IsVsBot);
        if (TurnPlayer.IsRed) RandomMap();
        else StartBot(playerBlue.ball.IABot());
    }

    public void RandomMap()
    {
        wind?.Object.SetActive(false);
        countTurn++;
        CheckWin();
        if (!IsPlaying) return;
        ShowMap((indexMapCurrent + Rng.Range(1, lstMaps.Length)) % lstMaps.Length);
        ShowWind();
    }

    public void ShowMap(int index)
    {
        indexMapCurrent = index;
        for (int i = 0; i < lstMaps.Length; i++) lstMaps[i].SetActive(i == index);
        playerBlue.SetHitPoint(lstHitPoints[index]);
    }

    public void AddScode() => AddPoints(TurnPlayer);

    public void CheckWin()
    {
        if (IsOver || countTurn < countTurnWin) return;
        countTurn = 0;
        if (MiniGameManager.scorePlayerRed != MiniGameManager.scorePlayerBlue) EndByScore();
    }

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        if (MiniGameManager.State == GameState.Setup)
        {
            yield return CountDown();
            MiniGameManager.State = GameState.Playing;
        }
        StartTask(SetTurnPlayer(0));
    }

    void ShowWind()
    {
        wind = Rng.Pick(winds);
        wind.Object.SetActive(Rng.Range(0, 100) < WindPercent);
    }
}

/// <summary>The bounds of the computer's error of aim along each axis, and how long it waits before a putt.</summary>
public sealed record DifficultyInfor(Difficolta difficulty, Vector2 differrence, float timeCooldown) : IDifficultyRow;
