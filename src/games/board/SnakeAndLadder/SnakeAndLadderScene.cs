/*
 * Builds the snakes and ladders scene. Build makes the manager with its squares, dice, roll
 * buttons and starting place, and then hangs those same objects in the scene, so what the manager
 * changes is what shows. Die and Explorer each make a component with its pictures, sounds and
 * tweens first, and then put it on a tree of objects that holds those same tweens. Track supplies
 * the squares and what is drawn across them.
 */
namespace Pellmoor.Games.SnakeAndLadder;

/// <summary>A wooden board in a jungle clearing that takes the colour of the side on turn.</summary>
public static class SnakeAndLadderScene
{
    /// <summary>
    /// Given to the start object, above the orders 1 to 3 that Track gives to ladders, snakes and
    /// numbers.
    /// </summary>
    const int PieceOrder = 10;
    const float RowY = 535;
    const float DieX = 32, DieSize = 124;
    const float ButtonX = 226, ButtonWidth = 236;
    /// <summary>
    /// Measured from their middles, the banner spans -347 to -37, the die -30 to 94 and the button
    /// 108 to 344, so widening one means moving its neighbours.
    /// </summary>
    const float BannerX = -192, BannerY = 490, BannerWidth = 310;

    /// <summary>The top left corner, above where blue's turn banner shows; the board leaves no room at the sides.</summary>
    static readonly Vector2 exit = new(-310, 590);
    const float HopHeight = 0.2f;

    public static SceneObject Build()
    {
        // The manager comes first because World and Widgets take their objects from its fields.
        // Explorer is handed over as a method, so no piece exists until it is called.
        var manager = new SnakeAndLadderManager
        {
            listBlock = Track.Squares(),
            piecePrefab = Explorer,
            // Each is drawn off centre, so that both show when they share a square.
            spritePlayer = ["snake-and-ladder/piece-red", "snake-and-ladder/piece-blue"],
            posStart = new SceneObject("Start", Track.Start).Ordered(PieceOrder),
            btnDice1 = RollButton(Sides.Red),
            btnDice2 = RollButton(Sides.Blue),
            dice1 = Die(Sides.Red),
            dice2 = Die(Sides.Blue),
        };
        var ground = new Sprite("snake-and-ladder/ground") { Color = Palette.Leaf.Main };
        // The start sign stands 2 / 2 = 1 unit right of Track.Start, midway between the places of
        // the two waiting pieces.
        return new DuelScene
        {
            World =
            [
                new("Clearing") { ground, new SceneObject("Board") { new Sprite("snake-and-ladder/board") } },
                Track.Board(manager.listBlock),
                Track.SnakesAndLadders(),
                Track.Numbers(manager.listBlock),
                new("Start sign", Track.Start + new Vector2(SnakeAndLadderTuning.SecondPieceOffset / 2, 0)) { Text.Outlined("START", 48) },
                manager.posStart,
            ],
            Widgets = [manager.dice1.Object, manager.dice2.Object, manager.btnDice1.Object, manager.btnDice2.Object],
            TurnBackground = ground,
            // The banner goes beside the die, where it hides neither the roll nor the board, and under the exit.
            Hud = new()
            {
                Scores = null,
                Exit = exit,
                ResultY = 0,
                TurnBannerX = BannerX,
                TurnBannerY = BannerY,
                TurnBannerWidth = BannerWidth,
            },
        }.Around(manager);
    }

    static Button RollButton(PlayerId side)
    {
        var widget = Controls.TapButton(side, "ROLL", Feedback.Pulse, x: ButtonX, width: ButtonWidth, y: RowY);
        // Uses the button already in the widget, or else puts a new one on it, so the result is
        // never null.
        return widget.Find<Button>() ?? new Button().On(widget);
    }

    static Dice Die(PlayerId side)
    {
        // Face n lies at index n - 1, so faces[^1] below is the six, which shows before the first
        // roll.
        Picture[] faces = [.. Enumerable.Range(1, SnakeAndLadderTuning.Faces).Select(n => side.Hue.Paint($"snake-and-ladder/die-{n}"))];
        var die = new Dice
        {
            imageDice = new Image(faces[^1]),
            diceImages = faces,
            audioDice = "snake-and-ladder/rattle",
            anim = new(0.45f, (self, t) => self.Scale = new(1 + 0.1f * t)) { Ease = Ease.InOutSine, Loop = LoopKind.Yoyo },
            rattle = new(SnakeAndLadderTuning.Shuffles * SnakeAndLadderTuning.ShuffleSeconds, (self, t) =>
                (self.LocalAngle, self.Scale) = (-360 * t, new(1 + 0.3f * float.SinPi(t)))),
        };
        // The idle pulse scales the outer object and the rattle turns and scales the face inside
        // it. On one object the two would overwrite each other's scale. The rattle lasts 5 * 0.1 =
        // 0.5 seconds and ends upright at scale 1.
        return die.On(new SceneObject($"{side} die", DieX, side.Half * RowY)
        {
            die.anim,
            new Widget("Face", 0, 0, DieSize, DieSize) { die.imageDice, die.rattle },
        });
    }

    static Piece Explorer()
    {
        var piece = new Piece
        {
            spriteRenderer = new Sprite(null),
            audioMove = "snake-and-ladder/step",
            audioSnakeHit = "snake-and-ladder/snake",
            audioUpLadder = "snake-and-ladder/ladder",
            hop = new(SnakeAndLadderTuning.StepSeconds, (self, t) => self.LocalPosition = new(0, HopHeight * float.SinPi(t))),
            tumble = new(0.7f, (self, t) => (self.LocalAngle, self.Scale) = (720 * t, new(2 - t))),
            sparkle = Effects.Stars(count: 8),
            dust = () => Effects.Puff(Palette.Plum.Main, count: 16),
        };
        // Hop and tumble can share the figure because one sets its position and the other its
        // angle and scale. The idle tween also scales, so it needs the body, one level further in.
        // The sparkle stays outside the figure and doesn't spin with it.
        return piece.On(new SceneObject("Piece")
        {
            piece.sparkle,
            new SceneObject("Figure")
            {
                piece.hop,
                piece.tumble,
                new SceneObject("Body")
                {
                    piece.spriteRenderer,
                    TweenAnimation.Idle(0.7f, (self, t) => self.Scale = new(1 - 0.03f * t, 1 + 0.05f * t)),
                },
            },
        });
    }
}
