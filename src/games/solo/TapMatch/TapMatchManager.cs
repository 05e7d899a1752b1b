namespace Pellmoor.Games.TapMatch;

/// <summary>The heap: reads a level, deals its tiles, keeps track of which cover which, and moves from level to level.</summary>
public sealed class TapMatchManager : Singleton<TapMatchManager>
{
    public const string filePath = "Levels_TapMatch_Beta/";

    public required Pool itemPrefabs;
    public required SceneObject startTransform;
    public required Picture[] spriteItem;
    public required PopupSaveMe popupSaveMe;
    public required Func<SceneObject> slotPrefab;
    public required Vector2 positionStartSlot;
    public int maxLevel = TapMatchTuning.LevelFiles;

    /// <summary>The level that <see cref="CreateMap"/> builds.</summary>
    public int level = 1;

    /// <summary>The tiles on the board, in the order in which they were laid.</summary>
    public readonly List<Item> listItemsSetUp = [];

    public int NumberOfTiles => listItemsSetUp.Count;

    static int StoredLevel { get => StaticVariables.CurrentTapMatchLevel; set => StaticVariables.CurrentTapMatchLevel = value; }
    static TapMatchFeaturePopUp Bar => TapMatchFeaturePopUp.Required;

    public static string SetFilePath(int index) => filePath + ((index - 1) % TapMatchTuning.LevelFiles + 1);

    public void CreateMap() => CreateGrid(SetFilePath(level));

    /// <summary>Replaces the board with a level's heap. A level that cannot be had is logged and leaves the board empty.</summary>
    public void CreateGrid(string path)
    {
        listItemsSetUp.ForEach(item => item.Object.Recycle());
        listItemsSetUp.Clear();
        if (Read(path) is not { } gridConfig) return;
        // Colliders are only for taps: covers are worked out as tiles are laid, so that they hold from the first frame.
        Physics2D.IgnoreLayers(Layers.Default, Layers.Default);
        var listItemNumber = gridConfig.CreateListNumberOneOfIcon();
        foreach (var place in gridConfig.Places())
        {
            var item = itemPrefabs.Spawn<Item>(startTransform);
            item.OnInit(startTransform, place.Offset, place.Layer, GridConfig.RandomType(listItemNumber, Rng.Range));
            PutOnBoard(item);
        }
        CenterGridOnScreen();
        TapMatchSFXManager.Required.PlayShuffle();
    }

    public void CenterGridOnScreen()
    {
        var mean = listItemsSetUp.Aggregate(Vector2.Zero, (sum, item) => sum + item.Object.Position) / NumberOfTiles;
        var shift = Camera.Main!.ScreenToWorld(Screen.Centre) + TapMatchTuning.HeapCentre - mean;
        foreach (var item in listItemsSetUp) item.Object.Position += shift;
    }

    public void PutOnBoard(Item item)
    {
        item.Lay();
        foreach (var other in listItemsSetUp)
        {
            other.NoticeCover(item);
            item.NoticeCover(other);
        }
        listItemsSetUp.Add(item);
    }

    public void TakeOffBoard(Item item)
    {
        listItemsSetUp.Remove(item);
        item.Lift();
        foreach (var other in listItemsSetUp) other.LoseCover(item);
    }

    public void CheckFeaturePopup()
    {
        if (StoredLevel >= TapMatchTuning.FirstSuggestionLevel) Bar.EnableButton(Bar.btn_Suggest, true);
        if (StoredLevel >= TapMatchTuning.FirstShuffleLevel) Bar.EnableButton(Bar.btn_Suffle, true);
    }

    public void NextLevel()
    {
        Bar.EnableButton(Bar.btn_Back, false);
        MiniGameManager.Required.LogMiniGame(PlayerId.Player_Red);
        StoredLevel++;
        TapMatchUiManager.Required.ShowLevel();
        StartLevel();
    }

    public void OnReStart()
    {
        MiniGameManager.Required.LogMiniGame(PlayerId.None);
        Slot.Required.ResetGame();
        CreateGrid(SetFilePath(StoredLevel));
    }

    public void MixItem()
    {
        ShuffleListItems(listItemsSetUp);
        listItemsSetUp.ForEach(item => item.Pop());
        TapMatchSFXManager.Required.PlayShuffle();
    }

    /// <summary>Shuffles the pictures; the tiles stay where they are.</summary>
    public static void ShuffleListItems(List<Item> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var other = list[Rng.Range(i, list.Count)];
            var picture = other.itemType;
            other.SetItem(list[i].itemType);
            list[i].SetItem(picture);
        }
    }

    public void ShowPopupSaveMe() => popupSaveMe.Show();

    /// <summary>Makes the places of the tray, left to right.</summary>
    public SceneObject[] CreatBarSlot() =>
    [
        .. Enumerable.Range(0, TapMatchTuning.TraySize)
            .Select(index => slotPrefab().At(positionStartSlot + new Vector2(TapMatchTuning.Step.X * index, 0))),
    ];

    protected override void OnWake()
    {
        base.OnWake();
        StoredLevel = Math.Clamp(StoredLevel, 1, maxLevel);
    }

    protected override void OnStart() => Delay(TapMatchTuning.DealDelay, StartLevel);

    void StartLevel()
    {
        CreateGrid(SetFilePath(StoredLevel));
        CheckFeaturePopup();
    }

    static GridConfig? Read(string path)
    {
        try
        {
            if (Assets.Load<string>(path) is { } text) return GridConfig.Parse(text);
            Log.Error(path + ": Null");
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be dealt: {error.Message}");
        }
        return null;
    }
}
