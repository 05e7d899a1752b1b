/*
 * Animates one hand through a round with tweens measured from the resting pose that OnWake stores.
 * A round calls OnIdle and OnHandRotation to start the swing, then OnIdle and ChangedIconHand to
 * show the choice, and OnAttack if the hand won. OnIdle has to come before a new pose because it
 * kills the looping swing. Type holds the hand last shown, which the winner's sound depends on.
 */
namespace Pellmoor.Games.RockPaperScissors;

/// <summary>A side's hand: it swings as a fist, shows the choice, and strikes when it has won. Up is towards the other hand.</summary>
public sealed class PlayerHand : Component
{
    const int SwingOrder = 5, StrikeOrder = 10;

    public required Sprite iconHand;
    public required Particles attackParticle;
    public required PlayerHardInfor[] lstHandInfors;
    public required AudioClip audioSwing;
    public float timeHandActive = RockPaperScissorsTuning.HandMoveSeconds;
    public float distanceHandAttack = RockPaperScissorsTuning.StrikeDistance;
    public float scaleHandMiss = RockPaperScissorsTuning.MissedScale;

    Vector2 localPosition, localScale;
    /// <summary>
    /// The looping swing, null until the first one has begun.
    /// </summary>
    Tween? sequence;

    /// <summary><see cref="None"/> is the hand of a side that did not choose in time.</summary>
    public enum HandType { Rock, Paper, Scissors, None }

    public HandType Type { get; private set; }

    /// <summary>
    /// The type is used as an index, so lstHandInfors must follow the order of HandType. None has
    /// no entry there: the hand keeps its present picture and shrinks instead.
    /// </summary>
    public void ChangedIconHand(HandType type)
    {
        Type = type;
        if (type == HandType.None) OnMiss();
        else iconHand.Picture = lstHandInfors[(int)type].spriteIcon;
    }

    public void OnMiss() => Object.ScaleTo(localScale * scaleHandMiss, timeHandActive);

    public void OnIdle()
    {
        sequence?.Kill();
        Object.TurnTo(0, timeHandActive);
        Object.LocalMoveTo(localPosition, timeHandActive);
        Object.ScaleTo(localScale, timeHandActive);
    }

    public void OnHandRotation() => StartTask(HandRotation());

    /// <summary>
    /// The move is along the local Y axis, so a hand under a turned arm strikes the opposite way
    /// with the same sum. At a resting Y of 0 and scale of 1 it ends at 1.8.
    /// </summary>
    public void OnAttack()
    {
        iconHand.Order = StrikeOrder;
        Object.LocalMoveYTo(localPosition.Y + distanceHandAttack * localScale.Y, timeHandActive).Eased(Ease.InBack).Then(OnAttackParticle);
    }

    /// <summary>
    /// Type must be a real hand here, since None would index past the array. CheckWin lets no
    /// missed hand win.
    /// </summary>
    public void OnAttackParticle()
    {
        attackParticle.Play();
        Feedback.PlayWithPulse(lstHandInfors[(int)Type].soundWin);
    }

    /// <summary>
    /// Runs at the end of each loop, and ends the swing itself once the game is no longer in play.
    /// </summary>
    public void PlaySoundSwing()
    {
        if (MiniGameManager.Required.State == GameState.Playing) Feedback.Play(audioSwing);
        else sequence?.Kill();
    }

    protected override void OnWake() => (localPosition, localScale) = (Object.LocalPosition, Object.Scale);

    /// <summary>
    /// The wait lasts as long as the first swing, so the last round's picture stays until the hand
    /// is at one side, and then turns into a fist. Each loop after that takes two swings, or one
    /// second.
    /// </summary>
    IEnumerable<Wait> HandRotation()
    {
        Swing(-1);
        yield return Wait.Seconds(timeHandActive);
        ChangedIconHand(HandType.Rock);
        iconHand.Order = SwingOrder;
        sequence = new Sequence(Object).Append(Swing(1)).Append(Swing(-1)).AppendCall(PlaySoundSwing).Looped();
    }

    Tween Swing(int direction) => Object.TurnTo(direction * RockPaperScissorsTuning.SwingDegrees, timeHandActive).Eased(Ease.InOutSine);

    /// <summary>How a hand looks, and how it sounds when it wins.</summary>
    public sealed record PlayerHardInfor(HandType Type, Picture spriteIcon, AudioClip soundWin);
}
