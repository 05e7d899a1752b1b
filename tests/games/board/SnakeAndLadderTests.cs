/*
 * Checks the board race: where rolls lead, whose turn follows, keys and buttons, restart, the
 * tutorial, and whether the drawing keeps numbers and controls in sight. Most rule tests call
 * Move, which places a piece, plays a chosen roll and waits until it has settled. The drawing
 * tests instead compare rendered shapes through Overlap. Squares are numbered from 1 on the board,
 * but pieces and listBlock count from 0, so the tests convert between the two.
 */
using Pellmoor.Games.SnakeAndLadder;

namespace Pellmoor.Tests.Games;

public class SnakeAndLadderTests : GameTest
{
    static SnakeAndLadderManager Game => SnakeAndLadderManager.Required;

    /// <summary>
    /// From square 1 a roll of 3 lands on 4, whose ladder leads to 20; from 20 a roll of 2 lands on
    /// 22, whose snake leads down to 6. From 4 and 29 a six also takes a ladder and a snake, and
    /// the turn stays with player 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 1)]
    [InlineData(1, 3, 20, 1)]
    [InlineData(20, 2, 6, 1)]
    [InlineData(20, 3, 23, 1)]
    [InlineData(4, 6, 26, 0)]
    [InlineData(29, 6, 14, 0)]
    public void ARollEndsWhereItsSquareLeadsAndASixRollsAgain(int from, int roll, int to, int next)
    {
        Begin(MiniGameId.SnakeAndLadder);
        var piece = Move(0, from, roll);
        Assert.Equal((to, next), (piece.moveCurrent + 1, Game.currentPlayer));
        Assert.Equal(0, Vector2.Distance(Game.listBlock[to - 1].Object.Position, piece.Object.Position), 0.001f);
    }

    [Theory]
    [InlineData(0, Sides.Red)]
    [InlineData(1, Sides.Blue)]
    public void ARollPastTheLastSquareWins(int player, PlayerId winner)
    {
        Begin(MiniGameId.SnakeAndLadder, Mode.Easy);
        // 79 + 6 = 85 lies past the end, so winning needs no exact roll.
        Move(player, from: 79, roll: 6);
        Assert.Equal((winner, false), (Game.popupWin.Winner, Game.btnDice1.Interactable));
    }

    [Fact]
    public void OnlyTheKeyOfTheSideOnTurnRollsAndOnlyOnce()
    {
        Driver.Open(MiniGameId.SnakeAndLadder, Mode.Friend);
        // Red's key comes during the countdown and blue's key after it on red's turn, and neither
        // may roll.
        Host.Press(Key.Space);
        Host.Run(3.05f);
        Host.Press(Key.Enter);
        Assert.Equal(0, Game.roll);

        Host.Press(Key.Space);
        int roll = Game.roll;
        // The target changes only when the dice has settled, so this loop covers the whole spin.
        // Red's key is pressed again throughout, and the roll noted before must still be the one
        // that moves the piece.
        while (Game.listPieces[0].moveNext == 0)
        {
            Assert.InRange(Game.dice1.currentImage, 0, 4);
            Host.Press(Key.Space);
        }
        Host.Run(0.5f);
        Assert.Equal((roll, roll - 1, roll), (Game.roll, Game.dice1.currentImage, Game.listPieces[0].moveNext));

        // Red may have rolled a six and be on turn again, so both keys are pressed until blue's
        // piece leaves the start.
        Assert.True(Host.RunUntil(() =>
        {
            Host.Press(Key.Space);
            Host.Press(Key.Enter);
            return Game.listPieces[1].moveCurrent > 0;
        }, 20));
    }

    [Fact]
    public void TheComputerRollsAgainByItselfAndNobodyCanPressItsButton()
    {
        Begin(MiniGameId.SnakeAndLadder, Mode.Easy);
        var piece = Move(1, from: 1, roll: 6);
        Assert.Equal((1, false), (Game.currentPlayer, Game.btnDice2.Interactable));
        Host.Run(0.6f);
        // The piece began at index 0 and the six took it to 6, so a second roll made without any
        // input must set the target to 6 plus that roll.
        Assert.Equal(6 + Game.roll, piece.moveNext);
    }

    [Fact]
    public void ARestartInPlaceHandsRedItsButton()
    {
        Begin(MiniGameId.SnakeAndLadder, Mode.Easy);
        AddOwnPopups();
        Move(1, from: 79, roll: 1);
        // The wait lets the match restart by itself: no winner, red on turn, blue's piece back at
        // the start and red's button within reach again.
        Host.Run(3.1f);
        Assert.Equal((null, 0, 0), (Game.popupWin.Winner, Game.currentPlayer, Game.listPieces[1].moveCurrent));
        Assert.NotNull(Driver.FindButton(Game.btnDice1.Object.Name));

        Game.OnReSet();
        Host.Press(Key.Space);
        Assert.Empty(Game.posStart.Children);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTutorialStaysWithinItsPages(int pages)
    {
        Begin(MiniGameId.SnakeAndLadder);
        AddOwnPopups();
        var canvas = Canvas.Create("Tutorial", order: 9);
        var tutorial = new CanvasTutorial
        {
            btnBack = ButtonAt(-200),
            btnNext = ButtonAt(0),
            btnOk = ButtonAt(200),
            imageTutorial = new(),
            textTutorial = new("", Toybox.BodyFont),
            tutorial = [.. Enumerable.Range(1, pages).Select(page => new CanvasTutorial.Tutorial(null, $"{page}"))],
        }.On(canvas);
        Game.Object.Add(canvas);
        Host.Tick();

        Assert.Equal(($"{pages}", true), TurnPastTheEnd(tutorial.btnNext));
        // Back on the first page, OK may be pressed only if that page is also the last.
        Assert.Equal(("1", pages == 1), TurnPastTheEnd(tutorial.btnBack));
        TurnPastTheEnd(tutorial.btnNext);
        Host.Tap(tutorial.btnOk.Object);
        Assert.Equal((0, true), (tutorial.currentIndex, StaticVariables.IsShowSnakeAndLadderTutorial));

        Button ButtonAt(float x) => new Button().On(new Widget("Button", x, 0, 100, 100).Under(canvas));

        (string, bool) TurnPastTheEnd(Button button)
        {
            // Taps once more than there are pages, four times for three, so it runs past the end
            // from any page.
            for (int turn = 0; turn <= pages; turn++)
            {
                // The button is shown again before each tap, so that the tap reaches it even if
                // the tutorial has hidden it at the first or last page.
                button.Object.SetActive(true);
                Host.Tap(button.Object);
            }
            return (tutorial.textTutorial.Value, tutorial.btnOk.Interactable);
        }
    }

    [Fact]
    public void NoSnakeOrLadderCoversTheNumberOfAnySquare()
    {
        Begin(MiniGameId.SnakeAndLadder);
        var numbers = Named("Numbers");
        var spans = Named("Snakes and ladders").Children.Where(span => span.Name != "Finish").ToArray();
        // Guards the search by name: with a span missing, the overlap check below would pass
        // without having looked at it.
        Assert.Equal(SnakeAndLadderTuning.Ladders.Count + SnakeAndLadderTuning.Snakes.Count, spans.Length);

        var ink = Overlap.Drawn([numbers], hiding: spans);
        var boxes = Game.listBlock.Select(square =>
            (square.id, box: ink.BoxWithin(Rect.Around(Screen.PointOf(square.txtNumber.Object), new(90, 70))))).ToArray();
        // Each number must have left ink in its box, or an empty box would count as uncovered.
        Assert.All(boxes, each => Assert.True(each.box.Count() > 0, $"{each.id}"));
        // The heads sway, so look at several moments of it.
        for (int look = 0; look < 4; look++)
        {
            var drawn = Overlap.Drawn(spans, hiding: [numbers]);
            Assert.Empty(boxes.Where(each => drawn.Count(each.box) > 0).Select(each => each.id));
            Host.Run(0.3f);
        }
    }

    [Fact]
    public void TheExitCoversNeitherTheBoardWithItsStartNorAnyControlOrBanner()
    {
        Begin(MiniGameId.SnakeAndLadder);
        Game.popupSetTurn.SetTurnPlay(isPlayerRed: false);
        Host.Run(0.3f);
        Assert.True(Game.popupSetTurn.image.Object.IsActive);

        var exit = Overlap.Drawn([Named("Exit")], hiding: []);
        SceneObject[] around = [Game.popupSetTurn.Object, Game.dice1.Object, Game.dice2.Object, Game.btnDice1.Object, Game.btnDice2.Object];
        Assert.Equal(0, Overlap.Shared([Named("Exit")], around));
        // The board's picture has leaves about it, which the exit may cover: the board is its squares and the lane under them.
        var squares = Game.listBlock.Select(square => Screen.PointOf(square.Object)).ToArray();
        // Squares 0 and 1 are neighbours and give the width. Rows run back and forth, so the last
        // square of the second row lies right above square 0 and gives the height.
        var (across, up) = (squares[1].X - squares[0].X, squares[2 * SnakeAndLadderTuning.Columns - 1].Y - squares[0].Y);
        // The lower edge goes 1.5 heights below the lowest centres: half for the square itself and
        // one for the lane.
        var board = new Rect(squares.Min(point => point.X) - across / 2, squares.Min(point => point.Y) - 1.5f * up,
            squares.Max(point => point.X) + across / 2, squares.Max(point => point.Y) + up / 2);
        Assert.Equal(0, exit.Count(Overlap.Drawn([Named("Board")], hiding: [Named("Exit")]).Within(board)));
    }

    static SceneObject Named(string name) => Game.Object.SelfAndDescendants().First(each => each.Name == name);

    /// <summary>
    /// Gives the game a CanvasManager of its own, with one plain popup serving three of the fields,
    /// for tests that go through a restart or the tutorial.
    /// </summary>
    static void AddOwnPopups()
    {
        var holder = new SceneObject("Popups").Under(Game.Object);
        var other = new PopupBase().On(holder);
        var result = new ResultPopup { resultText = new("", Toybox.BodyFont) }.On(holder);
        new CanvasManager { chooseModePopup = other, tutorialModePopup = other, topModePopup = other, winLoseModePopup = result }
            .On(holder);
    }

    /// <summary>Plays one chosen roll from a chosen square, until the turn or the match is decided.</summary>
    Piece Move(int player, int from, int roll)
    {
        var piece = Game.listPieces[player];
        (Game.currentPlayer, Game.roll, piece.moveCurrent, piece.moveNext) = (player, roll, from - 1, from - 1);
        piece.SetMovement(roll);
        Host.RunUntil(() => piece.moveCurrent == piece.moveNext, 3);
        // On a BlockLadder the piece travels a second time after landing, so two steps are allowed
        // for. The target must be a valid index of listBlock even after a roll past the end.
        Host.Run(SnakeAndLadderTuning.StepSeconds * (Game.listBlock[piece.moveNext] is BlockLadder ? 2 : 1) + 0.1f);
        return piece;
    }
}
