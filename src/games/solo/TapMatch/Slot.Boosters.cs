namespace Pellmoor.Games.TapMatch;

/// <summary>A tapped tile, and where in the world it lay.</summary>
public readonly record struct PreviousItem(Item Item, Vector2 Position);

// The two boosters that move tiles between the board and the tray.
public sealed partial class Slot
{
    /// <summary>One record for each tapped tile that is still in the tray, the latest last.</summary>
    readonly List<PreviousItem> stackPreviousItems = [];

    /// <summary>The tile on its way back, which is neither in the tray nor on the board.</summary>
    Item? returning;
    bool isSuggesting;

    public bool canTurnBack => returning is null;

    public void UndoLastMove()
    {
        if (stackPreviousItems is not [.., var (item, position)] || !canTurnBack || hasMovedPiece || isSuggesting || isLost) return;
        stackPreviousItems.RemoveAt(stackPreviousItems.Count - 1);
        tileMatchingList.Remove(item);
        NotePair(item.itemType);
        RefreshUndoButton();
        Sounds.PlayUndo();
        returning = item;
        item.FlyTo(position, fillTileTime).Then(() =>
        {
            returning = null;
            Board.PutOnBoard(item);
            FillTile();
        });
    }

    /// <summary>Completes a group with tiles from the board, covered or not, as soon as nothing else is under way.</summary>
    public void SuggestClearItem() => StartTask(IESuggest());

    IEnumerable<Wait> IESuggest()
    {
        while (!IsSettled || !canTurnBack) yield return Wait.NextFrame;
        if (isLost || Board.NumberOfTiles == 0) yield break;
        var picture = listItemTypes is [var pair, ..] ? pair : (tileMatchingList.FirstOrDefault() ?? Board.listItemsSetUp[0]).itemType;
        int missing = TapMatchTuning.GroupSize - TilesOf(picture).Count;
        foreach (var item in Board.listItemsSetUp.FindAll(item => item.itemType == picture).Take(missing)) Insert(item);
        Sounds.PlayHit();
        isSuggesting = true;
        yield return Wait.Seconds(2 * removeItemTime);
        isSuggesting = false;
        CheckMatch(picture, fromSuggestion: true);
    }

    void RefreshUndoButton() => Bar.EnableButton(Bar.btn_Back, stackPreviousItems.Count > 0 && !IsStuck);
}
