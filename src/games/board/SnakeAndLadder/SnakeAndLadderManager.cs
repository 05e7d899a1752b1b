namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>Snakes and ladders. The sides roll in turn, a six rolls again, and the first piece on the last square wins.</summary>
public sealed class SnakeAndLadderManager : DuelManager<SnakeAndLadderManager>
{
    /// <summary>Every square, in the order of their numbers.</summary>
    public required IReadOnlyList<BaseBlock> listBlock;

    public required Func<Piece> piecePrefab;
    public required Picture[] spritePlayer;
    public required SceneObject posStart;
    public required Button btnDice1, btnDice2;
    public required Dice dice1, dice2;

    public int currentPlayer, roll;

    /// <summary>The pieces, in turn order.</summary>
    public List<Piece> listPieces { get; } = [];

    /// <summary>How many people play.</summary>
    public int NumberPlayer { get; private set; }

    Piece CurrentPiece => listPieces[currentPlayer];
    Dice CurrentDice => currentPlayer == 0 ? dice1 : dice2;

    public void Init2Players() => Begin(people: 2);

    public void InitVsCpu() => Begin(people: 1);

    public void OnClickDice()
    {
        roll = Rng.Range(1, SnakeAndLadderTuning.Faces + 1);
        CurrentDice.Roll(roll, CurrentPiece);
        SetActiveDice(false);
    }

    public void NextPlayer()
    {
        if (roll != SnakeAndLadderTuning.RollAgain) currentPlayer = (currentPlayer + 1) % listPieces.Count;
        SetActiveDice(true);
        SetBackguond();
    }

    /// <summary>Shows whose turn it is. The computer rolls at once.</summary>
    public void SetBackguond()
    {
        bool isRed = CurrentPiece.IDPlayer.IsRed;
        btnDice1.Object.SetActive(isRed);
        btnDice2.Object.SetActive(!isRed);
        popupSetTurn.SetTurnPlay(isRed);
        if (CurrentPiece.IDPlayer == PlayerId.None) OnClickDice();
        else CurrentDice.AcctiveAnimation(true);
    }

    public void SetActiveDice(bool flag) => btnDice1.Interactable = btnDice2.Interactable = flag;

    public void ShowWinner(PlayerId winner)
    {
        if (CanvasManager.Instance?.winLoseModePopup is ResultPopup inPlace) inPlace.Show(winner);
        else EndMatch(winner);
    }

    /// <summary>Starts again with the same pieces, from the first square.</summary>
    public void OnReStart()
    {
        foreach (var piece in listPieces)
        {
            piece.SetPosition(listBlock[0].Object);
            piece.Reset();
        }
        currentPlayer = 0;
        dice1.Reset();
        dice2.Reset();
        SetActiveDice(true);
        if (listPieces.Count > 0) SetBackguond();
    }

    /// <summary>Takes the pieces away, ready for another choice of mode.</summary>
    public void OnReSet()
    {
        for (int i = listPieces.Count - 1; i >= 0; i--) listPieces[i].Object.DestroyNow();
        listPieces.Clear();
        OnReStart();
        btnDice1.Clicked -= OnClickDice;
        btnDice2.Clicked -= OnClickDice;
    }

    protected override void OnStart()
    {
        SetActiveDice(false);
        // A scene that carries its own mode chooser starts from that.
        if (CanvasManager.Instance is null) StartTask(StartGame());
    }

    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        if (IsVsBot) InitVsCpu();
        else Init2Players();
    }

    void Begin(int people)
    {
        OnReSet();
        NumberPlayer = people;
        CreatePieces(people, isPlayer: true);
        CreatePieces(Sides.Both.Count - people, isPlayer: false);
        btnDice1.Clicked += OnClickDice;
        btnDice2.Clicked += OnClickDice;
        SetBackguond();
    }

    void CreatePieces(int count, bool isPlayer)
    {
        for (int i = 0; i < count; i++)
        {
            var piece = piecePrefab();
            piece.IDPlayer = isPlayer ? Sides.Both[i] : PlayerId.None;
            piece.spriteRenderer.Picture = spritePlayer[listPieces.Count];
            piece.Object.At(listPieces.Count == 0 ? 0 : SnakeAndLadderTuning.SecondPieceOffset, 0).Under(posStart);
            listPieces.Add(piece);
        }
    }
}
