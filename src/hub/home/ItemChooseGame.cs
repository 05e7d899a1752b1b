/*
 * Builds one tile of the home list and binds it to a game. Build creates the widgets and hooks up
 * the favourite toggle; Init then fills them for an id, and does so again when its shelf is
 * refilled. A tap on the tile or a flip of the toggle goes out as an event, so the tile needs no
 * reference to the screens that respond.
 */
namespace Pellmoor.Hub.Home;

/// <summary>A game's tile, with its heart.</summary>
public sealed class ItemChooseGame : ButtonListener
{
    public required Image frame, gameIconImage, imageHeart;
    public required Text textGame;
    public required SceneObject imageIconHot, imageIconNew, textComingSoon;
    public required Toggle toggleFavorite;
    public required Picture imageComingSoon;

    public MiniGameId GameId { get; private set; }

    public static ItemChooseGame Build(float x)
    {
        var tile = new ItemChooseGame
        {
            frame = new Image(),
            gameIconImage = new Image(),
            imageHeart = new Image(),
            textGame = new Text("", 38),
            imageIconHot = Badge("HOT"),
            imageIconNew = Badge("NEW"),
            textComingSoon = Toybox.Label(new Text("COMING SOON", 38, Palette.Stone.Shade), 0, -112, 290, 50),
            toggleFavorite = new Toggle(),
            imageComingSoon = "hub/coming-soon",
        };
        tile.toggleFavorite.Changed += tile.OnToggleFavorite;
        tile.toggleFavorite.Clicked += Feedback.Click;
        return tile.On(new Widget("Tile", x, 0, 320, 320)
        {
            tile.frame,
            new Button(),
            new Widget("Icon", 0, 40, 293, 213) { tile.gameIconImage },
            Toybox.Label(tile.textGame, 0, -112, 290, 50),
            tile.textComingSoon,
            tile.imageIconHot,
            tile.imageIconNew,
            new Widget("Heart", 118, 118, 76, 76) { tile.toggleFavorite, new Widget("Face", 0, 0, 56, 56) { tile.imageHeart } },
        });

        static Widget Badge(string label) =>
            new Widget(label, -108, 130, 88, 42)
            {
                new Plate(Palette.Red.Main) { Radius = 20, Outline = 7 },
                new Text(label, 33, Color.White),
            }.Turned(10);
    }

    public void Init(MiniGameId id)
    {
        // Set before the toggle is, because OnToggleFavorite compares the toggle with the stored
        // state of this id.
        GameId = id;
        // An id without data gives an inert tile: stone frame, coming-soon picture, empty title,
        // button disabled and heart hidden.
        var game = MiniGames.GetMiniGameData(id);
        frame.Picture = (game?.Hue ?? Palette.Stone).Paint("hub/tile");
        gameIconImage.Picture = game is null ? imageComingSoon : game.iconGame;
        textGame.Value = game?.gameName.ToUpperInvariant() ?? "";
        imageIconNew.SetActive(game is { isNewGame: true });
        imageIconHot.SetActive(game is { isHotGame: true });
        textComingSoon.SetActive(game is null);
        ThisButton.Enabled = game is not null;
        toggleFavorite.Object.SetActive(game is not null);
        toggleFavorite.IsOn = StaticVariables.IsFavoriteGame(id);
        // The heart picture is chosen here alone. OnToggleFavorite does not touch it and relies on
        // the reload that its event starts.
        imageHeart.Picture = toggleFavorite.IsOn ? "hub/favourite-on" : "hub/favourite-off";
    }

    public override void ListenerMethod() => EventDispatcher.Instance.Dispatch(EventName.OnShowPopupSelectMode, GameId);

    public void OnToggleFavorite()
    {
        bool isOn = toggleFavorite.IsOn;
        // A toggle that only repeats what is stored, as after Init, ends here and starts no
        // rebuild.
        if (isOn == StaticVariables.IsFavoriteGame(GameId)) return;
        if (isOn) StaticVariables.AddGameToFavorite(GameId);
        while (!isOn && StaticVariables.IsFavoriteGame(GameId)) StaticVariables.RemoveGameFromFavorite(GameId);
        // Sent after the store has changed, since the shelves are rebuilt from the stored
        // favourites. The payload must be a bool: true also brings up the notice in
        // ShelfScrollView.
        EventDispatcher.Instance.Dispatch(EventName.OnLoadScrollView, isOn);
    }
}
