/*
 * Build creates the home screen and the popups first, then hands them to the GameUIController,
 * which holds the ones the hub opens. Two canvases hold them: the hub's, tied to the scene's
 * camera, and an overlay for what must also show during a game. The MiniGameManager gets the
 * loading popup, and the LoadSceneManager gets the hub's camera and canvas.
 */
using Pellmoor.Hub.Modes;
using Pellmoor.Hub.Settings;
using Pellmoor.Hub.Tournament;

namespace Pellmoor.Hub.Home;

/// <summary>The scene that stays loaded under every game: the shelves, the hub's popups and the match manager.</summary>
public static class HomeScene
{
    /// <summary>Above every game's canvases, below those of the services.</summary>
    const int OverlayOrder = 800;

    const float HeaderHeight = 140, FooterHeight = 146;
    /// <summary>
    /// Both are the middles of bands that touch the screen's edges, measured from its centre: the
    /// header's is 70 units below the top, the footer's 73 above the bottom.
    /// </summary>
    const float HeaderY = (Canvas.Height - HeaderHeight) / 2, FooterY = (FooterHeight - Canvas.Height) / 2;

    public static SceneObject Build(string developerCode)
    {
        var camera = Camera.Standard();
        var home = Home();
        // These are built ahead of the controller because other popups take them as arguments; the
        // same instances must also go onto a canvas below.
        var tutorial = ModePopups.Tutorial();
        var winners = TournamentPopups.Winners();
        var developerPanel = UIHack.Build();
        var thanks = PopupRateUs.BuildThanks();
        var loading = PopupLoading.Build();
        var popups = new GameUIController
        {
            uiHome = home,
            popupSelectMode = ModePopups.SelectMode(tutorial),
            popupTournament = TournamentPopups.Tournament(winners),
            popupExitTourmament = TournamentPopups.Exit(isHome: true),
            popupSetting = PopupSetting.Build(developerPanel, developerCode),
            popupSkins = ShopScrollView.BuildPopup(),
            popupRateUs = PopupRateUs.Build(thanks),
        };
        // The order here is the drawing order, so a popup opened from another comes after it, as
        // the tutorial does after the mode choice. A new popup must be added here as well as to
        // the controller.
        PopupBase[] backToFront =
        [
            home, popups.popupSelectMode, tutorial, popups.popupTournament, ModePopups.ChooseDifficulty(), popups.popupExitTourmament,
            winners, popups.popupSkins, popups.popupSetting, developerPanel, popups.popupRateUs, thanks,
        ];
        var canvas = Canvas.Create("Hub", camera: camera.Get<Camera>());
        canvas.Add(backToFront.Select(popup => popup.Object));
        var overlay = Canvas.Create("Overlay", OverlayOrder);
        // The exit popup built with isHome false belongs here, not on the hub's canvas, which lies
        // under the games.
        overlay.Add([TournamentPopups.Exit(isHome: false).Object, loading.Object, DebugConsole.Build()]);

        return new("Home")
        {
            new MiniGameManager { Loading = loading },
            new LoadSceneManager { mainCamera = camera, canvas = canvas.Get<Canvas>() },
            popups,
            camera,
            canvas,
            overlay,
        };
    }

    static UIHome Home()
    {
        // The list fills the gap between the bands. As the footer is 6 units taller than the
        // header, its middle sits 3 above the screen's.
        var shelves = new ShelfScrollView
        {
            view = new ListView((FooterHeight - HeaderHeight) / 2, Canvas.Width, Canvas.Height - HeaderHeight - FooterHeight, padding: 14),
            countTimeScrollStop = 2,
            popupFavotite = FavouriteNotice(),
        };
        var home = new UIHome { shelfScrollView = shelves };
        // The button shares the list's own slider, so the shelves must exist before it.
        var toTop = Toybox.IconButton("To the top", "ui/arrow", 300, FooterY, Feedback.Click)
            .With(new FastScrollButton { scrollBarSlider = shelves.view.scrollBarSlider, value = 1 });
        toTop.Get<Button>().Clicked += shelves.CheckScrollStop;
        // The shelves come first so that the bands cover what scrolls past their edges, and the
        // notice comes last to lie over everything.
        return home.On(new Widget("Home screen")
        {
            shelves.view.Widget.With(shelves),
            Band("Header", HeaderY, HeaderHeight, Palette.Plum.Main),
            Toybox.Label(Text.Outlined("PELLMOOR", 104), -122, HeaderY, 420, 110),
            Toybox.IconButton("Skins", "hub/shirt", 190, HeaderY, home.OnButtonShowSkins, Palette.Leaf.Main, 90),
            Toybox.IconButton("Settings", "hub/gear", 294, HeaderY, home.OnButtonShowSetting, Palette.Sun.Main, 90),
            Band("Footer", FooterY, FooterHeight, Palette.Wood.Light),
            Toybox.TextButton("TOURNAMENT", Palette.Sun, 0, FooterY, home.OnButtonTournament, 470, "hub/cup"),
            toTop,
            PromotionSlot.Build(-298, FooterY),
            shelves.popupFavotite,
        });
    }

    // It overhangs the screen on three sides, so that only its inner edge shows an outline.
    static Widget Band(string name, float y, float height, Color color)
    {
        const float Overhang = 20;
        // CopySign pushes the middle 10 units outwards, up for the header and down for the footer,
        // while the height grows by 20. The outer edge therefore moves 20 off the screen and the
        // inner one stays where it was.
        return new(name, 0, y + MathF.CopySign(Overhang / 2, y), Canvas.Width + 2 * Overhang, height + Overhang)
        {
            new Plate(color) { Radius = 0 },
        };
    }

    static Widget FavouriteNotice() => new Widget("Favourite notice", 0, -420, 480, 84)
    {
        new Plate(Color.White) { Shadow = 10 },
        TweenAnimation.Scale(0.5f, 1, 0.25f, autoPlay: true),
        Toybox.Icon("hub/heart", -190, 0, 54),
        Toybox.Label(new Text("Added to favourites", Toybox.BodyFont), 30, 0, 380, 60),
    }.Inactive();
}
