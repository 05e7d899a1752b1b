/*
 * Keeps one clip for each event of the puzzle and plays it through Feedback; callers reach it
 * through the singleton, and TapMatchScene.Build has to supply the clips before any can sound.
 */
namespace Pellmoor.Games.TapMatch;

/// <summary>The puzzle's sounds.</summary>
public sealed class TapMatchSFXManager : Singleton<TapMatchSFXManager>
{
    public required AudioClip hitClip, matchClip, winClip, loseClip, refusalClip, undoClip, shuffleClip;

    public void PlayHit() => Feedback.Play(hitClip);

    public void PlayMatch() => Feedback.Play(matchClip);

    public void PlayWin() => Feedback.Play(winClip);

    public void PlayLose() => Feedback.Play(loseClip);

    public void PlayRefusal() => Feedback.Play(refusalClip);

    public void PlayUndo() => Feedback.Play(undoClip);

    public void PlayShuffle() => Feedback.Play(shuffleClip);
}
