/*
 * Assembles a table tennis match: Build makes the camera and the ball first, because the rackets
 * and key controls are given them, then wraps a DuelScene around a ScoreManager. Play runs through
 * collider tags. A racket's trigger strikes the ball, and the ball's contacts with table, net
 * trigger and floor decide the rally. Heights count from the table's top at y 0.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.PingPong.PingPongTuning;

namespace Pellmoor.Games.PingPong;

/// <summary>A table in a sports hall, seen from red's end. The hall's picture is painted for this camera and these measures.</summary>
public static class PingPongScene
{
    const float FieldOfView = 25.5f, CameraPitch = 52, CameraDistance = 56;
    /// <summary>
    /// The floor reaches 100 units each way, because a rally is scored only when the ball lands on
    /// it.
    /// </summary>
    const float FloorSize = 200, NetThickness = 0.1f;

    /// <summary>Effects are made for the default camera, which is this much closer.</summary>
    const float EffectScale = 2;

    const float KeyCapsX = -256, KeyCapsY = 574;

    public static SceneObject Build()
    {
        var camera = Viewpoint();
        var ball = Ball();
        var (overNet, atNet) = (new SceneObject("Aim", 0, AimHeight), new SceneObject("Computer's aim", 0, RacketHeight));
        // Blue gets a person's racket here and the computer's below, both at the same place;
        // ScoreManager activates one of them when it starts.
        var (red, blue) = (Person(Sides.Red), Person(Sides.Blue));
        var bot = Mount(new BotController { ball = ball, aimTarget = atNet, figure = Bat(Sides.Blue), effectHit = Sparks() }, Sides.Blue);
        var onlookers = Bench();
        // The manager adds its own listener with += when it is enabled, so this one is kept.
        var manager = new ScoreManager { playerBlue = blue.racket.Object, bot = bot, onScoreChanged = (_, _) => Applaud(onlookers) };
        return new DuelScene
        {
            Camera = camera.Object,
            World =
            [
                Hall(), Net(), onlookers.Object, overNet, atNet, ball.Object, ball.effect.Object, Shadow(ball),
                red.racket.Object, blue.racket.Object, bot,
                new("Touches") { new Racchette { mainCamera = camera, racket1 = red, racket2 = blue } },
            ],
            Widgets = [Controls.DirectionCaps(Sides.Red, KeyCapsX, -KeyCapsY), Controls.DirectionCaps(Sides.Blue, -KeyCapsX, KeyCapsY)],
            Hud = new() { Component = new UIGamePlay(), ResultY = 130 },
        }.Around(manager);

        Racchette.RacketInfor Person(PlayerId side)
        {
            var racket = Mount(new PlayerController { ball = ball, aimTarget = overNet, figure = Bat(side), effectHit = Sparks() }, side);
            // The grip lies at 2 - 3.5 = -1.5, the height of the floor's surface, which is what
            // Racchette's rays look for.
            racket.Add(new SceneObject("Grip", 0, -RacketHeight - TableHeight) { Keys(side, camera) });
            // The smaller depth comes first, since Math.Clamp throws if its bounds are reversed:
            // red's are -10 and -7, blue's 7 and 10.
            var depths = side.IsRed ? new Vector2(-RacketFurthest, -RacketNearest) : new(RacketNearest, RacketFurthest);
            return new(new Body3D { Kind = BodyKind.Animated }.On(racket), RacketHeight, depths);
        }
    }

    /// <summary>Blue's key caps, when there are any, take the last two seats.</summary>
    static Onlookers Bench() =>
        Onlookers.At(2, [.. Enumerable.Range(-3, Sides.Blue.IsHuman ? 5 : 7).Select(seat => new Vector3(seat * 2.3f, -0.6f, 15.5f))]);

    static void Applaud(Onlookers onlookers)
    {
        onlookers.Cheer();
        Feedback.Play("table-tennis/point");
    }

    static Camera Viewpoint()
    {
        var tilt = Maths.Euler(CameraPitch, 0, 0);
        // Stepping back along the tilted line of sight keeps the table's middle in the centre of
        // the view. The camera ends about 44 up and 34 towards red's end.
        var place = Vector3.Transform(new(0, 0, -CameraDistance), tilt);
        return new Camera { FieldOfView = FieldOfView }.On(new SceneObject("Camera") { LocalPosition3 = place, LocalRotation = tilt });
    }

    /// <summary>
    /// Each block hangs below its surface: the table fills y 0 to -1.5, and the floor -1.5 to -3.
    /// </summary>
    static SceneObject Hall() => new("Hall")
    {
        new PaintedSet { Picture = "table-tennis/hall" },
        new BlockCollider(new(TableWidth, TableHeight, TableLength))
        {
            Offset = new(0, -TableHeight / 2, 0),
            Tag = BallController.Table_Tag,
            Friction = 0,
            Bounciness = Bounciness,
        },
        new BlockCollider(new(FloorSize, TableHeight, FloorSize))
        {
            Offset = new(0, -TableHeight * 3 / 2, 0),
            Tag = BallController.Ground_Tag,
            Bounciness = Bounciness / 2,
        },
    };

    /// <summary>A ball that runs into the net, too low to trickle over, counts as having bounced on the striker's half.</summary>
    static SceneObject Net() => new("Net", 0, NetHeight / 2)
    {
        new Sprite("table-tennis/net"),
        new BlockCollider(new(TableWidth, NetHeight, NetThickness)) { Friction = 0, Bounciness = Bounciness / 2 },
        new BlockCollider(new(TableWidth, NetHeight - 2 * BallRadius, 2 * BallRadius))
        {
            Tag = BallController.CheckPos_Tag,
            IsTrigger = true,
        },
    };

    static BallController Ball()
    {
        var ball = new BallController
        {
            rd = new Body3D { FreezesRotation = true },
            insGravity = new(),
            soundHitRacket = "table-tennis/racket",
            soundHitTable = "table-tennis/table",
            effect = Effects.Puff(Color.White, count: 8).On(new SceneObject("Bounce").Scaled(EffectScale).Ordered(-1)),
        };
        // The ball takes this place as its serve point when it wakes, and each reset returns it
        // there. Red's racket starts at -8.8, out of touch, and serves by moving in to about -7.4,
        // where its half depth of 0.45 and the ball's radius of 0.36 bridge the gap to -6.6.
        return ball.On(new SceneObject("Ball", 0, RacketHeight, -ServeDistance)
        {
            ball.rd,
            ball.insGravity,
            new SphereCollider(BallRadius) { Tag = BallController.Ball_Tag, Friction = 0 },
            new RoundSolid(new Bead(default, BallRadius, Palette.Sun.Main)),
        });
    }

    /// <summary>
    /// Kept apart from the ball, or the ball's swelling would scale it too.
    /// </summary>
    static SceneObject Shadow(BallController ball) => new("Shadow")
    {
        new ShadowController { shadowParent = ball.Object },
        new GroundShadow(BallRadius * 1.2f) { Order = -1, Tone = Palette.Ink.WithAlpha(0.45f) },
    };

    static Figure Bat(PlayerId side) => new(RacketRig.Bat) { Skin = side.Hue, StartsWith = Racket.animationNameIdle };

    static Particles Sparks() => Effects.Stars(count: 4);

    static float SizeOf(PlayerId side) => side.IsRed ? 1 : ReceiverSize;

    /// <summary>
    /// The figure has a child of its own because Racket tilts it with sideways movement, and the
    /// trigger must not tilt along.
    /// </summary>
    static SceneObject Mount(Racket racket, PlayerId side) => new($"{side} racket", 0, RacketHeight, side.Half * RacketStart)
    {
        racket,
        new BlockCollider(RacketReach * SizeOf(side)) { Tag = BallController.Player_Tag, IsTrigger = true },
        new GroundShadow(RacketReach.X / 2) { Order = -1 },
        new SceneObject("Figure") { racket.figure }.Scaled(SizeOf(side)),
        new SceneObject("Sparks") { racket.effectHit }.Scaled(EffectScale).Ordered(1),
    };

    /// <summary>A finger for the floor under a racket. It covers the same ground at both ends, though the far one looks smaller.</summary>
    static KeyDrag? Keys(PlayerId side, Camera camera)
    {
        if (!side.IsHuman) return null;
        var (near, far) = (OnFloor(-KeyReach, RacketNearest), OnFloor(KeyReach, RacketFurthest));
        var bounds = new Rect(near, near).Including(far);
        // Pixels per world unit on each axis, times 9 units a second: crossing the full width of
        // 12 takes 1.33 seconds.
        return new(side.Keys, KeySpeed * bounds.Size / new Vector2(2 * KeyReach, RacketFurthest - RacketNearest), bounds);

        Vector2 OnFloor(float x, float distance) => camera.WorldToScreen(new Vector3(x, -TableHeight, side.Half * distance));
    }
}
