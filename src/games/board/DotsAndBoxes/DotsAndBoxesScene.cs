/*
 * Puts the match together as a tree of scene objects around one DotsAndBoxesGameManager. Build
 * makes the manager and its two players first, since the crayons are made from those players and
 * ask the manager who is to move. The board is handed factories, not finished parts:
 * BoardController calls them when it starts, once for each place on the grid, and hangs the
 * results under the four parents made here.
 */
using Pellmoor.Games.Shared;

namespace Pellmoor.Games.DotsAndBoxes;

/// <summary>Two crayons and a sketch pad, on a desk that takes the colour of the side on turn.</summary>
public static class DotsAndBoxesScene
{
    /// <summary>World units from dot to dot. Inside the grid that is one unit.</summary>
    const float Pitch = 0.9f;

    const float Half = 0.5f;
    const int SparkleOrder = 1;

    public static SceneObject Build()
    {
        var manager = new DotsAndBoxesGameManager
        {
            player1 = Player(Sides.Red, "Red"),
            player2 = Player(Sides.Blue, "Blue"),
            soundLine = "dots-and-boxes/line",
            soundScore = "dots-and-boxes/box",
            colorDone = Palette.Sun.Main,
        };
        var desk = new Sprite("dots-and-boxes/desk") { Color = Palette.Wood.Main };
        return new DuelScene
        {
            World =
            [
                new("Desk") { desk, new Sprite("dots-and-boxes/clutter") },
                Crayon(manager.player1),
                Crayon(manager.player2),
                new("Board's place", 0, -DotsAndBoxesTuning.ShownHeight) { Board() },
            ],
            TurnBackground = desk,
            Hud = TurnTable.Hud,
        }.Around(manager);

        // The test reads NextPlayerTurn afresh whenever it is called; while that is null, it holds
        // for neither crayon.
        SceneObject Crayon(Character player) =>
            TurnTable.Mascot(player.id, Art(player.id, "awake"), Art(player.id, "asleep"), () => manager.NextPlayerTurn == player);
    }

    static Picture Art(PlayerId side, string part) => $"dots-and-boxes/{side.Hue.Name}-{part}";

    static Character Player(PlayerId side, string name) =>
        new() { id = side, name = name, myTeamColor = side.Hue.Main, lineEmblem = Art(side, "bead"), boxEmblem = Art(side, "face") };

    static SceneObject Board()
    {
        // The parents' offsets add the half steps that whole indices can't give: at index [0,0]
        // the dot lies at (0, 0), the H line at (0, 0.5), the V line at (0.5, 0) and the box at
        // (0.5, 0.5).
        var board = new BoardController
        {
            horizontalLinePref = () => Line(angle: 90),
            verticalLinePref = () => Line(angle: 0),
            boxPref = Box,
            dotPref = () => new("Dot") { new Sprite("dots-and-boxes/dot") },
            boxParent = new("Boxes", Half, Half),
            horizontalLineParent = new("H lines", 0, Half),
            verticalLineParent = new("V lines", Half, 0),
            dotParent = new("Dots"),
        };
        // The place that holds the board lies at minus ShownHeight, so the shown board comes to
        // rest at 0. The grid starts at 5 * -0.5 * 0.9 = -2.25 both ways and its last dot is at
        // +2.25, which centres it on the pad.
        return new("Board", 0, DotsAndBoxesTuning.ShownHeight)
        {
            board,
            new Sprite("dots-and-boxes/pad"),
            new SceneObject("Grid", new Vector2(BoardController.Width, BoardController.Height) * -Half * Pitch)
            {
                board.boxParent,
                board.horizontalLineParent,
                board.verticalLineParent,
                board.dotParent,
            }.Scaled(Pitch),
        };
    }

    // The lines' diamonds tile the pad, so a press anywhere on it goes to the nearest line. The dashes that show where the
    // lines go are printed on the pad.
    static LineController Line(float angle)
    {
        // Starts out clear; Marking.setColor makes it opaque. Marking.OnWake remembers the clear
        // colour and the 0.25 scale of the Stroke object, and Reset goes back to them.
        var stroke = new LineChild { spriteRenderer = new("dots-and-boxes/stroke") { Color = Color.Clear }, emblem = new(null) };
        return new LineController { lineChild = stroke }.On(new SceneObject("Line")
        {
            new PolygonCollider(new(-Half, 0), new(0, -Half), new(Half, 0), new(0, Half)),
            new SceneObject("Stroke") { stroke, stroke.spriteRenderer, stroke.emblem }.Scaled(0.25f, 1),
        }.Turned(angle));
    }

    static BoxController Box()
    {
        var fill = new BoxChild { spriteRenderer = new("dots-and-boxes/fill"), emblem = new(null) };
        var box = new BoxController { boxChild = fill, sparkle = Effects.Stars() };
        // Tilts the face from -5 at t = 0 to 5 at t = 1. It sits on Face, so the fill behind stays
        // level.
        var nod = TweenAnimation.Idle(Rng.Cosmetic(0.8f, 1.3f), (face, t) => face.LocalAngle = 10 * t - 5);
        // Fill has scale 0 until the box is scored, which hides the face inside it as well. The
        // sparkle stands beside Fill, where that scale doesn't reach it.
        return box.On(new SceneObject("Box")
        {
            new SceneObject("Fill") { fill, fill.spriteRenderer, new SceneObject("Face") { fill.emblem, nod } }.Scaled(0),
            new SceneObject("Sparkle") { box.sparkle }.Ordered(SparkleOrder),
        });
    }
}
