/*
 * Builds the tic-tac-toe scene around one set of nine cells. Cell makes each of them with its
 * button, picture and sounds, and the table of lines groups them into the GridLines that the
 * manager tests. The cells' own objects then become the widgets on screen, so a tap reaches the
 * cell that the manager judges.
 */
namespace Pellmoor.Games.TicTacToe;

/// <summary>A wooden board on a picnic cloth that takes the colour of the side on turn.</summary>
public static class TicTacToeScene
{
    const int Side = 3;
    const float CellPitch = 156;

    /// <summary>
    /// Cells count row by row from the top left, so 0, 4, 8 is a diagonal. The middle cell must
    /// stand second and an end first, because GridLine takes the stroke's position and target from
    /// those places.
    /// </summary>
    static readonly int[][] lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public static SceneObject Build()
    {
        // Stored as an array so that lines, manager and widgets share the same cells; a lazy query
        // would make new ones at each reading.
        Grid[] cells = [.. Enumerable.Range(0, Side * Side).Select(Cell)];
        var winLine = new WinLine { image = new Image("tic-tac-toe/stroke") { Color = Color.Clear }, sparkle = Effects.Stars(count: 10) };
        var manager = new TicTacToeManager
        {
            gridList = cells,
            gridLineCheckList = [.. lines.Select(line => new GridLine([.. line.Select(index => cells[index])]))],
            winLine = winLine,
            drawAudioClip = "tic-tac-toe/draw",
            crossAudioClip = "tic-tac-toe/line",
        };
        var cloth = new Sprite("tic-tac-toe/cloth") { Color = Palette.Sun.Main };
        return new DuelScene
        {
            World = [new("Picnic") { cloth, new Sprite("tic-tac-toe/picnic") }],
            Widgets =
            [
                new("Board", 0, -6) { new Sprite("tic-tac-toe/board") },
                .. cells.Select(cell => cell.Object),
                new Widget("Win line", 0, 0, 400, 40) { winLine, winLine.image },
                new("Sparkle") { winLine.sparkle },
            ],
            TurnBackground = cloth,
            Hud = new() { TurnBannerY = 345, ResultY = 385 },
        }.Around(manager);
    }

    static Grid Cell(int index)
    {
        var cell = new Grid
        {
            image = new Image { Color = Color.Clear },
            xSprite = "tic-tac-toe/x",
            oSprite = "tic-tac-toe/o",
            soundPlayerRed = "tic-tac-toe/place-x",
            soundPlayerBlue = "tic-tac-toe/place-o",
            effect = TweenAnimation.Scale(1.7f, 1, 0.3f, Ease.OutBounce),
        };
        // Index 5 gives column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, so the cell sits at x = 156, y
        // = 0.
        return cell.On(new Widget($"Cell {index}", (index % Side - 1) * CellPitch, (1 - index / Side) * CellPitch, CellPitch, CellPitch)
        {
            new Sprite("tic-tac-toe/cell"),
            new Button(cell.OnPointerClick),
            new Widget("Mark", 0, -2, 120, 120) { cell.image, cell.effect },
        });
    }
}
