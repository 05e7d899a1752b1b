namespace Pellmoor.Games.Sumo;

/// <summary>Sumo: each tap pushes a side's wrestler forward, and a wrestler who touches the edge gives the other side a point.</summary>
public sealed class SumoManager : DuelManager<SumoManager>
{
    public required Player playerRed, playerBlue;
    public required AudioClip soundPlayerRed, soundPlayerBlue, soundWin;

    public void _OnButtonPlayerRed() => Push(playerRed, soundPlayerRed);

    public void _OnButtonPlayerBlue() => Push(playerBlue, soundPlayerBlue);

    /// <summary>Scores for the other side, and ends the bout a moment later.</summary>
    public void AddScore(PlayerId fallen)
    {
        AddPoints(fallen.Opponent);
        StopBot();
        Feedback.Play(soundWin);
        Delay(SumoTuning.SecondsAfterPoint, CheckWin);
    }

    public void CheckWin()
    {
        if (!EndIfReached(SumoTuning.ScoreWin)) StartTask(NextBout());
    }

    protected override void OnStart() => StartTask(StartGame());

    static void Push(Player player, AudioClip sound)
    {
        if (!player.type.IsHuman) return;
        player._OnClick();
        Feedback.PlayWithPulse(sound);
    }

    /// <summary>
    /// Pushes count during the countdown already. A fall in it begins the next bout by itself, which the end of the
    /// countdown must not begin a second time.
    /// </summary>
    IEnumerable<Wait> StartGame()
    {
        yield return CountDown();
        MiniGameManager.State = GameState.Playing;
        if (IsScoreless) StartTask(NextBout());
    }

    IEnumerable<Wait> NextBout()
    {
        yield return Wait.Seconds(SumoTuning.SecondsBeforeBout);
        playerRed.ResetPlayer();
        playerBlue.ResetPlayer();
        StartBot(IERunBot());
    }

    /// <summary>Taps for blue until the bout ends.</summary>
    IEnumerable<Wait> IERunBot()
    {
        var difficultyInfor = SumoTuning.Rows.Chosen();
        // A bout that begins in the countdown is the computer's from its end.
        yield return Wait.Until(() => MiniGameManager.State != GameState.Setup);
        yield return Wait.Seconds(difficultyInfor.timeDelayRunBot);
        while (IsPlaying)
        {
            playerBlue._OnClick();
            yield return Wait.Seconds(difficultyInfor.timeDelayClick);
        }
    }

    /// <summary>How long the computer waits before its first tap of a bout, and between taps.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, float timeDelayRunBot, float timeDelayClick) : IDifficultyRow;
}
