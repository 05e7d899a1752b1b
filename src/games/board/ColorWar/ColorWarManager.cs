namespace Pellmoor.Games.ColorWar;

/// <summary>Colour war: the turns, the count of cells, and the end, which comes when a side has no cell left.</summary>
public sealed class ColorWarManager : DuelManager<ColorWarManager>
{
    /// <summary>The values of <see cref="gameMode"/>.</summary>
    public const int NoMode = 0, AgainstComputer = 1, TwoPlayers = 2;

    public required ButtonSlot[] lstButtonSlot;
    public required SlotControl slotControl;
    public ColorWarState state;
    public int gameMode;

    /// <summary>Whether the mode may still be chosen at the board.</summary>
    public bool isGameMode = true;

    /// <summary>Whether the board accepts moves: not while a chain of bursts runs, nor after the end.</summary>
    public bool isPlay;

    /// <summary>Whether the board is live. A reset clears it.</summary>
    public bool isClickReset = true;

    public bool isFirstRedPlay = true, isFirstBluePlay = true;

    /// <summary>Whether the side may still move in its turn.</summary>
    public bool isRedPlay = true, isBluePlay = true;

    /// <summary>Whether the turn is due to pass to the side.</summary>
    public bool isRedChangeStatus, isBlueChangeStatus;

    public bool isEndGame;

    /// <summary>True until the end has been announced.</summary>
    public bool isStopSpread = true;

    int numberOfRedTeam, numberOfBlueTeam;
    Routine? passing;

    public IDTeam Mover => state switch { ColorWarState.redState => IDTeam.Red, ColorWarState.blueState => IDTeam.Blue, _ => IDTeam.None };

    /// <summary>The dot that a burst sends out now.</summary>
    public Slot MoversDot => Mover == IDTeam.Blue ? BluePlay.Required.slot : RedPlay.Required.slot;

    public bool IsFirstPlay(IDTeam team) => team == IDTeam.Red ? isFirstRedPlay : isFirstBluePlay;

    public bool MayMove(IDTeam team) => Mover == team && isPlay && !isEndGame && (team == IDTeam.Red ? isRedPlay : isBluePlay);

    /// <summary>Uses up a side's turn.</summary>
    public void NoteMove(IDTeam team)
    {
        if (team == IDTeam.Red) (isFirstRedPlay, isRedPlay, isBlueChangeStatus) = (false, false, true);
        else (isFirstBluePlay, isBluePlay, isRedChangeStatus) = (false, false, true);
    }

    /// <summary>Slides the board in. It takes moves once it has arrived.</summary>
    public void ShowGame()
    {
        slotControl.Show(RandomHandle);
        isClickReset = true;
    }

    /// <summary>Opens play with red's turn.</summary>
    public void RandomHandle()
    {
        state = ColorWarState.redState;
        popupSetTurn.SetTurnPlay(isPlayerRed: true);
    }

    /// <summary>Counts the cells, shows the counts, and notes the end.</summary>
    public void CheckPoint()
    {
        numberOfRedTeam = lstButtonSlot.Count(cell => cell.slot.idTeam == IDTeam.Red);
        numberOfBlueTeam = lstButtonSlot.Count(cell => cell.slot.idTeam == IDTeam.Blue);
        ((UIGamePlay)uiGamePlay).SetScore(numberOfRedTeam, numberOfBlueTeam);
        isEndGame |= numberOfRedTeam == 0 || numberOfBlueTeam == 0;
    }

    /// <summary>Opens the board to moves if every burst has settled and the match goes on, and tells whether it did.</summary>
    public new bool IsPlaying() => isPlay = !isEndGame && Array.TrueForAll(lstButtonSlot, cell => cell.isCompleteSpread);

    /// <summary>Passes the turn in a moment. Bursts that land together each ask for it, and the last one counts.</summary>
    public void ChangeStatus()
    {
        passing?.Stop();
        passing = StartTask(_ChangeStatus());
    }

    public void AnnounceEndOnce()
    {
        if (!isEndGame || !isStopSpread) return;
        EndGame();
        isStopSpread = false;
    }

    /// <summary>Shows the result or, while both sides still own cells, puts the board away.</summary>
    public void EndGame()
    {
        if (numberOfRedTeam == 0 || numberOfBlueTeam == 0)
        {
            isPlay = false;
            EndMatch(Sides.Of(numberOfBlueTeam == 0));
            return;
        }
        Delay(ColorWarTuning.ResetDelay, () =>
        {
            if (isClickReset) ResetHandle();
        });
    }

    public void ResetHandle()
    {
        (state, gameMode) = (ColorWarState.None, NoMode);
        isEndGame = isPlay = isRedChangeStatus = isBlueChangeStatus = isClickReset = false;
        isStopSpread = isFirstRedPlay = isFirstBluePlay = isGameMode = isBluePlay = isRedPlay = true;
        slotControl.Hide();
        foreach (var cell in lstButtonSlot) cell.ClearSlot();
    }

    protected override void OnStart()
    {
        (isGameMode, gameMode) = (false, IsVsBot ? AgainstComputer : TwoPlayers);
        StartTask(StartGame());
    }

    protected override void OnFrame()
    {
        if (state == ColorWarState.None) return;
        foreach (var cell in lstButtonSlot) cell.backgroundColorTeam.Object.SetActive(cell.slot.idTeam == Mover);
    }

    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        ShowGame();
    }

    IEnumerable<Wait> _ChangeStatus()
    {
        yield return Wait.NextFrame;
        if (gameMode == AgainstComputer) yield return Wait.Seconds(ColorWarTuning.ComputerPause);
        if (!isClickReset || !isPlay) yield break;
        if (Mover == IDTeam.Red && isBlueChangeStatus) (state, isBluePlay, isRedChangeStatus) = (ColorWarState.blueState, true, false);
        else if (Mover == IDTeam.Blue && isRedChangeStatus) (state, isRedPlay, isBlueChangeStatus) = (ColorWarState.redState, true, false);
        Log.Info(state);
        popupSetTurn.SetTurnPlay(Mover == IDTeam.Red);
    }
}
