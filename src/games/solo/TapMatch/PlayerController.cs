/*
 * When a touch begins, finds the highest tile under it and passes that to the tray, or rattles it
 * if it cannot be taken. Touches are dropped while a group vanishes or the tray is full.
 */
namespace Pellmoor.Games.TapMatch;

/// <summary>Turns a press on the heap into a tile for the tray.</summary>
public sealed class PlayerController : Component
{
    public bool canTouch = true;

    public void CanClick(bool flag) => canTouch = flag;

    protected override void OnFrame()
    {
        var tray = Slot.Required;
        CanClick(!tray.isCheckMatch);
        if (!canTouch || tray.IsFull || Fingers.Primary is not { Phase: TouchPhase.Began } touch) return;
        if (MouseHoverUI.IsPointerOverUIElement() || TopTileAt(touch.WorldPosition) is not { } item) return;
        if (!item.TakesTap)
        {
            item.Rattle();
            TapMatchSFXManager.Required.PlayRefusal();
            return;
        }
        // Read before CheckTap takes the tile off, so 1 means the board is about to be empty.
        if (TapMatchManager.Required.NumberOfTiles == 1) TapMatchFeaturePopUp.Required.DisableRewardedBoosters();
        TapMatchSFXManager.Required.PlayHit();
        tray.CheckTap(item);
    }

    /// <summary>
    /// Gives null where no tile lies, as MaxBy does for an empty sequence of objects.
    /// </summary>
    static Item? TopTileAt(Vector2 point) => Physics2D.OverlapPoint(point)
        .Where(collider => collider.Tag == Item.TileTag).Select(collider => collider.Object.Get<Item>()).MaxBy(item => item.Layer());
}
