/*
 * Builds the whole puzzle in code and returns it as one scene object. Build makes the manager
 * first, because the tray's places come from its CreatBarSlot, and then hangs the manager, sounds,
 * tray, heap and canvas under one root. Tile is not called here but handed to the manager's pool,
 * which makes tiles with it when CreateGrid deals a level. Hud creates the buttons and popups and
 * joins them to their handlers; the save-me popup is shared, since the manager shows it and the
 * canvas holds it.
 */
namespace Pellmoor.Games.TapMatch;

/// <summary>A market stall: the heap on the counter under an awning, and a wooden tray along its edge.</summary>
public static class TapMatchScene
{
    /// <summary>
    /// In world units, as the tray's sprite and its places are; the heading and booster positions
    /// below are canvas units. Both the sprite and positionStartSlot use it, so the places stay on
    /// the tray when it moves.
    /// </summary>
    const float TrayY = -3.19f;
    const float HeadingY = 572;
    const float BoosterY = -570;
    const float BoosterPitch = 222;
    const int MovingLayer = 50;

    /// <summary>A level uses the first so many, so those that are least alike come first.</summary>
    static readonly string[] pictures =
    [
        "strawberry", "fish", "star", "frog", "grapes", "carrot", "panda", "doughnut", "rainbow", "cactus", "bee", "umbrella",
        "mushroom", "gem", "acorn", "watermelon", "ice-cream", "anchor", "banana", "cat", "rocket", "clover", "pig", "key",
        "butterfly", "cherries", "ghost", "house", "moon", "football", "crown", "boat", "ladybird", "gift", "snowflake", "flame",
    ];

    public static SceneObject Build()
    {
        // The first place lies half the row's span left of the middle: with 7 places that is 3
        // steps, so they run from -3 to +3 steps around x = 0. CreatBarSlot reads slotPrefab and
        // positionStartSlot, so both must be set before the tray is made.
        var manager = new TapMatchManager
        {
            itemPrefabs = new(Tile),
            startTransform = new("Heap"),
            spriteItem = [.. pictures.Select(name => (Picture)$"tile-trio/tiles/{name}")],
            popupSaveMe = new(),
            slotPrefab = () => new("Place") { new Sprite("tile-trio/place") },
            positionStartSlot = new(-TapMatchTuning.Step.X * (TapMatchTuning.TraySize - 1) / 2, TrayY),
        };
        // CreatBarSlot makes new objects at each call, so it is called once, and the same array
        // goes to the tray's logic and into the scene below.
        var tray = new Slot { slotPositions = manager.CreatBarSlot(), matchEffect = () => Effects.Stars(count: 4) };
        var sounds = new TapMatchSFXManager
        {
            hitClip = "tile-trio/take",
            matchClip = "tile-trio/trio",
            winClip = "tile-trio/win",
            loseClip = "tile-trio/lose",
            refusalClip = "tile-trio/knock",
            undoClip = "tile-trio/undo",
            shuffleClip = "tile-trio/shuffle",
        };
        return new(nameof(TapMatchManager))
        {
            manager, sounds, new PlayerController(), Camera.Standard(),
            new SceneObject("Stall") { new Sprite("tile-trio/stall") },
            new SceneObject("Tray", 0, TrayY) { new Sprite("tile-trio/tray") },
            new SceneObject("Places") { tray, tray.slotPositions },
            manager.startTransform,
            Hud(manager.popupSaveMe),
        };
    }

    static SceneObject Tile()
    {
        // Dividing by the tile scale cancels it: at that scale a collider 140 / 0.4 = 350 pixels
        // wide covers 140 again, exactly one step of a row.
        var area = TapMatchTuning.Step / TapMatchTuning.TileScale;
        // The renderer starts without a picture, because a pooled tile gets its type only when it
        // is dealt.
        var item = new Item
        {
            spriteRenderer = new(null),
            thisCollider = new BoxCollider(area.X, area.Y) { IsTrigger = true },
            normalColor = Color.White,
            shadowColor = Color.Hex(0xAAA5C4),
            movingLayer = MovingLayer,
        };
        // The collider sits on the tile and the sprite on a child, so moving or scaling the face
        // alone leaves the tap area where it is.
        return new SceneObject("Tile") { item, item.thisCollider, new SceneObject("Face") { item.spriteRenderer } }.Tagged(Item.TileTag);
    }

    /// <summary>
    /// The level text, cheer and confetti are the very objects that TapMatchUiManager changes
    /// later, so they must be placed here and not made anew. The cheer and confetti start inactive
    /// and stay unseen until Celebrate turns them on.
    /// </summary>
    static Widget Hud(PopupSaveMe popupSaveMe)
    {
        var gamePlay = new UIGamePlayBase();
        var ui = new TapMatchUiManager
        {
            txtLevel = PopupFrame.Heading(),
            finishedGamePopup = new(),
            cheer = Toybox.Ribbon(PopupFrame.Heading("WELL DONE!"), 70, Palette.Leaf).Turned(4).Inactive(),
            confetti = Effects.Confetti(),
        };
        var bar = new TapMatchFeaturePopUp
        {
            btn_Back = Booster("UNDO", "undo", -BoosterPitch, isRewarded: false),
            btn_Suggest = Booster("MATCH", "wand", 0, isRewarded: true),
            btn_Suffle = Booster("MIX", "mix", BoosterPitch, isRewarded: true),
            btn_NextLevel = Toybox.IconButton("Next level", "ui/arrow", -302, HeadingY, Feedback.Click).Get<Button>(),
            colorBackgroundButton = [Palette.Stone.Main, Palette.Sun.Main],
        };
        var canvas = Canvas.Create("Canvas", order: 1);
        canvas.Add(new Widget("Hud")
        {
            gamePlay, ui, bar,
            Toybox.Ribbon(ui.txtLevel, HeadingY, width: 340),
            Toybox.CloseButton(302, HeadingY, gamePlay._OnButonExit, "Exit"),
            bar.btn_Back.Object, bar.btn_Suggest.Object, bar.btn_Suffle.Object, bar.btn_NextLevel.Object,
            new SceneObject("Confetti", 0, 70) { ui.confetti }.Inactive(),
            ui.cheer,
        });
        canvas.Add([LosePopup(popupSaveMe), FinishedPopup(ui.finishedGamePopup, gamePlay._OnButonExit)]);
        return canvas;
    }

    /// <summary>
    /// Boosters are 204 wide and 222 apart, which leaves a gap of 18. The isRewarded flag only
    /// decides whether the video icon is drawn; it does not change what a press does.
    /// </summary>
    static Button Booster(string label, string icon, float x, bool isRewarded) => new Button().On(new Widget(label, x, BoosterY, 204, 92)
    {
        Toybox.Slab(Palette.Sun.Main, 44, glint: false),
        Toybox.Icon($"tile-trio/{icon}", -62, 4, 58).With(new ButtonHover()),
        Toybox.Label(new Text(label, 40), 30, 4, 124, 50),
        isRewarded ? Toybox.Icon("tile-trio/video", 84, 40, 44) : null,
    });

    /// <summary>
    /// No close action is passed, so the player leaves through one of the two buttons; the Back key
    /// is tied to HOME.
    /// </summary>
    static Widget LosePopup(PopupSaveMe popup) => PopupFrame.Card(popup, PopupFrame.Heading("TRAY FULL"), 640, close: null,
        new SceneObject("Picture", 0, 140) { new Sprite("tile-trio/full") },
        Toybox.Label(new Text("No room for another tile!", Toybox.BodyFont), 0, 0, 520, 60),
        Toybox.TextButton("TRY AGAIN", Palette.Leaf, 0, -104, popup._OnButtonSaveMe),
        Toybox.TextButton("HOME", Palette.Blue, 0, -228, popup._OnButonHome).With(new KeyTouch(Keyboard.Back)));

    static Widget FinishedPopup(PopupBase popup, Action leave) => PopupFrame.Card(popup, PopupFrame.Heading("ALL DONE!"), 600, leave,
        new SceneObject("Picture", 0, 110) { new Sprite("tile-trio/icon"), Effects.Confetti() },
        Toybox.Label(new Text("You have cleared every level.", Toybox.BodyFont), 0, -60, 520, 60),
        Toybox.TextButton("PLAY AGAIN", Palette.Leaf, 0, -190, () => { }).With(new OkayButton()));
}
