/*
 * Puts the whole game together in Build, which returns the root object. Helpers each make one
 * piece, and those for paired pieces take a hand, Left or Right, that mirrors the right half's
 * layout. Callbacks join the pieces: loading the ball makes the koi spit, collecting a lotus
 * scatters petals, and a new score makes the board pop.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.RelaxPinball.RelaxPinballTuning;

namespace Pellmoor.Games.RelaxPinball;

/// <summary>A garden pond for a table: frogs are its bumpers, turtles its shoulders, a lotus its target, and a koi serves.</summary>
public static class RelaxPinballScene
{
    const int Left = -1, Right = 1;
    const float HudY = 582, ExitX = 304;

    public static SceneObject Build()
    {
        var manager = new GameManager { scoreText = Text.Outlined("0", 84), spawnArea = TargetArea.Scaled(View.Zoom) };
        // Bank holds just the right half, from the top down. Its mirror image is reversed to run
        // up the left side, and skips the top point, which both halves share: 22 mirrored points
        // and 23 of its own make one chain of 45.
        var bank = new EdgeCollider([.. Bank.Skip(1).Reverse().Select(point => Mirrored(point, Left)), .. Bank])
        {
            Bounciness = WallBounce,
        };
        var koi = new Figure(RelaxPinballRigs.Koi);
        var table = new SceneObject("Table")
        {
            new Sprite("relax-pinball/table"),
            bank,
            Drain(),
            new SceneObject("Koi", KoiPlace) { koi },
            Targets(),
            Frog(MiddleBumper, Palette.Sun, "relax-pinball/frog-low"),
            Frog(Mirrored(UpperBumper, Left), Palette.Red, "relax-pinball/frog-middle"),
            Frog(UpperBumper, Palette.Plum, "relax-pinball/frog-high"),
            Turtle(Left),
            Turtle(Right),
            Flipper(Left, bank),
            Flipper(Right, bank),
            Ball(koi),
        };
        var canvas = Canvas.Create("Canvas", order: 1);
        canvas.Add([ScoreBoard(manager), FlipKey(Left, Key.A), FlipKey(Right, Key.D)]);
        canvas.Add(Toybox.CloseButton(ExitX, HudY, () => MiniGameManager.Required.LoadHome(), "Exit"));
        return new("RelaxPinball") { manager, View.NewCamera(), View.Root(table), canvas };
    }

    static Vector2 Mirrored(Vector2 point, int hand) => point with { X = point.X * hand };

    static SceneObject Ball(Figure koi)
    {
        var ball = new BallController
        {
            rb = new() { IsFast = true, FreezesRotation = true, GravityScale = Gravity },
            startBallSFXClip = "relax-pinball/spit",
            knockSFXClip = "relax-pinball/knock",
            minForce = MinForce,
            maxForce = MaxForce,
            randomX1 = AimFromRight,
            randomX2 = AimFromLeft,
            velocityMax = FastestSpeed,
            Loaded = () => koi.PlayOnce(RelaxPinballRigs.Spit),
        };
        // The start is given in world units, but the ball is a child of the table, so the zoom is
        // divided out.
        return new SceneObject("Ball", BallController.startPos / View.Zoom)
        {
            ball,
            ball.rb,
            new CircleCollider(BallRadius) { Friction = 0 },
            new Streak(width: 50) { Color = Palette.Blue.Light },
            new Sprite("relax-pinball/pearl"),
        }.Tagged(BallController.tagBall);
    }

    /// <summary>
    /// Reaches 235 pixels to either side of the middle, past the bank's ends at 228, so the ball
    /// finds no gap between them.
    /// </summary>
    static SceneObject Drain() =>
        new SceneObject("Drain", 0, DrainY) { new EdgeCollider(new(-FlipperPivot.X, 0), new(FlipperPivot.X, 0)) }
            .Tagged(BallController.tagBottom);

    /// <summary>
    /// The petals have an object of their own beside the lotuses, since a collected lotus is
    /// switched off at once and would take them with it.
    /// </summary>
    static SceneObject Targets()
    {
        var petals = new Particles { Picture = "relax-pinball/petal", Size = new(34, 52), Lifetime = new(0.7f, 1.1f), Drag = 3 };
        var burst = new SceneObject("Petals") { petals }.Ordered(1);
        return new("Targets") { new SpawnManager { obiettiviPool = new(() => Lotus(Scatter)) }, burst };

        void Scatter(Vector2 place)
        {
            burst.Position = place;
            petals.Play();
        }
    }

    /// <summary>
    /// Runs when the pool has no lotus put by. The trigger sits on the inner Flower, but the outer
    /// object is the container that gets released, so the whole lotus goes.
    /// </summary>
    static SceneObject Lotus(Action<Vector2> collected)
    {
        var lotus = new SceneObject("Lotus");
        var flower = new Figure(RelaxPinballRigs.Lotus);
        var target = new ObiettiviController
        {
            obiettiviScore = TargetScore,
            obiettiviContainer = lotus,
            particlesSystem = Effects.Puff(Palette.Red.Light),
            addScoreSFXClip = "relax-pinball/lotus",
            Collected = place =>
            {
                collected(place);
                // The release follows directly and switches the lotus off, so this bloom serves
                // its next appearance; a new lotus gets its first from the call below.
                flower.PlayOnce(RelaxPinballRigs.Bloom);
            },
        };
        flower.PlayOnce(RelaxPinballRigs.Bloom);
        var reach = new CircleCollider(TargetRadius) { IsTrigger = true };
        lotus.Add(new SceneObject("Flower") { target, target.particlesSystem, flower, reach });
        return lotus;
    }

    static SceneObject Frog(Vector2 place, Hue skin, AudioClip note)
    {
        var frog = new BumperController
        {
            animator = new(RelaxPinballRigs.Frog) { Skin = skin },
            splash = Splash(),
            bumperSFXClip = note,
            bumperScore = BumperScore,
        };
        // The solid circle throws the ball back, faster than it came as its bounce is above 1. The
        // trigger around it, 103 pixels in radius against 86, notices the ball.
        return new("Frog", place)
        {
            frog,
            frog.splash,
            frog.animator,
            new CircleCollider(BumperRadius) { Bounciness = BumperBounce },
            new CircleCollider(BumperRadius + BumperReach) { IsTrigger = true },
        };
    }

    /// <summary>
    /// Mirroring turns the left one's angle from 69 degrees into 111. Past 90 its picture would be
    /// upside down, so FlipY rights it.
    /// </summary>
    static SceneObject Turtle(int hand)
    {
        var turtle = new ShoulderController
        {
            animator = new(RelaxPinballRigs.Turtle) { FlipY = hand == Left },
            splash = Splash(),
            bumperSFXClip = "relax-pinball/turtle",
            bumperScore = ShoulderScore,
        };
        return new SceneObject("Turtle", Mirrored(ShoulderPlace, hand))
        {
            turtle,
            turtle.splash,
            turtle.animator,
            new CapsuleCollider(ShoulderLength, ShoulderThickness) { Bounciness = ShoulderBounce },
            new CapsuleCollider(ShoulderLength + 2 * BumperReach, ShoulderThickness + 2 * BumperReach) { IsTrigger = true },
        }.Turned(Mirrored(Maths.Direction(ShoulderAngle), hand).Angle());
    }

    static Particles Splash() =>
        new() { Colors = [Color.White, Palette.Blue.Light], Count = 14, Speed = new(550, 850), Size = new(18, 34), Drag = 4 };

    static SceneObject Flipper(int hand, Collider2D bank)
    {
        // The hinge angle counts from the droop, 30 degrees below level. The right flipper swings
        // to -53 and the left one to 53, so both end 23 above level.
        var arm = new ArmController
        {
            hinge = new() { MaxMotorTorque = FlipperTorque },
            flipperSFXClip = "relax-pinball/flip",
            isRight = hand == Right,
            flipperForce = hand * FlipperSpeed,
            lowerAngle = hand == Right ? -FlipperSwing : 0,
            upperAngle = hand == Right ? 0 : FlipperSwing,
        };
        // The upper outline, from pivot to tip. The lower one is its reflection in reverse order,
        // so the six corners run round the blade without crossing.
        Vector2[] edge =
            [new(0, FlipperRadius), new(FlipperLength - FlipperTipRadius, FlipperTipRadius), new(FlipperLength, FlipperTipRadius / 2)];
        var blade = new PolygonCollider([.. edge, .. edge.Reverse().Select(corner => corner with { Y = -corner.Y })])
        {
            Bounciness = FlipperBounce,
        };
        // The bank passes over the pivot, where the blade's root would jam against it.
        Physics2D.IgnoreCollision(blade, bank);
        return new SceneObject("Flipper", Mirrored(FlipperPivot, hand))
        {
            arm,
            new Body2D { Mass = FlipperMass, GravityScale = 0 },
            arm.hinge,
            blade,
            new SceneObject("Picture") { new Sprite("relax-pinball/flipper") }.Scaled(1, -hand),
        }.Turned(Mirrored(-Maths.Direction(FlipperDroop), hand).Angle());
    }

    /// <summary>
    /// The label shows the manager's own text object, so the number needs no update here. One tween
    /// is restarted at each change, so quick hits do not pile up.
    /// </summary>
    static Widget ScoreBoard(GameManager manager)
    {
        var label = Toybox.Label(manager.scoreText, 0, 5, 250, 70);
        var pop = TweenAnimation.Punch(0.2f, 0.3f).On(label);
        manager.onScoreChanged += _ => pop.Restart();
        return new("Score", 0, HudY, 290, 88) { Toybox.Slab(Palette.Red.Main, radius: 44), label };
    }

    /// <summary>A key that touches one half of the screen, with its cap on the bank beside that half's flipper.</summary>
    static Widget FlipKey(int hand, Key key) => Toybox.KeyCap(key, hand * 258, -440).With(new KeyTouch(key));
}
