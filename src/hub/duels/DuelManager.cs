namespace Pellmoor.Hub.Duels;

/// <summary>
/// What the managers of all duels share: the countdown, the scores, one computer player at a time, and one result.
/// <see cref="DuelScene"/> supplies the popups.
/// </summary>
public abstract class DuelManager<T> : Singleton<T> where T : DuelManager<T>
{
    public float timeDelayStartGame = 3;

    Routine? bot;

    public UIGamePlayBase uiGamePlay { get; internal set; } = null!;
    public PopupWin popupWin { get; internal set; } = null!;
    public PopupCountDown popupCountDown { get; internal set; } = null!;
    public PopupSetTurn popupSetTurn { get; internal set; } = null!;

    public MiniGameManager MiniGameManager { get; } = MiniGameManager.Required;
    public bool IsPlaying => MiniGameManager.State == GameState.Playing;
    public bool IsOver => MiniGameManager.State == GameState.End;
    public bool IsVsBot => !MiniGameManager.is2Player;

    /// <summary>
    /// Whether the result shows. From then on no score changes, whatever the state: some games pass through <c>Setup</c>
    /// while a board changes, and tic-tac-toe sets <c>End</c> before its last point.
    /// </summary>
    public bool IsDecided => popupWin.Winner is not null;

    /// <summary>Whether neither side has scored yet: in games that take input during the countdown, a point may come first.</summary>
    public bool IsScoreless => MiniGameManager.scorePlayerRed + MiniGameManager.scorePlayerBlue == 0;

    /// <summary>Shows the countdown, and gives the wait for its end.</summary>
    protected Wait CountDown()
    {
        popupCountDown.Show(timeDelayStartGame);
        return Wait.Seconds(timeDelayStartGame);
    }

    /// <summary>Adds to a side's score, which stays between 0 and <paramref name="most"/>, and shows it. Refused under the result.</summary>
    protected void AddPoints(PlayerId side, int points = 1, int most = int.MaxValue) =>
        SetPoints(side, Math.Clamp(MiniGameManager.ScoreOf(side) + points, 0, most));

    /// <summary>Sets a side's score and shows it. Under the result the score stays what decided the match.</summary>
    protected void SetPoints(PlayerId side, int points)
    {
        if (IsDecided) return;
        MiniGameManager.ScoreOf(side) = points;
        uiGamePlay.SetScore();
    }

    /// <summary>Ends the match if a side has reached a score, red being asked first. Tells whether the match is over.</summary>
    protected bool EndIfReached(int scoreWin)
    {
        if (MiniGameManager.scorePlayerRed >= scoreWin) EndMatch(Sides.Red);
        else if (MiniGameManager.scorePlayerBlue >= scoreWin) EndMatch(Sides.Blue);
        return IsOver;
    }

    /// <summary>Ends the match in favour of the higher score, or in a draw.</summary>
    protected void EndByScore() => EndMatch(MiniGameManager.scorePlayerRed == MiniGameManager.scorePlayerBlue
        ? PlayerId.None
        : Sides.Of(MiniGameManager.scorePlayerRed > MiniGameManager.scorePlayerBlue));

    /// <summary>Stops the computer and shows the result. Only the first call of a match does anything.</summary>
    protected void EndMatch(PlayerId winner)
    {
        if (IsDecided) return;
        StopBot();
        MiniGameManager.State = GameState.End;
        popupWin.Show(winner);
        OnResult();
    }

    /// <summary>For a game whose play would run on by itself under the result: it stops that play here.</summary>
    protected virtual void OnResult() { }

    /// <summary>Against the computer, runs its task in place of any that is still running. Between two people, does nothing.</summary>
    protected void StartBot(IEnumerable<Wait> task)
    {
        StopBot();
        if (IsVsBot) bot = StartTask(task);
    }

    protected void StopBot() => bot?.Stop();
}
