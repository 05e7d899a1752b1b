using static Pellmoor.Games.TapMatch.TapMatchTuning;

namespace Pellmoor.Games.TapMatch;

/// <summary>
/// The tray: takes tiles in, clears groups of three, and decides the level. Its list changes at once and the tiles fly
/// after it, so nothing that happens during a flight can lose one.
/// </summary>
public sealed partial class Slot : Singleton<Slot>
{
    public required SceneObject[] slotPositions;
    public required Func<Particles> matchEffect;
    public float removeItemTime = VanishSeconds, fillTileTime = FlightSeconds;

    /// <summary>The tray, left to right.</summary>
    public readonly List<Item> tileMatchingList = [];

    /// <summary>The pictures of which the tray holds a pair, oldest pair first.</summary>
    readonly List<ItemType> listItemTypes = [];

    int tilesFlyingIn, groupsVanishing;
    bool isLost;

    public bool hasMovedPiece => tilesFlyingIn > 0;
    public bool hasValidMatch => groupsVanishing > 0;
    public bool isCheckMatch => hasValidMatch;
    public bool IsFull => tileMatchingList.Count >= TraySize;

    /// <summary>No group is vanishing, and none can come of what is under way.</summary>
    bool IsSettled => !hasMovedPiece && !hasValidMatch && !isSuggesting;
    bool IsStuck => IsFull && IsSettled;

    static TapMatchManager Board => TapMatchManager.Required;
    static TapMatchFeaturePopUp Bar => TapMatchFeaturePopUp.Required;
    static TapMatchSFXManager Sounds => TapMatchSFXManager.Required;

    public void CheckTap(Item item)
    {
        stackPreviousItems.Add(new(item, item.Object.Position));
        Insert(item);
        StartTask(IEArrive(item.itemType));
        RefreshUndoButton();
    }

    /// <summary>Just after the first tile of the same picture or, without one, at the end.</summary>
    public int ValidPosition(Item item)
    {
        int first = tileMatchingList.FindIndex(other => other.itemType == item.itemType);
        return Math.Min(first < 0 ? tileMatchingList.Count : first + 1, TraySize - 1);
    }

    public void CheckMatch(ItemType itemType, bool fromSuggestion)
    {
        if (TilesOf(itemType) is { Count: >= GroupSize } alike) StartTask(IEVanish(alike[..GroupSize], fromSuggestion));
        RefreshUndoButton();
        if (IsStuck) StartTask(IELose());
    }

    public void CheckWin()
    {
        Log.Info("CheckWin");
        if (Board.NumberOfTiles > 0 || tileMatchingList.Count > 0 || !canTurnBack) return;
        Bar.DisableRewardedBoosters();
        if (StaticVariables.CurrentTapMatchLevel >= Board.maxLevel) TapMatchUiManager.Required.finishedGamePopup.Show();
        else StartTask(IENextLevel());
    }

    public void ResetGame()
    {
        // Switching the object off ends every task that is still waiting.
        Object.SetActive(false);
        Object.SetActive(true);
        returning?.Object.Recycle();
        tileMatchingList.ForEach(item => item.Object.Recycle());
        tileMatchingList.Clear();
        listItemTypes.Clear();
        stackPreviousItems.Clear();
        (tilesFlyingIn, groupsVanishing, isLost, isSuggesting, returning) = (0, 0, false, false, null);
        RefreshUndoButton();
    }

    List<Item> TilesOf(ItemType picture) => tileMatchingList.FindAll(item => item.itemType == picture && !item.IsVanishing);

    void Insert(Item item)
    {
        Board.TakeOffBoard(item);
        tileMatchingList.Insert(ValidPosition(item), item);
        NotePair(item.itemType);
        FillTile();
    }

    void NotePair(ItemType picture)
    {
        if (TilesOf(picture).Count < 2) listItemTypes.Remove(picture);
        else if (!listItemTypes.Contains(picture)) listItemTypes.Add(picture);
    }

    /// <summary>Sends each tile to the place of its index. A suggestion may overfill the tray; the last place is then shared.</summary>
    void FillTile()
    {
        foreach (var (index, item) in tileMatchingList.Index())
            item.FlyTo(slotPositions[Math.Min(index, TraySize - 1)].Position, fillTileTime);
    }

    IEnumerable<Wait> IEArrive(ItemType picture)
    {
        tilesFlyingIn++;
        yield return Wait.Seconds(fillTileTime);
        tilesFlyingIn--;
        CheckMatch(picture, fromSuggestion: false);
    }

    IEnumerable<Wait> IEVanish(List<Item> group, bool fromSuggestion)
    {
        groupsVanishing++;
        group.ForEach(item => item.Vanish(removeItemTime));
        NotePair(group[0].itemType);
        stackPreviousItems.RemoveAll(record => group.Contains(record.Item));
        Sounds.PlayMatch();
        yield return Wait.Seconds(removeItemTime);
        foreach (var item in group)
        {
            matchEffect().PlayAt(item.Object.Position);
            tileMatchingList.Remove(item);
            item.Object.Recycle();
        }
        yield return Wait.Seconds(2 * removeItemTime);
        groupsVanishing--;
        FillTile();
        if (fromSuggestion) Bar.EnableButton(Bar.btn_Suggest, true);
        // Quick taps can make two groups vanish together, and they must not win the level twice.
        if (!hasValidMatch) CheckWin();
    }

    IEnumerable<Wait> IELose()
    {
        yield return Wait.Seconds(LossDelay);
        while (Bar.IsAwaitingReward) yield return Wait.NextFrame;
        if (!IsStuck || isLost) yield break;
        isLost = true;
        Board.ShowPopupSaveMe();
        Sounds.PlayLose();
    }

    IEnumerable<Wait> IENextLevel()
    {
        Sounds.PlayWin();
        TapMatchUiManager.Required.Celebrate();
        yield return Wait.Seconds(NextLevelDelay);
        Log.Info("IENextLevel");
        MiniGameManager.Required.ShowInterAds(Board.NextLevel);
    }
}
