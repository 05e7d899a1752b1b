namespace Pellmoor.Games.PullTheRope;

/// <summary>Tug of war: each tap pulls the rope a step towards its side, and dragging the other puller to the bank scores.</summary>
public sealed class PullTheRopeManager : DuelManager<PullTheRopeManager>
{
    public required Players players;
    public required Milestone milestoneRed, milestoneBlue;
    public required AudioClip soundPlayerRed, soundPlayerBlue, soundWin;

    /// <summary>One pull, by a person or by the computer.</summary>
    public void OnClickButton(bool isPlayerRed)
    {
        if (!IsPlaying) return;
        players.SetPos(Sides.Of(isPlayerRed).Half * PullTheRopeTuning.Step);
        players.OnActiveParticleDrag(isPlayerRed);
        Feedback.PlayWithPulse(isPlayerRed ? soundPlayerRed : soundPlayerBlue);
    }

    public void SetPlayersWin(PlayerId side)
    {
        AddPoints(side);
        players.Stop(winner: side);
        Feedback.Play(soundWin);
        StartTask(NextBout());
    }

    public bool CheckWin() => EndIfReached(PullTheRopeTuning.ScoreWin);

    protected override void OnStart() => StartTask(StartGame());

    /// <summary>
    /// Pulls count during the countdown already. A point in it begins the next bout by itself, which the end of the
    /// countdown must neither begin again nor cut short.
    /// </summary>
    IEnumerable<Wait> StartGame()
    {
        MiniGameManager.State = GameState.Playing;
        yield return CountDown();
        if (IsScoreless) StartTask(NextBout());
    }

    IEnumerable<Wait> NextBout()
    {
        MiniGameManager.State = GameState.Setup;
        StopBot();
        if (!IsScoreless)
            yield return Wait.Seconds(PullTheRopeTuning.SecondsAfterPoint);
        players.ResetPlayers();
        milestoneRed.ResetMilestone();
        milestoneBlue.ResetMilestone();
        if (CheckWin()) yield break;
        MiniGameManager.State = GameState.Playing;
        StartBot(IABot());
    }

    /// <summary>Taps for blue until the bout ends.</summary>
    IEnumerable<Wait> IABot()
    {
        float timeAIBot = PullTheRopeTuning.TimeDifficulty.Chosen();
        yield return Wait.Seconds(PullTheRopeTuning.SecondsBeforeBot);
        while (IsPlaying)
        {
            yield return Wait.Seconds(timeAIBot);
            OnClickButton(isPlayerRed: false);
        }
    }
}
