/*
 * Plays a single level and reports whether it was won. It records the tiles at the start, then
 * repeatedly waits for the tray to settle, lets SensiblePlay choose a tile from the heap and the
 * tray, and taps it. An empty board or a full tray ends the loop.
 */
using Pellmoor.Games.TapMatch;
using Pellmoor.Playtest.Tiles;

namespace Pellmoor.Playtest.Players;

/// <summary>Plays one level by the plan of <see cref="SensiblePlay"/>, without boosters, pausing to look after each group.</summary>
sealed class TapMatchPlayer : ReferencePlayer
{
    const float AimError = 12;

    public override MiniGameId Game => MiniGameId.TapMatch;

    protected override IEnumerable<Wait> Play()
    {
        var (board, tray) = (TapMatchManager.Required, Slot.Required);
        yield return Wait.Until(() => board.NumberOfTiles > 0);
        // Kept from before the first tap, so that the last wait can tell when the level has moved
        // on.
        int level = StaticVariables.CurrentTapMatchLevel;
        // A fixed copy, so that an index means the same tile in the pictures, the heap and the
        // choice, whatever becomes of the board's list.
        Item[] tiles = [.. board.listItemsSetUp];
        int[] pictures = [.. tiles.Select(tile => (int)tile.itemType)];
        var play = new SensiblePlay([.. GridConfig.Parse(Assets.Load<string>(TapMatchManager.SetFilePath(level))!).Places()]);
        while (true)
        {
            // Judged earlier, a tray might count as full although a match is about to clear it.
            yield return Wait.Until(() => !tray.hasMovedPiece && !tray.hasValidMatch);
            if (board.NumberOfTiles == 0 || tray.IsFull) break;
            yield return Wait.Seconds(Between(0.2f, 0.7f));
            var heap = SensiblePlay.SetOf(board.listItemsSetUp.Select(tile => Array.IndexOf(tiles, tile)));
            var chosen = tiles[play.Choose(heap, pictures, [.. tray.tileMatchingList.Select(tile => (int)tile.itemType)])];
            yield return Wait.Until(() => chosen.TakesTap);
            yield return Tap(Screen.PointOf(chosen.Object) + new Vector2(Error(AimError), Error(AimError)));
        }
        var allDone = TapMatchUiManager.Required.finishedGamePopup;
        yield return Wait.Until(() => board.popupSaveMe.IsShow || allDone.IsShow || StaticVariables.CurrentTapMatchLevel > level);
        SoloOutcome = Sides.Of(!tray.IsFull);
    }
}
