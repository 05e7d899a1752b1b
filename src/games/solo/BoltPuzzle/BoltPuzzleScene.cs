/*
 * Puts together the whole scene in code: camera, wall, bench, tool buttons, popup and the manager
 * that runs the levels. Build makes the parts first and hands them to BoltPuzzleManager and
 * ControlManager, which know the effects only as delegates. The level holder starts empty and is
 * filled when the manager starts and loads the player's level.
 */
namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A board on the wall of a beaver's workshop, over a bench with the tools on it.</summary>
public static class BoltPuzzleScene
{
    const int BenchOrder = 70;
    const float TopRow = 574, BottomRow = -566, ToolWidth = 144, ToolHeight = 116;

    public static SceneObject Build()
    {
        var camera = Camera.Standard();
        var beaver = Beaver();
        var textLevel = PopupFrame.Heading();
        var ribbon = Toybox.Ribbon(textLevel, TopRow, width: 330);
        // Made here because two owners need the same instance: the bench shows it, and the manager
        // switches it off while a bolt is being chosen.
        var removeBolt = new RemoveBoltButton();
        var hud = Hud(removeBolt, new HammerButton { showBlow = () => ShowBlow(camera) });
        // Select passes each path with its index, so the order of LevelPlan.Paths is the order of
        // the levels.
        var manager = new BoltPuzzleManager
        {
            levelList = [.. LevelPlan.Paths.Select(Template)],
            levelPlacement = new("Level"),
            textLevel = textLevel,
            controlManager = new() { cam = camera.Get<Camera>(), gameplayPopup = hud, showRefused = ShowRefused },
            removeBoltButton = removeBolt,
            gameplayPopup = hud,
            allSolvedPopup = AllSolved(),
            applauseAudioClip = "bolt-puzzle/applause",
            celebrate = () => Celebrate(ribbon, beaver),
        };
        var canvas = Canvas.Create("Canvas", order: 1);
        canvas.Add([ribbon, hud.Object, manager.allSolvedPopup.Object]);
        return new(nameof(BoltPuzzleManager))
        {
            manager,
            manager.controlManager,
            camera,
            new SceneObject("Board") { new Sprite("bolt-puzzle/board") }.Ordered(-1),
            manager.levelPlacement,
            new SceneObject("Frame") { new Sprite("bolt-puzzle/frame") }.Ordered(LevelScene.FrameOrder),
            new SceneObject("Bench", 0, -4.53f) { new Sprite("bolt-puzzle/bench"), beaver }.Ordered(BenchOrder),
            Collector(BoltPuzzleTuning.Collector),
            canvas,
        };
    }

    /// <summary>
    /// Nothing is built until the manager calls the result, and each call loads the plan and builds
    /// anew, which is how a reset gets a fresh level. Only index 0, level 1, is guided.
    /// </summary>
    static Func<Level> Template(string path, int index) => () => LevelScene.Build(LevelPlan.Load(path), isGuided: index == 0);

    /// <summary>
    /// A trigger, so planks fall into it without being stopped. The tuning's edges give a box 120
    /// wide and 10 high, centred at (0, -15).
    /// </summary>
    static SceneObject Collector(Rect area) =>
        new("Collector", area.Centre) { new BoxCollider(area.Width, area.Height) { IsTrigger = true }, new PieceCollector() };

    static SceneObject Beaver()
    {
        // The breathing scales this inner body about the middle of its lower edge, so the feet
        // stay on the bench. Celebrate punches the outer object, which keeps the two animations
        // apart.
        var body = new SceneObject("Body") { new Sprite("bolt-puzzle/beaver") { Pivot = new(0.5f, 0) } };
        body.ScaleTo(new Vector2(1.02f, 0.96f), 1.1f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
        return new("Beaver", -1.95f, -0.5f) { body };
    }

    static GameplayPopup Hud(RemoveBoltButton removeBolt, HammerButton hammer)
    {
        // The manager does not exist yet at this point, so the button looks it up when pressed.
        var hud = new GameplayPopup
        {
            resetButton = new(),
            buttonNextLevel = Toybox.IconButton("Next level", "ui/star", -296, TopRow, () => BoltPuzzleManager.Required.WinLevel()),
        };
        // LoadHome is bound to the MiniGameManager here and now, so that one must exist before the
        // scene is built.
        return hud.On(new Widget("Hud")
        {
            Tool("Reset", "bolt-puzzle/reset", -44, Palette.Blue, hud.resetButton),
            Tool("Hammer", "bolt-puzzle/hammer", 113, Palette.Sun, hammer),
            Tool("Remove", "bolt-puzzle/wrench", 270, Palette.Leaf, removeBolt),
            hud.buttonNextLevel,
            Toybox.CloseButton(296, TopRow, MiniGameManager.Required.LoadHome, "Exit"),
        });
    }

    /// <summary>
    /// The tools stand 157 apart and are 144 wide, which leaves 13 between neighbours. The press is
    /// handled by the listener, not by an action given to the Button.
    /// </summary>
    static Widget Tool(string name, Picture icon, float x, Hue hue, ButtonListener listener) =>
        new(name, x, BottomRow, ToolWidth, ToolHeight)
        {
            Toybox.Slab(hue.Main, 38, glint: false),
            new Button(),
            listener,
            Toybox.Icon(icon, 0, 17, 66),
            Toybox.Label(Text.Outlined(name.ToUpperInvariant(), Toybox.SmallFont), 0, -28, 0, 0),
        };

    static PopupAllSolved AllSolved()
    {
        // Created before its card, because both buttons on the card refer to it. PLAY AGAIN has an
        // empty action of its own, as the ResetLevelButton added to it does the work; the back key
        // is tied to HOME.
        var popup = new PopupAllSolved();
        PopupFrame.Card(popup, PopupFrame.Heading("ALL SOLVED!"), 720, close: null,
            Toybox.Icon("bolt-puzzle/icon", 0, 170, 340),
            Toybox.Label(new Text("Not a plank left on the wall.\nStart again from level 1?", Toybox.BodyFont), 0, -10, 520, 100),
            Toybox.TextButton("PLAY AGAIN", Palette.Leaf, 0, -140, static () => { }).With(new ResetLevelButton { allsolvedPopup = popup }),
            Toybox.TextButton("HOME", Palette.Blue, 0, -265, popup._OnButonHome).With(new KeyTouch(Keyboard.Back)));
        return popup;
    }

    /// <summary>
    /// The manager calls this when the last plank is gone, beside the applause.
    /// </summary>
    static void Celebrate(SceneObject ribbon, SceneObject beaver)
    {
        ribbon.Punch();
        beaver.Punch(0.3f, 0.8f);
        Effects.Confetti().PlayAt(new(0, 2.5f));
    }

    /// <summary>
    /// Runs after the planks have been pushed, once RewardedHelp has granted the hammer.
    /// </summary>
    static void ShowBlow(SceneObject camera)
    {
        Feedback.PlayWithPulse("bolt-puzzle/hammer");
        camera.Shake(new(0.08f));
        Effects.Stars(10).PlayAt(BoltPuzzleTuning.WallCentre);
    }

    static void ShowRefused(Vector2 place)
    {
        Feedback.Play("bolt-puzzle/blocked");
        Effects.Puff(Palette.Red.Main, count: 6).PlayAt(place);
    }
}
