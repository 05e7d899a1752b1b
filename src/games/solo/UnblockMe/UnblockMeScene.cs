/*
 * Builds the puzzle's scene tree in code and wires it to the GameController. Build makes the
 * controller with the parts it requires, then hangs those same objects in the map, the canvas and
 * the root. The controller shows, hides and moves them from then on, so the ghost, arrow, banner
 * and overlay start inactive. Dress is handed over as a callback and runs again for every block
 * whenever a level is set up.
 */
namespace Pellmoor.Games.UnblockMe;

using UiButton = Engine.UI.Button;

/// <summary>A garden pond in which logs and crocodiles hem in a fish, with the level above it and the buttons below.</summary>
public static class UnblockMeScene
{
    const float TopRowY = 560, ButtonRowY = -490, ButtonPitch = 190, ButtonSize = 124;
    /// <summary>
    /// Used with both signs: the exit button sits at 300 and Next at -300, in the same row.
    /// </summary>
    const float ExitX = 300;

    /// <summary>The blocks of a new level surface one after another.</summary>
    const float SurfaceSeconds = 0.22f, SurfaceStagger = 0.025f;

    public static SceneObject Build()
    {
        // The buttons look up GameController.Required when clicked, because this variable is not
        // assigned yet while the initializer runs.
        var game = new GameController
        {
            dressBlock = Dress,
            swipes = new() { Stride = UnblockMeTuning.SwipeStride },
            map = new("Map"),
            hintObj = Ghost(),
            HintArrow = Arrow(),
            celebration = Celebration(),
            Loading = Overlay(),
            allSolvedPopup = new(),
            textLevel = PopupFrame.Heading(),
            reloadbtn = Tool("REPLAY", "slide-out/replay", Palette.Blue, -ButtonPitch, game => game._OnButtonRePlay()),
            undobtn = Tool("UNDO", "slide-out/undo", Palette.Plum, 0, game => game.Undo()),
            hintbtn = Tool("HINT", "slide-out/bulb", Palette.Sun, ButtonPitch, game => game._OnButtonHint()),
            Nextbtn = Toybox.IconButton("Next", "hub/cup", -ExitX, TopRowY, () => GameController.Required.NextLevel(), Palette.Red.Main)
                .Get<UiButton>(),
            soundSweep = "slide-out/sweep",
            soundSettle = "slide-out/knock",
            soundHint = "slide-out/hint",
            soundWin = "slide-out/win",
        };
        // The map is searched at the moment of the win, since each level makes new blocks. Single
        // throws unless the map holds exactly one Figure, so only the fish may have one. A throw
        // here would stop LevelClear before it starts the move to the next level.
        game.Cleared += () => game.map.FindAll<Figure>().Single().Play(FishRig.Escape, loop: false);
        game.hintbtn.Object.Add(Toybox.Icon("slide-out/video", 52, 54, 56));

        var hud = new UIGamePlayBase();
        var canvas = Canvas.Create("Canvas", order: 1);
        canvas.Add([
            Toybox.Ribbon(game.textLevel, TopRowY, Palette.Wood, width: 340),
            game.reloadbtn.Object, game.undobtn.Object, game.hintbtn.Object, game.Nextbtn.Object,
            game.celebration,
            game.Loading,
            // Over the overlay, so that a long search never holds the player.
            new Widget("HUD") { hud, Toybox.CloseButton(ExitX, TopRowY, hud._OnButonExit, "Exit") },
            AllSolved(game, hud._OnButonExit),
        ]);
        // SetPuzzle destroys only the blocks, so the ghost can live in the map from level to
        // level.
        game.map.Add(game.hintObj);
        // The arrow starts under the controller's own object, which is also where HideHint returns
        // it after it has ridden on a block.
        return new(nameof(GameController))
        {
            game, game.swipes, Camera.Standard(),
            new SceneObject("Garden") { new Sprite("slide-out/garden") { DrawLayer = DrawLayer.Background } },
            game.map, game.HintArrow, canvas,
        };
    }

    /// <summary>
    /// Needs the block's id and its collider, both of which InstantiateBlock sets before it calls
    /// this.
    /// </summary>
    static void Dress(BlockMovement block)
    {
        int index = block.thisblockId;
        var body = index == Board.PlayerIndex
            ? new SceneObject("Fish") { new Figure(FishRig.Fish) { StartsWith = FishRig.Idle }, Bubbles() }
            : Afloat(block.thisBlock, index);
        // A block's origin is its top left corner. The outer object carries the offset to the
        // middle and the inner one the scale, so the block grows from its centre.
        var look = new SceneObject("Look", block.Object.Get<BoxCollider>().Offset) { body }.Under(block.Object);
        // Block 0 starts at once; block 8 waits 0.2 seconds and is full size at 0.42.
        body.Scaled(0).ScaleTo(1, SurfaceSeconds).Eased(Ease.OutBack).After(index * SurfaceStagger);

        var spray = Effects.Puff(Palette.Blue.Light, count: 7).On(new SceneObject("Spray").Ordered(1).Under(block.Object));
        block.Object.Add(new BlockSplash { look = look, spray = spray, sound = "slide-out/plop" });
    }

    /// <summary>A short block is a log and a long one a crocodile. Each sways at a pace of its own.</summary>
    static SceneObject Afloat(Block block, int index) => new("Afloat")
    {
        new Sprite($"slide-out/{(block.Length == 2 ? "log" : "croc")}-{(block.IsVertical ? "upright" : "across")}"),
        TweenAnimation.Idle(1.1f + 0.09f * index, (afloat, t) => afloat.LocalAngle = float.Lerp(-0.8f, 0.8f, t)),
    };

    static SceneObject Bubbles() => new("Bubbles", 0.68f, 0)
    {
        new Particles
        {
            Picture = "slide-out/bubble",
            Count = 0,
            Rate = 1.2f,
            Size = new(20, 38),
            Speed = new(70, 110),
            Lifetime = new(0.9f, 1.3f),
            Direction = 80,
            Spread = 30,
            Drag = 0.5f,
            Spin = 0,
            Order = 1,
            PlaysOnEnable = true,
        },
    };

    /// <summary>
    /// The sprite must sit on this object itself, because SetHintObjArrows reads its picture's size
    /// to work out the stretch. The idle tween changes only alpha, leaving scale, position and
    /// angle to the controller.
    /// </summary>
    static SceneObject Ghost() => new SceneObject("Ghost")
    {
        new Sprite("slide-out/ghost"),
        TweenAnimation.Idle(0.6f, (ghost, t) => ghost.Alpha = float.Lerp(0.65f, 1, t)),
    }.Ordered(-1).Inactive();

    /// <summary>
    /// The controller places and turns the outer object while the tween moves the inner one along
    /// its local x axis. The nudge therefore follows the arrow's direction, and neither overwrites
    /// the other.
    /// </summary>
    static SceneObject Arrow() => new SceneObject("Arrow")
    {
        new SceneObject("Nudge")
        {
            new Sprite("slide-out/arrow"),
            TweenAnimation.Idle(0.35f, (arrow, t) => arrow.LocalPosition = new(float.Lerp(-0.1f, 0.1f, t), 0)),
        },
    }.Ordered(2).Inactive();

    /// <summary>A big square button with its name under it.</summary>
    static UiButton Tool(string name, Picture icon, Hue hue, float x, Action<GameController> clicked) =>
        Toybox.IconButton(name, icon, x, ButtonRowY, () => clicked(GameController.Required), hue.Main, ButtonSize)
            .With(button => button.Add(Toybox.Label(new Text(name, Toybox.SmallFont), 0, -90, ButtonPitch, 40)))
            .Get<UiButton>();

    static SceneObject Celebration() => new SceneObject("Celebration", 0, 400)
    {
        Effects.Confetti(),
        new Widget("Banner", 0, 0, 500, 140)
        {
            Toybox.Slab(Palette.Red.Main, 60),
            TweenAnimation.Scale(0.4f, 1, 0.22f, autoPlay: true),
            Toybox.Label(Text.Outlined("CLEARED!", 110), 0, 6, 440, 120),
            Toybox.Icon("ui/star", -236, 58, 88),
            Toybox.Icon("ui/star", 240, -54, 68),
        }.Turned(4),
    }.Inactive();

    /// <summary>
    /// Activating this enables PopUp, which switches off the box colliders in the scene so that no
    /// block can be dragged during the search; deactivating it switches them on again.
    /// </summary>
    static Widget Overlay()
    {
        var veil = new Widget("Veil") { new Image { Color = Toybox.VeilColor } };
        return new Widget("Loading")
        {
            new Modal(),
            new PopUp { TransBG = veil },
            veil,
            Toybox.Icon("slide-out/bulb", 0, 70, 150).With(TweenAnimation.Idle(0.4f, (bulb, t) => bulb.LocalAngle = 24 * t - 12)),
            Toybox.Label(PopupFrame.Heading("FINDING A WAY"), 0, -60, 560, 100),
        }.Inactive();
    }

    /// <summary>
    /// Shown by NextLevel after the last level.
    /// </summary>
    static Widget AllSolved(GameController game, Action leave) =>
        PopupFrame.Card(game.allSolvedPopup, PopupFrame.Heading("ALL SOLVED"), 720, close: null,
            new SceneObject("Confetti", 0, 300) { Effects.Confetti() },
            Toybox.Icon("hub/trophy", 0, 180, 210),
            Toybox.Label(new Text($"You freed the fish\nfrom all {GameController.MaxLevel} ponds!", Toybox.BodyFont), 0, 10, 460, 100),
            Toybox.TextButton("START OVER", Palette.Leaf, 0, -130, () =>
            {
                game.allSolvedPopup._OnCloseClick();
                // IsCleared has been set since the win, and only setting up a level resets it.
                // Closing the popup alone would leave a board that takes no moves.
                game.ReStartLevel();
            }),
            Toybox.TextButton("HOME", Palette.Blue, 0, -260, leave).With(new KeyTouch(Keyboard.Back)));
}
