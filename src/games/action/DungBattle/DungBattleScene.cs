/*
 * Assembles the whole duel and wires its parts to each other by reference. Build makes the
 * controls, the ball and the beetles first, because the route, the start points and the manager
 * are made from them. During play the ball finds heads and goals by the tags set here, and the
 * manager calls back into Celebrate after each point.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.DungBattle.DungBattleTuning;

namespace Pellmoor.Games.DungBattle;

/// <summary>A sandy hollow in the grass with a burrow at each end, two beetles and their ball.</summary>
public static class DungBattleScene
{
    const float GoalThickness = 0.5f;
    const float ButtSeconds = 0.22f, ButtSwell = 0.3f;

    /// <summary>
    /// The start points copy the positions at which Beetle places the two beetles, and each new
    /// round puts them back there. The same ball instance must reach the manager, the route and the
    /// banks, or they would follow different balls.
    /// </summary>
    public static SceneObject Build()
    {
        var sticks = StickControls.Build();
        var (ball, red, blue) = (DungBall(), Beetle(Sides.Red, sticks.touchJoystickRed), Beetle(Sides.Blue, sticks.touchJoystickBlue));
        var route = new BotRoute { ball = ball, beetle = blue.Object };
        AudioClip goalSound = "dung-battle/goal";
        var manager = new DungBattleManager
        {
            playerRed = red,
            playerBlue = blue,
            redStart = new("Red start", red.Object.Position),
            blueStart = new("Blue start", blue.Object.Position),
            ball = ball,
            LstPointBots = route.Waypoints,
            celebrate = side => Celebrate(side, goalSound),
        };
        return new DuelScene
        {
            World =
            [
                new("Hollow") { new Sprite("dung-battle/hollow"), new Banks { ball = ball }, Wall(), Wall().Scaled(-1, 1) },
                new("Route") { route, route.Waypoints },
                manager.redStart, manager.blueStart, red.Object, blue.Object, ball.Object, Burrow(Sides.Red), Burrow(Sides.Blue),
            ],
            Widgets = [sticks.Object],
            Hud = StickControls.Hud(),
        }.Around(manager);
    }

    /// <summary>
    /// One wall covers only the right-hand side; Build adds a second one mirrored in X. Between
    /// them both burrows stay open at the back, from x = -1 to 1, and the goal boxes close them.
    /// </summary>
    static SceneObject Wall() => new("Wall") { new EdgeCollider(Field.Wall()) { Bounciness = WallBounciness, Friction = 0 } };

    /// <summary>
    /// The goal box is 3 wide and 0.5 thick, overlapping the burrow's side walls by 0.5 each way.
    /// Its offset puts the inner face exactly on GoalOf, 4.6 from the middle, and scaling by
    /// side.Half turns the box outward at either end.
    /// </summary>
    static SceneObject Burrow(PlayerId side) => new SceneObject($"{side} burrow", Field.GoalOf(side))
    {
        new Sprite(side.Hue.Paint("dung-battle/awning")),
        new BoxCollider(2 * (BurrowHalfWidth + GoalThickness), GoalThickness) { Offset = new(0, GoalThickness / 2) },
    }.Scaled(1, side.Half).Tagged(Ball.tagDeathZone);

    static void Celebrate(PlayerId side, AudioClip sound)
    {
        Feedback.Play(sound);
        var mouth = new Vector2(0, side.Half * FieldHalfHeight);
        Effects.Puff(side.Hue.Main, count: 18).PlayAt(mouth);
        Effects.Stars(count: 9).PlayAt(mouth);
    }

    /// <summary>
    /// The body and crumbs are both fields of the ball and components of its object, so they must
    /// be the same instances. The collider starts from BallRadius, which Ball.Radius also
    /// multiplies by the object's scale.
    /// </summary>
    static Ball DungBall()
    {
        var ball = new Ball
        {
            sound = "dung-battle/butt",
            rigidbody = new Body2D { GravityScale = 0, Damping = BallDamping, FreezesRotation = true, IsFast = true },
            crumbs = Effects.Puff(Palette.Wood.Shade, count: 6),
        };
        return ball.On(new SceneObject("Ball")
        {
            ball.rigidbody, ball.crumbs, new Sprite("dung-battle/ball"), new Flecks(ball.rigidbody), new CircleCollider(BallRadius),
        });
    }

    static Player Beetle(PlayerId side, TouchJoystick joystick)
    {
        var beetle = new Player
        {
            anim = new Figure(BeetleRig.Body) { Skin = side.Hue, StartsWith = Player.nameAnimIdle },
            joystick = joystick,
            rigidbody = new Body2D { GravityScale = 0, Mass = BeetleMass, Damping = BeetleDamping, FreezesRotation = true },
            speed = Speed,
            rotationSpeed = RotationSpeed,
            soundMove = "dung-battle/scuttle",
        };
        return beetle.On(new SceneObject($"{side}", 0, side.Half * StartDistance)
        {
            beetle.rigidbody, beetle.anim, new CircleCollider(BeetleRadius) { Friction = 0 }, Head(side),
        });
    }

    /// <summary>
    /// The head has its own tagged collider, so touching the beetle's round body does not butt the
    /// ball. Ball looks for the tween on this object; it swells the face to 1.3 halfway through and
    /// back to 1 at the end.
    /// </summary>
    static SceneObject Head(PlayerId side)
    {
        var face = new SceneObject("Face") { new Figure(BeetleRig.Head) { Skin = side.Hue, StartsWith = Player.nameAnimIdle } };
        return new("Head", 0, HeadOffset)
        {
            new CapsuleCollider(HeadWidth, HeadDepth) { Tag = Ball.tagBugHead, Friction = 0 },
            // Only the face swells: the collider keeps its size.
            new TweenAnimation(ButtSeconds, (_, t) => face.Scale = new(1 + ButtSwell * float.SinPi(t))),
            face,
        };
    }
}
