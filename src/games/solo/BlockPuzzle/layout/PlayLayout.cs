/*
 * Builds the whole play screen and wires its components together. Build creates the tray, the
 * rules, the scores and the alert first, because their texts, pictures and slots are then placed
 * in the tree as well: component and screen share the same objects. The board starts without
 * cells; GameBoardGenerator later makes them by calling Cell and puts them under the object passed
 * as BoardContent. The mode is read from GameController while building, so it must be set
 * beforehand.
 */
namespace Pellmoor.Games.BlockPuzzle;

/// <summary>The play screen: scores at the top, the board in the middle, and the tray on the workbench.</summary>
static class PlayLayout
{
    /// <summary>
    /// The basic help lays its veil over the board with these same two values, so the two stay
    /// aligned when they change.
    /// </summary>
    public const float BoardY = -10, BoardSide = 640;
    const float ScoreY = 468, TimerY = 372, TrayY = -492, SlotPitch = 222;

    public static Widget Build()
    {
        // Holds the cells only, apart from the board's picture, so that the generator can empty it
        // without losing the picture.
        var cells = new SceneObject("Game-Content");
        var board = new SceneObject("Board", 0, BoardY) { new Sprite("block-puzzle/board"), cells };
        var tray = Tray();
        var play = Rules(board);
        var score = new ScoreManager
        {
            txtScore = Text.Outlined("0", 96),
            txtBestScore = new Text("0", Toybox.BodyFont),
            txtAnimatedText = Text.Outlined("", 84),
            scoreAnimator = new SceneObject("Points").Inactive(),
        };
        // The same text goes to the HUD component and into the window's label, so setting it there
        // changes what the window shows.
        var alert = Text.Outlined("", Toybox.TitleFont);
        var hud = new GamePlayUI
        {
            txtAlertText = alert,
            alertWindow = new Widget("Alert", 0, BoardY, 620, 170) { Toybox.Slab(Palette.Red.Main), Toybox.Label(alert, 0, 4, 560, 130) }
                .Turned(3).Inactive(),
        };
        // The generator reaches GamePlay and GameProgressManager through their Required instances,
        // so both must be on the screen when it lays out the board. The time track starts inactive
        // in every mode, and in timed modes the mascot stands 60 higher, at 452 instead of 392.
        return new(ScreenNames.GamePlay)
        {
            play,
            tray,
            score,
            hud,
            new GameBoardGenerator
            {
                TotalRows = BlockPuzzleTuning.Rows,
                TotalColumns = BlockPuzzleTuning.Columns,
                BlockSize = BlockPuzzleTuning.BoardScale,
                // The spacing is drawn into the pictures, so that no drop can fall between two cells.
                blockSpace = 0,
                BoardContent = cells,
                emptyBlockTemplate = Cell,
            },
            new GameProgressManager { template = Assets.Load<string>("block-puzzle/BoardTemplate") },
            play.effects.mascot.At(-262, GameController.gameMode.IsTimed ? 452 : 392, 0.9f),
            Furniture.Counter("block-puzzle/crown", score.txtBestScore, 0, Furniture.TopRow, 240),
            Toybox.IconButton("Replay", "block-puzzle/replay", Furniture.ExitX, ScoreY + 14, hud._OnButtonReplay),
            Toybox.IconButton("Pause", "block-puzzle/pause", 204, Furniture.TopRow, hud.OnPauseButtonPressed, Palette.Sun.Main),
            new Widget("Score", 0, ScoreY, 320, 116) { Toybox.Slab(Palette.Plum.Main), Toybox.Label(score.txtScore, 0, 3, 280, 96) },
            board,
            Furniture.TimeTrack(play.timeSlider, TimerY, 640).Inactive(),
            new SceneObject("Tray", 0, TrayY) { new Sprite("block-puzzle/tray"), tray.ShapeContainers },
            new SceneObject("Effects") { play.effects },
            score.scoreAnimator.With(score.txtAnimatedText),
            hud.alertWindow,
        };
    }

    /// <summary>
    /// The number of rescues is fixed here from the current mode; a later change of mode does not
    /// alter it.
    /// </summary>
    static GamePlay Rules(SceneObject board) => new()
    {
        MaxAllowedRescuePerGame = BlockPuzzleTuning.RescuesIn(GameController.gameMode),
        timeSlider = new Timer { imageProgress = Furniture.TimeFill() },
        BombSprite = "block-puzzle/bomb",
        blockSelectSound = "block-puzzle/pick",
        blockPlaceSound = "block-puzzle/place",
        blockNotPlacedSound = "block-puzzle/refuse",
        lineClear1 = "block-puzzle/clear-1",
        lineClear2 = "block-puzzle/clear-2",
        lineClear3 = "block-puzzle/clear-3",
        lineClear4 = "block-puzzle/clear-4",
        effects = new PlayEffects
        {
            board = board,
            mascot = BeaverRig.Figure(),
            fuseSound = "block-puzzle/fuse",
            blastSound = "block-puzzle/blast",
            alertSound = "block-puzzle/alert",
        },
    };

    /// <summary>
    /// Slots are centred on the tray: with three, the offsets -1, 0 and 1 give x = -222, 0 and 222.
    /// Dividing by 2f keeps the half that an even number needs, so four would stand at -333, -111,
    /// 111 and 333.
    /// </summary>
    static BlockShapeSpawner Tray() => new()
    {
        shapeBlockList = Shapes.Classic,
        shapeBlockList_Plus = Shapes.Plus,
        ShapeContainers =
        [
            .. Enumerable.Range(0, BlockPuzzleTuning.TraySlots)
                .Select(slot => new SceneObject("Slot", (slot - (BlockPuzzleTuning.TraySlots - 1) / 2f) * SlotPitch, 2)),
        ],
    };

    /// <summary>
    /// Passed as a factory and called once for each cell, so that no two cells share a picture or a
    /// text. The size is 0 because the generator sets it, along with the name and the position.
    /// </summary>
    static Widget Cell()
    {
        // An empty cell shows nothing of its own: the gap and the leaving picture have alpha 0
        // until ClearBlock raises them, and the block's picture is clear until a highlight or a
        // block is shown. The counter is inactive until SetCounter turns it on.
        var block = new Block
        {
            gap = new Widget("Gap") { new Image("block-puzzle/gap") }.With(it => it.Alpha = 0),
            leavingImage = new Image("block-puzzle/block-happy"),
            blockImage = new Image { Color = Color.Clear },
            txtCounter = new Text("", Toybox.BodyFont),
        };
        return new("Block", 0, 0, 0, 0)
        {
            block,
            block.gap,
            new Widget("Leaving") { block.leavingImage }.With(it => it.Alpha = 0),
            new Widget("Picture") { block.blockImage, Toybox.Label(block.txtCounter, -1, -4, 0, 0).Inactive() },
        };
    }
}
