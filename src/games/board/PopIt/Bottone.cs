/*
 * Passes the turn through PopItGameManager, which does nothing while no bubble is selected.
 */
namespace Pellmoor.Games.PopIt;

/// <summary>A side's pass button.</summary>
public sealed class Bottone : Component
{
    public required AudioClip soundConfirm;

    public void OnPointerDown()
    {
        PopItGameManager.Required.OnEndTurn();
        Feedback.Play(soundConfirm);
    }
}
