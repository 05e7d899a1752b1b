namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>Who plays the second player: a person, or the computer. None until the mode is known.</summary>
public enum GameMode { None, vsPlayer, vsCPU }

/// <summary>Dots and boxes: the toss, the turns, the corridors that fill themselves, and the end.</summary>
public sealed class DotsAndBoxesGameManager : DuelManager<DotsAndBoxesGameManager>
{
    public required AudioClip soundLine, soundScore;

    /// <summary>Red and blue. Against the computer, it is the second.</summary>
    public required Character player1, player2;

    /// <summary>The colour of the sides of a scored box.</summary>
    public required Color colorDone;

    public GameMode gameMode;

    /// <summary>Whether the countdown has run.</summary>
    public bool isStart;

    public bool IsPlayer1Turn;

    /// <summary>Whether the last line scored, so that its player goes again.</summary>
    public bool IsKeepTurn;

    /// <summary>Whether the computer is due to move.</summary>
    public bool CPUTurn;

    /// <summary>Whether a box is about to close by itself.</summary>
    public bool isAutoDraw;

    public event Action? OnChangeTurn;

    /// <summary>The boxes with three sides drawn.</summary>
    public List<BoxController> PriorityIndexBox_First { get; } = [];

    /// <summary>The boxes with no side or one.</summary>
    public List<BoxController> PriorityIndexBox_Second { get; } = [];

    /// <summary>The boxes with two sides.</summary>
    public List<BoxController> PriorityIndexBox_Last { get; } = [];

    /// <summary>The boxes that have closed by themselves.</summary>
    public List<BoxController> BoxAutoFill { get; } = [];

    /// <summary>The line drawn last.</summary>
    public LineController? CurrentLine { get; private set; }

    /// <summary>The player who drew the last line.</summary>
    public Character? CurrentPlayerTurn { get; private set; }

    /// <summary>The player to move, as it is shown.</summary>
    public Character? NextPlayerTurn { get; private set; }

    /// <summary>Whether a person may draw now.</summary>
    public bool TakesTaps => isStart && gameMode != GameMode.None && !IsComputersTurn && !isAutoDraw && !IsDrawing;

    public bool IsDrawing => CurrentLine is { isPlayAnim: true };

    Character Mover => IsPlayer1Turn ? player1 : player2;
    bool IsComputersTurn => IsComputer(Mover);

    public bool IsComputer(Character player) => gameMode == GameMode.vsCPU && player == player2;

    public void LineClicked(LineController line) => CurrentLine = line;

    public void DrawColorAndSwitchTurn(LineController line)
    {
        IsKeepTurn = false;
        CurrentPlayerTurn = Mover;
        line.PlayAnim(Mover, SetFlagSwitchTurn);
        Feedback.Play(soundLine);
    }

    /// <summary>At the end of a stroke, passes the turn unless the stroke scored.</summary>
    public void SetFlagSwitchTurn()
    {
        if (!IsKeepTurn)
        {
            IsPlayer1Turn = !IsPlayer1Turn;
            OnChangeTurn?.Invoke();
        }
        CPUTurn = IsComputersTurn;
    }

    public void ChangeUITurn()
    {
        NextPlayerTurn = Mover;
        popupSetTurn.SetTurnPlay(IsPlayer1Turn);
    }

    /// <summary>Shows the scores, and the result once every box is scored.</summary>
    public void CheckEndGame()
    {
        SetPoints(Sides.Red, player1.myScore);
        SetPoints(Sides.Blue, player2.myScore);
        if (player1.myScore + player2.myScore < BoardController.Width * BoardController.Height) return;
        bool hasRedWon = player2.myScore < player1.myScore;
        Log.Info(hasRedWon ? "Player Red Win" : "Player Blue Win");
        EndMatch(Sides.Of(hasRedWon));
    }

    /// <summary>After a person's score, closes the box across the scoring line too if that has three sides now.</summary>
    public void CheckBoxNotFullLineOwner(Character scorer)
    {
        isAutoDraw = false;
        if (CurrentLine?.listBoxConnect.Find(box => !box.IsClosed) is not { } across) return;
        if (!across.LacksOneSide)
        {
            Log.Info($"box {across.Object.Name} count {across.count}");
        }
        else if (!IsComputer(scorer))
        {
            isAutoDraw = true;
            BoxAutoFill.Add(across);
            StartTask(CurrentLine.AutoDraw(across));
        }
    }

    public void ShowGame()
    {
        Log.Info("Show");
        NextPlayerTurn ??= Mover;
    }

    /// <summary>Lets the computer open after a moment, for a scene that has shown something else first.</summary>
    public void CPUPlayLate()
    {
        if (!IsComputersTurn || CurrentLine is not null) return;
        Delay(DotsAndBoxesTuning.LateComputerDelay, () =>
        {
            Log.Info("CPU Start Play");
            CPUTurn = true;
        });
    }

    public void CPUPlayLateNoHTP() => CPUPlayLate();

    /// <summary>Forgets the mode, the turn and the scores. The board stays as it is drawn.</summary>
    public void Reset()
    {
        PriorityIndexBox_First.Clear();
        PriorityIndexBox_Second.Clear();
        PriorityIndexBox_Last.Clear();
        (CurrentLine, gameMode, IsKeepTurn, player1.myScore, player2.myScore) = (null, GameMode.None, false, 0, 0);
        Toss();
        Log.Info("reset");
    }

    protected override void OnStart()
    {
        gameMode = IsVsBot ? GameMode.vsCPU : GameMode.vsPlayer;
        StartTask(StartGame());
    }

    protected override void OnFrame()
    {
        if (!CPUTurn || !IsComputersTurn) return;
        player2.CPUMode(PriorityIndexBox_First, PriorityIndexBox_Second, PriorityIndexBox_Last);
        CPUTurn = false;
    }

    protected override void OnDestroy()
    {
        Character.OnScoreChange -= CheckBoxNotFullLineOwner;
        base.OnDestroy();
    }

    IEnumerable<Wait> StartGame()
    {
        if (!isStart) yield return CountDown();
        isStart = true;
        Toss();
        Character.OnScoreChange += CheckBoxNotFullLineOwner;
        OnChangeTurn += ChangeUITurn;
        OnChangeTurn();
    }

    void Toss()
    {
        IsPlayer1Turn = Rng.Range(0, 2) == 0;
        CPUTurn = IsComputersTurn;
    }
}
