/*
 * Builds the object tree of the match and returns it wrapped around its manager. Build makes the
 * 25 cells first, because the neighbour search, the manager, the board and blue's play all work on
 * that one array. A press reaches a cell's ClickSlot, which hands the cell to the play of the side
 * on turn; refreshes and bursts then call the factories given here for dots and flying pieces.
 */
using Pellmoor.Games.Shared;

namespace Pellmoor.Games.ColorWar;

/// <summary>Round ladybirds against diamond shield bugs, in a tray on a garden deck that takes the colour of the side on turn.</summary>
public static class ColorWarScene
{
    const int Side = ColorWarTuning.BoardSide;
    const float CellPitch = 1, DotSpread = 0.17f, PieceScale = 0.5f;
    const int BugOrder = 1, DotOrder = 2, FlightOrder = 3;

    /// <summary>The middle of a bug's shell, which lies behind the middle of its cell to leave room for the head.</summary>
    static readonly Vector2 shellCentre = new(0, -0.07f);

    public static SceneObject Build()
    {
        ButtonSlot[] cells = [.. Enumerable.Range(0, Side * Side).Select(Cell)];
        // Needs a second pass, since Init compares the local positions of all cells.
        foreach (var cell in cells) cell.Init(cells);
        var manager = new ColorWarManager { lstButtonSlot = cells, slotControl = new() { soundSlide = "colour-war/slide" } };
        // Starts put away at local height 18. Its parent sits at -2.5, so the shown height of 2.5
        // brings the tray to y 0.
        var board = new SceneObject("Board", 0, ColorWarTuning.HiddenHeight)
        {
            manager.slotControl,
            new Sprite("colour-war/tray"),
            cells.Select(cell => cell.Object),
        };
        var deck = new Sprite("colour-war/deck") { Color = Palette.Wood.Main };
        return new DuelScene
        {
            World =
            [
                new("Garden") { deck, new Sprite("colour-war/garden") },
                TurnTable.Mascot(Sides.Red, "colour-war/red-awake", "colour-war/red-asleep", () => manager.Mover == IDTeam.Red),
                TurnTable.Mascot(Sides.Blue, "colour-war/blue-awake", "colour-war/blue-asleep", () => manager.Mover == IDTeam.Blue),
                new("Board's place", 0, -ColorWarTuning.ShownHeight) { board },
                new("Red") { Red() },
                new("Blue") { Blue(cells) },
            ],
            TurnBackground = deck,
            Hud = TurnTable.Hud with { Component = new UIGamePlay() },
        }.Around(manager);
    }

    /// <summary>
    /// The one-dot slot is also red's MoversDot, from which flying pieces take their look and
    /// colour.
    /// </summary>
    static RedPlay Red() => new()
    {
        firstSlot = Template(IDTeam.Red, Palette.Red, ColorWarTuning.StartingDots),
        slot = Template(IDTeam.Red, Palette.Red),
        soundFirstPlay = "colour-war/claim",
        soundAddDot = "colour-war/dot-red",
    };

    /// <summary>
    /// The array's order matters: Choose takes the first own cell that meets a preference, so ties
    /// go to the topmost row, then to the leftmost cell.
    /// </summary>
    static BluePlay Blue(ButtonSlot[] cells) => new()
    {
        firstSlot = Template(IDTeam.Blue, Palette.Blue, ColorWarTuning.StartingDots),
        slot = Template(IDTeam.Blue, Palette.Blue),
        soundFirstPlay = "colour-war/claim",
        soundAddDot = "colour-war/dot-blue",
        listbuttonSlots = cells,
    };

    static Slot Template(IDTeam team, Hue hue, int dots = 1) =>
        new() { idTeam = team, colorTeam = hue.Main, backGroundColorTeam = hue.Light, numberDot = dots };

    static ButtonSlot Cell(int index)
    {
        var mark = new BackgroundColorTeam { sprite = new("colour-war/mark") };
        // RefreshSlot indexes listDotsPrefabs with numberDot - 1, so its entries must run from one
        // dot up to BurstDots.
        var cell = new ButtonSlot
        {
            colorTeam = Bug(),
            backgroundColorTeam = mark,
            smallPiecePrefabs = Piece,
            rootAnimationSlot = new SceneObject("Flight").Ordered(FlightOrder),
            listDotsPrefabs = [() => Spots(1), () => Spots(2), () => Spots(3), () => Spots(4)],
            splash = Effects.Puff(Color.White, count: 12),
            soundBurst = "colour-war/burst",
        };
        // Centres the grid on the board, with row 0 at the top. Middle is 2 for a side of 5, so
        // cell 7 (column 2, row 1) lies at (0, 1).
        const float Middle = (Side - 1) / 2f;
        return cell.On(new SceneObject($"Cell {index}", new Vector2(index % Side - Middle, Middle - index / Side) * CellPitch)
        {
            new BoxCollider(CellPitch, CellPitch),
            new ClickSlot { buttonSlot = cell },
            new SceneObject("Mark") { mark, mark.sprite }.Inactive(),
            cell.colorTeam.Object,
            cell.rootAnimationSlot.With(cell.splash),
        });
    }

    /// <summary>
    /// The breath scales the inner body, while Swell and Punch act on the outer object, so the two
    /// scales multiply instead of overwriting each other.
    /// </summary>
    static ColorTeam Bug()
    {
        var bug = new ColorTeam { shell = new(null), features = new(null), looks = Looks };
        var breath = TweenAnimation.Idle(Rng.Cosmetic(0.7f, 1.1f), (body, t) => body.Scale = new(1 + 0.04f * t, 1.02f - 0.03f * t));
        return bug.On(new SceneObject("Bug") { new SceneObject("Body") { bug.shell, bug.features, breath } }.Ordered(BugOrder).Inactive());
    }

    /// <summary>
    /// Any team but red, None included, gets blue's pictures.
    /// </summary>
    static (Picture, Picture) Looks(IDTeam team) =>
        team == IDTeam.Red ? ("colour-war/red-shell", "colour-war/red-features") : ("colour-war/blue-shell", "colour-war/blue-features");

    static SmallPiece Piece()
    {
        var piece = new SmallPiece { colorTeam = Bug() };
        return piece.On(new SceneObject("Piece") { piece.colorTeam.Object }.Scaled(PieceScale));
    }

    /// <summary>
    /// Dots start at the group's middle and move out to posEnd. One stays there, two go to 0 and
    /// 180 degrees, three to 90, 210 and 330.
    /// </summary>
    static Dots Spots(int count) => new Dots().On(new SceneObject("Dots", shellCentre)
    {
        Enumerable.Range(0, count).Select(index => new SceneObject("Dot")
        {
            new Sprite("colour-war/dot"),
            new Dot { posEnd = count == 1 ? default : Maths.Direction((count == 2 ? 0 : 90) + 360f * index / count) * DotSpread },
        }),
    }.Ordered(DotOrder));
}
