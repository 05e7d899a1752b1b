/*
 * Runs the match through three state properties whose setters start the work of the state they
 * receive. After the countdown, CurrentState picks the mode, and its handler opens the first turn
 * in that mode's own property. A tap or PretendThinking calls Play, which marks a cell and starts
 * Judge. Judge passes the turn by setting the mode's property again, or shows a result. A draw
 * leads through ShowResult and ResetRound to a new opening turn, while a line ends the match.
 */
namespace Pellmoor.Games.TicTacToe;

/// <summary>Tic-tac-toe. A line ends the match; a full board without one is cleared for another round.</summary>
public sealed class TicTacToeManager : DuelManager<TicTacToeManager>
{
    public required Grid[] gridList;

    /// <summary>The eight lines, in the order in which they are tested.</summary>
    public required GridLine[] gridLineCheckList;

    public required WinLine winLine;
    public required AudioClip drawAudioClip, crossAudioClip;

    /// <summary>The rounds that have ended. The computer opens while it is even.</summary>
    public int gameplayedCount;

    /// <summary>Runs from a mark until the turn has passed. No tap counts meanwhile.</summary>
    Routine? judging;

    /// <summary>
    /// The value is stored before its handler runs, because a handler may set the property again:
    /// after Reset it holds ChoosingMode.
    /// </summary>
    public TicTacToeState CurrentState
    {
        get;
        set
        {
            field = value;
            if (value == TicTacToeState.Reset) ResetHandle();
            else if (value == TicTacToeState.PlayingPlayerVsPlayer) PlayingPlayerVsPlayerHandle();
            else if (value == TicTacToeState.PlayingPlayerVsComputer) PlayingPlayerVsComputerHandle();
        }
    }

    /// <summary>
    /// A turn is stored at once and only its banner is delayed. MarkOfTap goes by the stored value,
    /// so a tap can count before the banner appears.
    /// </summary>
    public PlayerVsPlayerState CurrentPlayerVsPlayerState
    {
        get;
        set
        {
            field = value;
            if (value == PlayerVsPlayerState.Player1Turn) Delay(TicTacToeTuning.BannerDelay, Player1PvPTurnHandle);
            else if (value == PlayerVsPlayerState.Player2Turn) Delay(TicTacToeTuning.BannerDelay, Player2TurnHandle);
            else if (value == PlayerVsPlayerState.ShowResult) ShowResultPvPHandle();
            else if (value == PlayerVsPlayerState.ResetRound) ResetRoundHandle();
        }
    }

    public PlayerVsComputerState CurrentPlayerVsComputerState
    {
        get;
        set
        {
            field = value;
            if (value == PlayerVsComputerState.PlayerTurn) Delay(TicTacToeTuning.BannerDelay, Player1PvETurnHandle);
            else if (value == PlayerVsComputerState.ComputerTurn) ComputerTurnHandle();
            else if (value == PlayerVsComputerState.ShowResult) ShowResultPvEHandle();
            else if (value == PlayerVsComputerState.ResetRound) ResetRoundPvEHandle();
        }
    }

    /// <summary>The mark that a tap would place now, if any.</summary>
    public MarkType MarkOfTap => IsOver || judging is { IsRunning: true } ? MarkType.None : CurrentState switch
    {
        TicTacToeState.PlayingPlayerVsPlayer when CurrentPlayerVsPlayerState == PlayerVsPlayerState.Player1Turn => MarkType.X,
        TicTacToeState.PlayingPlayerVsPlayer when CurrentPlayerVsPlayerState == PlayerVsPlayerState.Player2Turn => MarkType.O,
        TicTacToeState.PlayingPlayerVsComputer when CurrentPlayerVsComputerState == PlayerVsComputerState.PlayerTurn => MarkType.X,
        _ => MarkType.None,
    };

    public bool IsAgainstComputer => CurrentState == TicTacToeState.PlayingPlayerVsComputer;

    PlayerVsComputerState OpeningTurn => gameplayedCount % 2 == 0 ? PlayerVsComputerState.ComputerTurn : PlayerVsComputerState.PlayerTurn;

    /// <summary>Marks a cell, then runs the task that judges the board and passes the turn.</summary>
    public void Play(Grid cell, MarkType mark, IEnumerable<Wait> switchTurn)
    {
        // Judge reads the cells, so the mark must be in place before the task starts. The caller
        // has already created switchTurn, but as an iterator it runs none of its body until the
        // task steps through it.
        cell.Mark(mark);
        judging = StartTask(switchTurn);
    }

    public IEnumerable<Wait> SwitchTurnPvP() => Judge(pause: 0, () => CurrentPlayerVsPlayerState =
        CurrentPlayerVsPlayerState == PlayerVsPlayerState.Player1Turn ? PlayerVsPlayerState.Player2Turn : PlayerVsPlayerState.Player1Turn);

    /// <summary>
    /// After a player's mark this pause of 0.5 seconds and the one in PretendThinking add up, so
    /// the computer answers about a second later.
    /// </summary>
    public IEnumerable<Wait> SwitchTurnPvE() => Judge(TicTacToeTuning.Beat, () => CurrentPlayerVsComputerState =
        CurrentPlayerVsComputerState == PlayerVsComputerState.PlayerTurn
            ? PlayerVsComputerState.ComputerTurn
            : PlayerVsComputerState.PlayerTurn);

    /// <summary>
    /// One mark can complete two lines at once. The first in the list is then the one that gets the
    /// stroke.
    /// </summary>
    public bool IsHaveStraightLine([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out GridLine? line) =>
        (line = Array.Find(gridLineCheckList, each => each.IsStraightLine)) is not null;

    public bool IsAllMarked() => Array.TrueForAll(gridList, cell => cell.isMarked);

    protected override void OnStart() => StartTask(StartGame());

    IEnumerable<Wait> StartGame()
    {
        // CurrentState is still None during the countdown, so MarkOfTap lets no tap through.
        yield return CountDown();
        CurrentState = IsVsBot ? TicTacToeState.PlayingPlayerVsComputer : TicTacToeState.PlayingPlayerVsPlayer;
    }

    void PlayingPlayerVsPlayerHandle()
    {
        uiGamePlay.Show();
        CurrentPlayerVsPlayerState = PlayerVsPlayerState.Player1Turn;
    }

    void PlayingPlayerVsComputerHandle()
    {
        uiGamePlay.Show();
        CurrentPlayerVsComputerState = OpeningTurn;
    }

    void Player1PvPTurnHandle() => popupSetTurn.SetTurnPlay(isPlayerRed: true);

    void Player1PvETurnHandle() => Player1PvPTurnHandle();

    void Player2TurnHandle()
    {
        // This runs after BannerDelay, and a reset in the meantime leaves another state, in which
        // blue's banner must not appear.
        if (CurrentState == TicTacToeState.PlayingPlayerVsPlayer) popupSetTurn.SetTurnPlay(isPlayerRed: false);
    }

    void ComputerTurnHandle()
    {
        popupSetTurn.SetTurnPlay(isPlayerRed: false);
        StartBot(PretendThinking());
    }

    /// <summary>The computer blocks an open line of crosses, or plays anywhere. It never looks for a line of its own.</summary>
    IEnumerable<Wait> PretendThinking()
    {
        yield return Wait.Seconds(TicTacToeTuning.Beat);
        Grid? move = null;
        // Exists stops at the first line that fits, which leaves that line's free cell in move. If
        // no line fits, the last test has set move to null and a random free cell is taken.
        if (!Array.Exists(gridLineCheckList, line => line.IsHave2XAnd1BlankGrid(out move)))
            move = Rng.Pick(Array.FindAll(gridList, cell => !cell.isMarked));
        // A free cell is certain here, since Judge ends the round on a full board instead of
        // passing the turn. So move isn't null.
        Play(move!, MarkType.O, SwitchTurnPvE());
    }

    /// <summary>Ends the round on a line or a full board, and otherwise passes the turn after a pause.</summary>
    IEnumerable<Wait> Judge(float pause, Action passTurn)
    {
        // Lines are tested before the full board because the ninth mark can complete a line, and
        // that is a win, not a draw.
        if (IsHaveStraightLine(out var line))
        {
            var winner = Sides.Of(line.MarkValue == MarkType.X);
            MiniGameManager.State = GameState.End;
            winLine.Show(line.MiddlePosion, line.LookAtTarget, line.MarkValue);
            yield return Wait.Seconds(TicTacToeTuning.Beat);
            AddPoints(winner);
            yield return Wait.Seconds(TicTacToeTuning.Beat);
            // The match ends before ShowResult starts the reset task, which leaves the board alone
            // once IsOver is true.
            EndMatch(winner);
            ShowResult(crossAudioClip);
        }
        else if (IsAllMarked())
        {
            ShowResult(drawAudioClip);
        }
        else
        {
            if (pause > 0) yield return Wait.Seconds(pause);
            passTurn();
        }
    }

    void ShowResult(AudioClip sound)
    {
        // Counted before the next round opens, as OpeningTurn reads it: after the first draw it is
        // 1, so the player opens.
        gameplayedCount++;
        // ShowResult is not a turn, so MarkOfTap stays None after judging has finished, until the
        // next round opens.
        if (IsAgainstComputer) CurrentPlayerVsComputerState = PlayerVsComputerState.ShowResult;
        else CurrentPlayerVsPlayerState = PlayerVsPlayerState.ShowResult;
        Feedback.Play(sound);
    }

    void ShowResultPvPHandle() => StartTask(IEDelayResetRound());

    void ShowResultPvEHandle() => ShowResultPvPHandle();

    // After a win the board stays as it is, under the result, until the hub takes over.
    IEnumerable<Wait> IEDelayResetRound()
    {
        yield return Wait.Seconds(TicTacToeTuning.RoundResetDelay);
        if (IsOver) yield break;
        // One task serves both modes, since the property of the mode not in play isn't at
        // ShowResult. A reset during the wait sets both to None, and then neither test matches.
        if (CurrentPlayerVsComputerState == PlayerVsComputerState.ShowResult)
            CurrentPlayerVsComputerState = PlayerVsComputerState.ResetRound;
        if (CurrentPlayerVsPlayerState == PlayerVsPlayerState.ShowResult) CurrentPlayerVsPlayerState = PlayerVsPlayerState.ResetRound;
    }

    void ResetRoundHandle()
    {
        ClearBoard();
        CurrentPlayerVsPlayerState = PlayerVsPlayerState.Player1Turn;
    }

    void ResetRoundPvEHandle()
    {
        ClearBoard();
        CurrentPlayerVsComputerState = OpeningTurn;
    }

    void ResetHandle()
    {
        // The computer's thinking, and the judging if the match isn't over, stop before the board
        // is cleared. Otherwise a late mark or change of turn could land on the empty board.
        StopBot();
        if (!IsOver) judging?.Stop();
        ClearBoard();
        uiGamePlay.Hide();
        (CurrentState, CurrentPlayerVsPlayerState, CurrentPlayerVsComputerState) = (TicTacToeState.ChoosingMode, default, default);
    }

    void ClearBoard()
    {
        foreach (var cell in gridList) cell.ResetGrid();
        winLine.Hide();
    }
}
