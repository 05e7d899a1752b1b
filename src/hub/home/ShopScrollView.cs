/*
 * Lists the games that have skins inside a popup, with the red and blue skin of each. BuildPopup
 * makes the list and its frame; on every enable the list reloads, and each row is filled by
 * position from ShopSkins.
 */
namespace Pellmoor.Hub.Home;

/// <summary>The list of the games that have skins.</summary>
public sealed class ShopScrollView : ListScreen
{
    public override int CellCount => ShopSkins.GetCountSkinGame();
    /// <summary>
    /// Rows are 110 high, which leaves 10 between them.
    /// </summary>
    public override float CellHeight => 120;

    /// <summary>The popup that holds the list.</summary>
    public static PopupBase BuildPopup()
    {
        var list = new ShopScrollView { view = new ListView(-20, 570, 660, padding: 6), countTimeScrollStop = 1 };
        var popup = new PopupBase();
        PopupFrame.Card(popup, "SKINS", 780, list.view.Widget.With(list));
        return popup;
    }

    public override Widget NewCell() => ItemSkinGame.Build();

    /// <summary>
    /// The index runs up to GetCountSkinGame, so that count must not exceed the length of the list
    /// read here.
    /// </summary>
    public override void FillCell(Widget cell, int index) => cell.Get<ItemSkinGame>()._Init(ShopSkins.GetAllMiniGameData()[index].iD);

    protected override void OnEnable()
    {
        // Reloads on each opening, so the rows show the skins as they stand then. NONE is passed
        // because no event caused it.
        InitShelves(EventName.NONE, null);
        base.OnEnable();
    }
}

/// <summary>A row of the skin list: the game, and what each side wears in it.</summary>
public sealed class ItemSkinGame : Component
{
    readonly GamePoster icon = new(-182, 0, 124, 90);
    readonly Text name = new("", 38) { Align = TextAlign.Left };
    readonly Image red = new(), blue = new();

    public MiniGameId GameID { get; private set; }

    public static Widget Build()
    {
        var row = new ItemSkinGame();
        return new("Skin", 0, 0, 510, 110)
        {
            row,
            new Plate(Color.White) { Radius = 50, Outline = 7 },
            row.icon.Widget,
            Toybox.Label(row.name, -12, 0, 190, 90),
            new Widget("Red", 125, 0, 74, 84) { row.red },
            new Widget("Blue", 203, 0, 74, 84) { row.blue },
        };
    }

    public void _Init(MiniGameId gameID)
    {
        GameID = gameID;
        // The id must be known both here and to ShopSkins below, as neither result is checked for
        // null.
        var game = MiniGames.GetMiniGameData(gameID)!;
        icon.Show(game);
        name.Value = game.gameName;
        // The game's first skin entry is the one shown. It must hold a picture for red and one for
        // blue, because First throws when it finds no match.
        var worn = ShopSkins.GetMiniGameData(gameID)!.SkinGameInfors[0].imageSkinInfors;
        red.Picture = worn.First(skin => skin.Type == TypeSkinGame.PlayerRed).Sprite;
        blue.Picture = worn.First(skin => skin.Type == TypeSkinGame.PlayerBlue).Sprite;
    }
}
