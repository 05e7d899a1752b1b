/*
 * Remembers by finger id which shield a finger took, so that both shields can be dragged at once.
 * The shield is chosen only when a touch begins, so a finger that lands elsewhere takes none even
 * if it slides onto one. Later moves go to the remembered shield wherever the finger is.
 */
namespace Pellmoor.Games.ShipBattle;

/// <summary>Lets each finger that lands on a shield drag it.</summary>
public sealed class PlayerTouch : Component
{
    public required Shield shieldRed, shieldBlue;

    readonly Dictionary<int, Shield> activeTouches = [];

    public Shield? SelectShield(Vector2 screenPosition)
    {
        var point = Camera.Main!.ScreenToWorld(screenPosition);
        return shieldRed.sprite.Bounds.Contains(point) ? shieldRed : shieldBlue.sprite.Bounds.Contains(point) ? shieldBlue : null;
    }

    protected override void OnFrame()
    {
        foreach (var touch in Fingers.Touches)
        {
            if (touch.Phase == TouchPhase.Began && SelectShield(touch.Position) is { } found) activeTouches[touch.FingerId] = found;
            // A resting finger keeps its entry, and its shield goes on towards the last place it
            // was given.
            if (touch.Phase == TouchPhase.Stationary || !activeTouches.TryGetValue(touch.FingerId, out var shield)) continue;
            if (touch.IsOver)
            {
                shield._OnMouseUp();
                // Without this, a later finger with the same id could drag the shield from
                // anywhere.
                activeTouches.Remove(touch.FingerId);
            }
            else
            {
                shield._OnMouseDrag(touch.Position, touch.DeltaSeconds);
            }
        }
    }
}
