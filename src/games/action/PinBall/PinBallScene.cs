/*
 * Builds the table and wires its parts together. The manager gets NewBall as its recipe for each
 * serve, and the obstacle to show and hide. Each flipper is made once and shared: touches reach it
 * through Character, taps and keys through the buttons, and the computer through the Watch areas
 * on blue's side. Places are written for one corner and mirrored by hand for x and by side.Half
 * for y, which is -1 for red below and 1 for blue above.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.PinBall.PinBallTuning;

namespace Pellmoor.Games.PinBall;

/// <summary>A pinball table among the stars, with planets for bumpers and a hungry creature in each drain.</summary>
public static class PinBallScene
{
    const int Left = -1, Right = 1;
    const float ButtonX = 280, ButtonY = 532, ButtonWidth = 148;

    public static SceneObject Build()
    {
        var manager = new PinBallManager
        {
            soundRepawn = "pinball/serve",
            scoreWin = ScoreWin,
            ballPrefab = NewBall,
            ballsTF = new SceneObject("Balls").Ordered(1),
            obstacle = Obstacle(),
            timeShowObstacle = SecondsOfObstacle,
        };
        // Touches are measured from the parent of the ball, whose local y also decides the ball's
        // pull, so both agree on where the halves meet. Moving that object would shift both.
        var character = new Character
        {
            posCenter = manager.ballsTF,
            playerRedLeft = Flipper(Sides.Red, Left),
            playerRedRight = Flipper(Sides.Red, Right),
            playerBlueLeft = Flipper(Sides.Blue, Left),
            playerBlueRight = Flipper(Sides.Blue, Right),
        };
        var table = new SceneObject("Table")
        {
            new Sprite("pinball/table"),
            character,
            SideWall(Left),
            SideWall(Right),
            End(Sides.Red, character.playerRedLeft, character.playerRedRight),
            End(Sides.Blue, character.playerBlueLeft, character.playerBlueRight),
            Watch(character.playerBlueLeft, Left),
            Watch(character.playerBlueRight, Right),
            manager.obstacle,
            manager.ballsTF,
        };
        return new DuelScene
        {
            Camera = View.NewCamera(),
            World = [View.Root(table)],
            Widgets =
            [
                .. Buttons(Sides.Red, character.playerRedLeft, character.playerRedRight),
                .. Buttons(Sides.Blue, character.playerBlueLeft, character.playerBlueRight),
            ],
        }.Around(manager);
    }

    /// <summary>
    /// Runs once per serve. The drain destroys the ball it swallows, so each call must make new
    /// components. The tag is what the drain and the computer's areas look for.
    /// </summary>
    static SceneObject NewBall()
    {
        var ball = new Ball { soundBallHit = "pinball/knock", gravity = Gravity, rb = new() { IsFast = true, FreezesRotation = true } };
        return new SceneObject("Ball")
        {
            ball,
            ball.rb,
            new CircleCollider(BallRadius) { Friction = 0 },
            new Streak(width: 46) { Color = Color.White },
            new SceneObject("Picture") { new Sprite("pinball/ball"), TweenAnimation.Scale(0.2f, 1, 0.3f, autoPlay: true) },
        }.Tagged(Ball.tagBall);
    }

    /// <summary>
    /// Joins the wall's mirror image to the wall itself as one line. Points a, b become b', a', a,
    /// b, where the mark means y negated; without the reversal the line would jump back across the
    /// table.
    /// </summary>
    static EdgeCollider SideWall(int hand) =>
        new([.. Wall.Reverse().Select(point => point * new Vector2(hand, -1)), .. Wall.Select(point => point * new Vector2(hand, 1))])
        {
            Bounciness = WallBounce,
        };

    /// <summary>
    /// For blue the first bumper is at (x, y) and the second at (-x, y); for red they are at (-x,
    /// -y) and (x, -y). Each player therefore sees the same colour on the same hand. The end has no
    /// offset of its own, so Watch can reuse a flipper's local position directly under the table.
    /// </summary>
    static SceneObject End(PlayerId side, Player left, Player right) => new($"{side} end")
    {
        Drain(side),
        left.Object,
        right.Object,
        NewBumper(PinBallRigs.Planet, Palette.Leaf, BumperRadius, "pinball/bumper").At(BumperPlace * side.Half),
        NewBumper(PinBallRigs.Planet, Palette.Plum, BumperRadius, "pinball/bumper").At(BumperPlace * new Vector2(-side.Half, side.Half)),
    };

    /// <summary>
    /// The first child is the picture, so the pop-in scales the drawing and leaves the collider at
    /// full size. It starts hidden, and the manager's timer toggles it during play.
    /// </summary>
    static SceneObject Obstacle() => NewBumper(PinBallRigs.Sun, Palette.Sun, ObstacleRadius, "pinball/sun")
        .With(sun => sun.Children[0].Add(TweenAnimation.Scale(0.3f, 1, 0.25f, autoPlay: true)))
        .Inactive();

    static SceneObject NewBumper(Rig rig, Hue hue, float radius, AudioClip sound)
    {
        // The bumper keeps the same figure and sparks that go into the picture below, so a hit
        // animates what is on show.
        var bumper = new Bumper { figure = PinBallRigs.Idling(rig, hue), sparks = Effects.Stars(count: 4), sound = sound };
        return new("Bumper")
        {
            bumper,
            new CircleCollider(radius) { Tag = Ball.tagBumper, Bounciness = BumperBounce },
            new SceneObject("Picture") { bumper.sparks, bumper.figure },
        };
    }

    static SceneObject Drain(PlayerId side)
    {
        const float Width = 4, Depth = 2;
        var (gobbler, stars) = (PinBallRigs.Idling(PinBallRigs.Gobbler, side.Hue), Effects.Stars(count: 12));
        // The trigger begins at the drain's line and reaches outwards: with a depth of 2, its
        // centre lies 1 beyond. The point goes to the opponent of the side whose end this is.
        return new("Drain", 0, side.Half * DrainY)
        {
            gobbler,
            stars,
            new BoxCollider(Width, Depth) { IsTrigger = true, Offset = new(0, side.Half * Depth / 2) },
            new DeathZone { playerId = side.Opponent, Swallowed = Gulp },
        };

        void Gulp()
        {
            PinBallRigs.Startle(gobbler);
            stars.Play();
            Feedback.Play("pinball/gulp");
        }
    }

    static Player Flipper(PlayerId side, int hand)
    {
        // Points the flipper from its pivot towards the middle and its own end: red's left one
        // rests at -Slope, blue's left one at Slope.
        float rest = (Maths.Direction(Slope) * new Vector2(-hand, side.Half)).Angle();
        // Added to rest rather than worked out as a separate angle, so that the return blends the
        // short way. A rest of -160 and a swing of -60 give -220, not the equal angle 140.
        float raised = rest + hand * side.Half * Swing;
        var flipper = new Player
        {
            soundControl = "pinball/flip",
            force = FlipForce,
            rotate = TweenAnimation.Turn(rest, raised, FlipSeconds, Ease.Linear),
            rotateBack = new(ReturnSeconds, Return) { StartDelay = ReturnDelay, Ease = Ease.InOutQuad },
        };
        // Set only now, because the flipper must exist before its method can be handed over.
        flipper.rotateBack.Completed = flipper.Back;
        return flipper.On(new SceneObject("Flipper", FlipperPivot * new Vector2(hand, side.Half))
        {
            flipper.rotate,
            flipper.rotateBack,
            new Body2D { Kind = BodyKind.Animated },
            FlipperShape(),
            // Turned over where it points left, so that its highlight stays on top.
            new SceneObject("Picture") { new Sprite(side.Hue.Paint("pinball/flipper")) }.Scaled(1, -hand),
        }.Turned(rest));

        // While the return waits for its turn, the pose is the flip's.
        void Return(SceneObject self, float t)
        {
            if (t > 0) self.LocalAngle = float.Lerp(raised, rest, t);
        }
    }

    static PolygonCollider FlipperShape()
    {
        // The upper edge from behind the pivot to the tip. Adding it reversed, with y negated,
        // closes the outline without crossing itself.
        Vector2[] half =
        [
            new(-FlipperRadius, FlipperRadius / 2), new(0, FlipperRadius),
            new(FlipperLength - FlipperTipRadius, FlipperTipRadius), new(FlipperLength, FlipperTipRadius / 2),
        ];
        return new([.. half, .. half.Reverse().Select(corner => corner with { Y = -corner.Y })]) { Bounciness = WallBounce };
    }

    /// <summary>The area along the face of one of blue's flippers at rest, short of its pivot.</summary>
    static SceneObject Watch(Player flipper, int hand) => new SceneObject("Watch", flipper.Object.LocalPosition)
    {
        new Bot { bot = flipper },
        new BoxCollider(FlipperLength / 2, BotReach) { IsTrigger = true, Offset = new(FlipperLength * 0.6f, hand * BotReach / 2) },
    }.Turned(flipper.Object.LocalAngle);

    /// <summary>
    /// Passing true marks a person's press; the computer calls the same method with false.
    /// </summary>
    static Widget[] Buttons(PlayerId side, Player left, Player right) =>
    [
        Controls.TapButton(side, "FLIP", () => left.Shot(isPlayer: true), side.Keys.Left, -ButtonX, ButtonWidth, ButtonY),
        Controls.TapButton(side, "FLIP", () => right.Shot(isPlayer: true), side.Keys.Right, ButtonX, ButtonWidth, ButtonY),
    ];
}
