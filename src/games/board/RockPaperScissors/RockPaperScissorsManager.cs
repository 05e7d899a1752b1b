/*
 * Runs the match as one routine that repeats rounds until the match is over. Each round resets
 * hands and toggles, counts down the time to choose, reveals both hands, strikes, shows the score
 * and checks for the end. Reveal must come before Strike, which compares the types stored in the
 * two hands. Toggles carry a person's choice, while the computer's is drawn at the reveal.
 */
using static Pellmoor.Games.RockPaperScissors.PlayerHand;

namespace Pellmoor.Games.RockPaperScissors;

/// <summary>Rock-paper-scissors: both sides choose against a countdown, show their hands at once, and the better hand scores.</summary>
public sealed class RockPaperScissorsManager : DuelManager<RockPaperScissorsManager>
{
    public required GamePlayPopup popupGamePlay;
    public required PlayerInfor playerInforRed, playerInforBlue;
    public required AudioClip soundReveal;
    public int scoreWin = RockPaperScissorsTuning.ScoreWin;
    public float timeSelectHandTypeMax = RockPaperScissorsTuning.SecondsToChoose;

    Routine? rounds;

    /// <summary>Whether the first hand beats the second. Any real hand beats a missed one.</summary>
    public static bool CheckWin(HandType handType1, HandType handType2) => (handType1, handType2) is
        (HandType.Rock, HandType.Scissors) or (HandType.Paper, HandType.Rock) or (HandType.Scissors, HandType.Paper)
        or (not HandType.None, HandType.None);

    /// <summary>
    /// OnIdle goes first, to kill the old swing before another begins. Resetting the toggles clears
    /// the last choice and lets them take taps again.
    /// </summary>
    public static void RestartHandPlayer(PlayerInfor playerInfor)
    {
        playerInfor.playerHand.OnIdle();
        playerInfor.playerHand.OnHandRotation();
        foreach (var toggle in playerInfor.lstToggles) toggle.ResetToggle();
    }

    public static void SetHandPlayer(PlayerInfor playerInfor) => ShowHand(playerInfor, playerInfor.Choice);

    /// <summary>
    /// The upper bound is excluded, so the draw gives 0, 1 or 2 and the computer never misses.
    /// </summary>
    public static void SetHandBot(PlayerInfor playerInfor) => ShowHand(playerInfor, (HandType)Rng.Range(0, (int)HandType.None));

    /// <summary>
    /// Call it after the hand is set, because it reads the hand's Type. A miss is marked on all the
    /// side's cards. The computer's toggles are all off, yet its hand has a real type, so it gets
    /// no such mark.
    /// </summary>
    public static void SetToggle(PlayerInfor playerInfor)
    {
        foreach (var toggle in playerInfor.lstToggles)
        {
            toggle.SetOffToggle();
            if (playerInfor.playerHand.Type == HandType.None) toggle.OnMiss();
        }
    }

    public PlayerInfor InforOf(PlayerId side) => side.IsRed ? playerInforRed : playerInforBlue;

    /// <summary>Starts the rounds, in place of any that are running.</summary>
    public void StartGame(EventName eventName = EventName.NONE, object? data = null)
    {
        rounds?.Stop();
        rounds = StartTask(PlayGame());
    }

    protected override void OnStart()
    {
        popupGamePlay.SetScore();
        StartGame();
    }

    static void ShowHand(PlayerInfor playerInfor, HandType type)
    {
        playerInfor.playerHand.OnIdle();
        playerInfor.playerHand.ChangedIconHand(type);
    }

    IEnumerable<Wait> PlayGame()
    {
        var beat = Wait.Seconds(RockPaperScissorsTuning.BeatSeconds);
        while (!IsOver)
        {
            Log.Info("PlayGame");
            // The countdown belongs to the setup state, so a restart during play goes straight
            // into a round.
            if (MiniGameManager.State == GameState.Setup)
            {
                yield return CountDown();
                MiniGameManager.State = GameState.Playing;
                popupGamePlay.PlayvsBot(IsVsBot);
            }
            foreach (var side in Sides.Both) RestartHandPlayer(InforOf(side));
            // Shows 5, 4, 3, 2 and 1 for a second each, and never 0. With the three beats that
            // follow, a round lasts about eight seconds.
            for (float time = timeSelectHandTypeMax; time > 0; time--)
            {
                popupGamePlay.ShowTime(time);
                yield return Wait.Seconds(1);
            }
            popupGamePlay.ActiveTextTime(false);
            Reveal();
            yield return beat;
            Strike();
            yield return beat;
            popupGamePlay.SetScore();
            yield return beat;
            // Checked last, so that the deciding point has been on show for a beat before the
            // match can end.
            EndIfReached(scoreWin);
        }
    }

    void Reveal()
    {
        foreach (var side in Sides.Both)
        {
            if (side.IsHuman) SetHandPlayer(InforOf(side));
            else SetHandBot(InforOf(side));
            SetToggle(InforOf(side));
        }
        Feedback.Play(soundReveal);
    }

    // The point is counted now, and shown once the blow has landed.
    void Strike()
    {
        foreach (var side in Sides.Both)
        {
            var hand = InforOf(side).playerHand;
            // Equal hands, two missed ones included, beat each other in neither direction, so a
            // draw scores nothing and the next round follows.
            if (!CheckWin(hand.Type, InforOf(side.Opponent).playerHand.Type)) continue;
            MiniGameManager.ScoreOf(side)++;
            hand.OnAttack();
        }
    }

    /// <summary>A side's hand, and its toggles in the order of <see cref="HandType"/>.</summary>
    public sealed record PlayerInfor(PlayerHand playerHand, List<ToggleHand> lstToggles)
    {
        /// <summary>
        /// FindIndex gives -1 when no toggle is on, which becomes None. Otherwise the position is
        /// the type: the third toggle, index 2, means Scissors.
        /// </summary>
        public HandType Choice => lstToggles.FindIndex(toggle => toggle.IsOn) is >= 0 and var index ? (HandType)index : HandType.None;
    }
}
