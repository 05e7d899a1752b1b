namespace Pellmoor.Games.Bowling;

/// <summary>Bowling: the sides take turns at a fresh rack, each pin is a point, and the higher total after the last turn wins.</summary>
public sealed class BowlingManager : DuelManager<BowlingManager>
{
    /// <summary>Takes the view to blue's end of the lane and, backwards, to red's. The scene lays the next rack when it arrives.</summary>
    public required TweenAnimation animSetTurn;

    public required MapQuilles mapQuilles;
    public required Ball ballRed, ballBlue;

    PlayerId turnPlayer = Sides.Red;
    bool hasCountedDown;

    /// <summary>Raised with the pins that a roll has knocked over, if it knocked any.</summary>
    public event Action<int>? Scored;

    /// <summary>Turns still to come after this one.</summary>
    public int countRound { get; private set; } = BowlingTuning.Turns - 1;

    /// <summary>Rolls left in this turn.</summary>
    public int countPlayer { get; private set; } = BowlingTuning.RollsPerTurn;

    public DifficultyInfor? difficultyInfor { get; private set; }

    public PlayerId TurnPlayer
    {
        get => turnPlayer;
        set
        {
            turnPlayer = value;
            SetTurn();
        }
    }

    public bool TakesRoll => IsPlaying && countPlayer > 0;

    /// <summary>The lane shows the other side's end, or the curtain that changes ends lies over the ball. The scene tells.</summary>
    public bool IsLaneHidden { get; set; }

    /// <summary>
    /// Whether a swipe made now is kept, to roll the ball once the lane takes a throw. After the countdown the match is set
    /// up only while a rack is on its way, as the ends change or the pins are laid; a swipe at a lane that shows is meant
    /// for the roll that comes.
    /// </summary>
    public bool KeepsSwipes => hasCountedDown && MiniGameManager.State == GameState.Setup && !IsLaneHidden;

    /// <summary>The match's last roll has been counted.</summary>
    bool IsLastRollDone => countRound == 0 && countPlayer <= 0;

    public Ball BallOf(PlayerId side) => side.IsRed ? ballRed : ballBlue;

    public void SetDifficulty() => difficultyInfor = BowlingTuning.Rows.Chosen();

    /// <summary>Changes ends. Nobody rolls until the new rack stands.</summary>
    public void SetTurn()
    {
        MiniGameManager.State = GameState.Setup;
        mapQuilles.ClearQuilles();
        if (turnPlayer.IsRed) animSetTurn.PlayBackwards();
        else animSetTurn.PlayForward();
        popupSetTurn.SetTurnPlay(turnPlayer.IsRed);
        BringBall();
    }

    /// <summary>Counts the pins after some seconds, and goes on to the next roll or the next turn.</summary>
    public void ButtonSetTurn(float time) => StartTask(EndTurn(time));

    public void AddScore(int score)
    {
        AddPoints(turnPlayer, score == BowlingTuning.StrikePins ? score + BowlingTuning.StrikeBonus : score);
        Scored?.Invoke(score);
    }

    /// <summary>Decides the match once its last turn is over.</summary>
    public void CheckWin()
    {
        if (IsLastRollDone) EndByScore();
    }

    protected override void OnStart() => StartTask(StartGame());

    void BringBall()
    {
        BallOf(turnPlayer.Opponent).Object.SetActive(false);
        BallOf(turnPlayer).Object.SetActive(true);
        BallOf(turnPlayer).Reset();
    }

    IEnumerable<Wait> StartGame()
    {
        BringBall();
        yield return CountDown();
        hasCountedDown = true;
        popupSetTurn.SetTurnPlay(turnPlayer.IsRed);
        mapQuilles.CreateMap();
        if (IsVsBot) SetDifficulty();
    }

    IEnumerable<Wait> EndTurn(float time)
    {
        yield return Wait.Seconds(time);
        bool isRackCleared = mapQuilles.HideQuillesFall();
        countPlayer = isRackCleared ? 0 : countPlayer - 1;
        BallOf(turnPlayer).Reset();
        // The sign has its say about the last roll before the result comes over it.
        yield return Wait.Seconds(IsLastRollDone ? BowlingTuning.CallSeconds + BowlingTuning.SecondsAfterRoll : BowlingTuning.SecondsAfterRoll);

        CheckWin();
        if (IsOver) yield break;
        float thinking = BowlingTuning.BotSeconds;
        if (countPlayer <= 0)
        {
            (countPlayer, countRound) = (BowlingTuning.RollsPerTurn, countRound - 1);
            TurnPlayer = turnPlayer.Opponent;
            thinking *= BowlingTuning.BotFirstRollFactor;
        }
        if (!turnPlayer.IsHuman) StartBot(AIBot(thinking));
    }

    IEnumerable<Wait> AIBot(float time)
    {
        yield return Wait.Seconds(time);
        ballBlue.Shot(-Vector3.UnitZ);
    }

    /// <summary>The least and the most, in degrees, by which the computer's roll strays from the middle of the lane.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, Vector2 distance) : IDifficultyRow;
}
