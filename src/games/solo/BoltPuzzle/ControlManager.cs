/*
 * Takes the finger's first touch each frame, finds the hole under it and decides by state: remove
 * a bolt, lift one, move the lifted one, or put it back. chosenBolt is the only state kept here,
 * and removal mode, which belongs to BoltPuzzleManager, goes before it.
 */
namespace Pellmoor.Games.BoltPuzzle;

/// <summary>Turns taps on the wall into lifting, moving and removing bolts.</summary>
public sealed class ControlManager : Component
{
    public required Camera cam;
    public required GameplayPopup gameplayPopup;
    public required Action<Vector2> showRefused;

    /// <summary>The lifted bolt. It holds its planks until it goes into another hole.</summary>
    public Bolt? chosenBolt { get; private set; }

    public void HandleMouseClick() => HandleHitCollider(Helpers.PhysicRaycast2D(cam, out var hit) ? hit.Collider : null);

    public void HandleHitCollider(Collider? collider)
    {
        // A tap on nothing, or on something outside any hole, lowers the lifted bolt.
        if (collider?.Object.FindInParents<WallHole>() is not { } hole)
        {
            ResetChosenBolt();
            return;
        }
        Log.Info(collider.Object.Name, hole.Object);
        hole.CheckUnlock(() => HandleWallHole(hole));
    }

    public void HandleWallHole(WallHole wallHole)
    {
        if (BoltPuzzleManager.Required.IsWaitingToRemoveBolt)
        {
            RemoveBoltFrom(wallHole);
        }
        else if (chosenBolt is null)
        {
            // An empty hole gives null, so nothing is lifted.
            chosenBolt = wallHole.currentBolt;
            chosenBolt?.MoveUp();
        }
        else if (wallHole.IsGoodToGetBolt())
        {
            // LoadLevel switches reset off; the first move gives the player something to undo.
            gameplayPopup.resetButton.SetInteractable(true);
            chosenBolt.MoveToNewWallHole(wallHole);
            // Forgotten rather than reset, as the move has already lowered the bolt.
            ForgetChosenBolt();
        }
        else
        {
            // Only an empty hole shows a refusal; a tap on an occupied one just lowers the bolt.
            if (wallHole.currentBolt is null) showRefused(wallHole.Position);
            ResetChosenBolt();
        }
    }

    /// <summary>Screws the lifted bolt back in.</summary>
    public void ResetChosenBolt()
    {
        chosenBolt?.MoveDown();
        ForgetChosenBolt();
    }

    public void ForgetChosenBolt() => chosenBolt = null;

    protected override void OnFrame()
    {
        if (Fingers.Primary is { Phase: TouchPhase.Began } && !MouseHoverUI.IsPointerOverUIElement()) HandleMouseClick();
    }

    void RemoveBoltFrom(WallHole hole)
    {
        // An empty hole leaves removal mode on, so the player can choose again.
        if (hole.currentBolt is null) return;
        // Otherwise chosenBolt would go on naming a destroyed bolt. A different lifted bolt stays
        // chosen.
        if (hole.currentBolt == chosenBolt) ForgetChosenBolt();
        hole.DestroyBolt();
        BoltPuzzleManager.Required.StopRemoveBolt();
    }
}
