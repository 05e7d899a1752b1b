/*
 * Turns the game catalogue and the stored favourites into rows of two for the home list. Each
 * InitShelves works the rows out afresh, then lets the base class reload the list from them.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The two games of a shelf; <see cref="MiniGameId.None"/> is an empty slot.</summary>
public readonly record struct ScrollerData(MiniGameId id1, MiniGameId id2);

/// <summary>The shelves of games, favourites first.</summary>
public sealed class ShelfScrollView : ListScreen
{
    /// <summary>The notice that shows when a favourite has been added.</summary>
    public SceneObject? popupFavotite;
    public float timeShowPopupFavotite = 2;

    Routine? notice;

    public List<ScrollerData> Shelves { get; private set; } = [];
    public override int CellCount => Shelves.Count;
    public override float CellHeight => 335;

    public override Widget NewCell() => Shelf.Build(CellHeight);

    public override void FillCell(Widget cell, int index) => cell.Get<Shelf>().AsignGameButton(Shelves[index]);

    public override void InitShelves(EventName eventName, object? data)
    {
        if (eventName == EventName.OnLoadScrollView && (bool)data!)
        {
            // Without this, the timer of an earlier notice would hide the new one early.
            notice?.Stop();
            notice = StartTask(ShowNotice());
        }
        var catalogue = MiniGames.GetAllMiniGameData().ConvertAll(game => game.iD);
        // Where drops favourites that the catalogue lacks, and Union keeps the first of any
        // repeats. Favourites A, B in a catalogue A to E give B, A, C, D, E.
        var ordered = StaticVariables.FavoriteMiniGames.Reverse().Where(catalogue.Contains).Union(catalogue);
        // An odd game out is paired with the enum's default, None: the five above become (B, A),
        // (C, D), (E, None).
        Shelves = [.. ordered.Chunk(2).Select(pair => new ScrollerData(pair[0], pair.ElementAtOrDefault(1)))];
        base.InitShelves(eventName, data);
    }

    IEnumerable<Wait> ShowNotice()
    {
        popupFavotite?.SetActive(true);
        yield return Wait.Seconds(timeShowPopupFavotite);
        popupFavotite?.SetActive(false);
    }
}
