using Pellmoor.Games.Shared;
using static Pellmoor.Games.Bowling.BowlingTuning;

namespace Pellmoor.Games.Bowling;

/// <summary>
/// One lane, with a side's ball at each end. The camera and the rack change ends behind a curtain, so whoever is on
/// turn bowls up the screen. The alley's picture is painted for this camera and these measures.
/// </summary>
public static class BowlingScene
{
    const float FieldOfView = 30, CameraPitch = 30, CameraHeight = 14.1f, CameraDistance = 23.4f;
    const float SignY = 556, CurtainWidth = 900;
    const float AlleyWidth = LaneWidth + 2 * GutterWidth, AlleyLength = LaneLength + 2 * PitLength;
    const float WallThickness = 2, WallHeight = 12;
    const float BallTurnSeconds = 0.45f;

    public static SceneObject Build()
    {
        var rack = new MapQuilles { posQuilles = [.. PinSpots()], quillePrefab = Pin, soundRack = "bowling/rack" };
        var set = new PaintedSet { Picture = "bowling/alley" };
        var onlookers = Onlookers.At(1.1f, new(-4.7f, 0.5f, 10.2f), new(4.7f, 0.5f, 10.2f), new(-4.35f, 0.5f, 7), new(4.35f, 0.5f, 7));
        var view = new SceneObject("View") { set, rack, rack.posQuilles, Cushion(), onlookers.Object, Viewpoint() };
        var (ballRed, ballBlue) = (BallOf(Sides.Red), BallOf(Sides.Blue));
        var (endRed, endBlue) = (End(ballRed), End(ballBlue));
        var changeEnds = new TweenAnimation(ChangeEndsSeconds, ChangeEnds)
        {
            Ease = Ease.Linear,
            Completed = rack.CreateMap,
            Rewound = rack.CreateMap,
        };
        var manager = new BowlingManager { animSetTurn = changeEnds, mapQuilles = rack, ballRed = ballRed, ballBlue = ballBlue };
        return new DuelScene
        {
            Camera = view,
            World = [Lane(), endRed, endBlue],
            Widgets = [Curtain(changeEnds), Sign(manager, onlookers)],
            Hud = new() { Scores = (new(-212, SignY), new(212, SignY)), Exit = new(314, SignY), TurnBannerY = 0, ResultY = -20 },
        }.Around(manager);

        void ChangeEnds(SceneObject curtain, float progress)
        {
            var side = Sides.Of(progress < 0.5f);
            curtain.LocalPosition = new((1 - 2 * progress) * (Canvas.Width + CurtainWidth) / 2, 0);
            (view.LocalRotation, set.Picture) = (Heading(side), side.Hue.Paint("bowling/alley"));
            // Asking for the far end's alley while the curtain closes paints it on another thread, ready as it opens.
            _ = Sides.Of(progress >= 0.5f).Hue.Paint("bowling/alley");
            (endRed.Alpha, endBlue.Alpha) = side.IsRed ? (1, 0) : (0, 1);
            // The ball lies in the middle of the near end, which shows once the curtain is off the middle.
            var rules = BowlingManager.Required;
            rules.IsLaneHidden = side != rules.TurnPlayer || MathF.Abs(curtain.LocalPosition.X) < CurtainWidth / 2;
        }
    }

    static Quaternion Heading(PlayerId side) => Maths.Euler(0, side.IsRed ? 0 : 180, 0);

    static SceneObject Viewpoint() =>
        new SceneObject("Camera", 0, CameraHeight, -CameraDistance) { LocalRotation = Maths.Euler(CameraPitch, 0, 0) }
            .With(new Camera { FieldOfView = FieldOfView });

    /// <summary>The boards, raised over a floor that is the gutters and the pit, between two walls.</summary>
    static SceneObject Lane() => new("Lane")
    {
        Block(new(LaneWidth, WallThickness, LaneLength), new(0, -WallThickness / 2, 0)),
        Block(new(AlleyWidth, WallThickness, AlleyLength), new(0, -WallThickness / 2 - GutterDepth, 0)),
        Block(new(WallThickness, WallHeight, AlleyLength), new(-(AlleyWidth + WallThickness) / 2, 0, 0)),
        Block(new(WallThickness, WallHeight, AlleyLength), new((AlleyWidth + WallThickness) / 2, 0, 0)),
    };

    /// <summary>The wall behind the pins. It changes ends with them, because behind the bowler it would catch the finger's ray.</summary>
    static BlockCollider Cushion() => Block(new(AlleyWidth, WallHeight, WallThickness), new(0, 0, (AlleyLength + WallThickness) / 2));

    static BlockCollider Block(Vector3 size, Vector3 centre) => new(size) { Offset = centre, Friction = 0 };

    /// <summary>
    /// Where a side bowls from. Two unseen panes catch the finger's ray: one through the ball, on which a drag only
    /// slides it, and one further on, which shows over the first from the painted line upwards and lets the ball go.
    /// Blue's is nearer by as much as its swipe counts more, so that both sides aim alike.
    /// </summary>
    static SceneObject End(Ball ball)
    {
        const float PaneWidth = 20, PaneThickness = 0.02f;
        const float HeightToLine = CameraHeight * RunUp / (CameraDistance - BallDistance + RunUp) - BallRadius;
        return new SceneObject($"{ball.type} end", 0, BallRadius, ball.type.Half * BallDistance)
        {
            ball.Object,
            Pane(0, HeightToLine),
            Pane(ball.type.IsRed ? RunUp : RunUp / BlueDepthFactor, CameraHeight),
        }.With(it => it.LocalRotation = Heading(ball.type));

        static BlockCollider Pane(float ahead, float height) =>
            new(new(PaneWidth, 2 * height, PaneThickness)) { Offset = new(0, 0, ahead), IsTrigger = true };
    }

    static Ball BallOf(PlayerId side)
    {
        var ball = new Ball
        {
            type = side,
            rb = new Body3D { Mass = BallMass, GravityScale = BowlingTuning.GravityScale, FreezesRotation = true },
            soundShot = "bowling/roll",
            soundShotQuille = "bowling/pins",
            animation = new(BallTurnSeconds, (self, t) => self.LocalRotation = Maths.Euler(360 * t, 0, 0))
            {
                Ease = Ease.Linear,
                Loop = LoopKind.Restart,
            },
            hint = new SceneObject("Hint")
            {
                new Sprite(side.Hue.Paint("bowling/swipe")) { Order = -1 },
                TweenAnimation.Idle(0.6f, (self, t) => self.LocalPosition3 = new(0, -BallRadius, 0.5f + 0.25f * t)),
            },
            effectHit = Effects.Stars(),
        };
        return ball.On(new SceneObject($"{side} ball")
        {
            ball.rb,
            new SphereCollider(BallRadius) { Tag = Ball.tagBall, Friction = 0 },
            new GroundShadow(BallRadius * 1.15f) { Order = -1 },
            new SceneObject("Model") { BowlingModels.Ball(side.Hue), ball.animation },
            new SceneObject("Hit") { ball.effectHit }.Scaled(1.6f).Ordered(1),
            ball.hint,
        });
    }

    static IEnumerable<SceneObject> PinSpots() =>
        from row in Enumerable.Range(0, PinRows)
        from place in Enumerable.Range(0, row + 1)
        let depth = HeadPinDistance + row * PinSpacing * MathF.Sqrt(3) / 2
        select new SceneObject("Spot", (place - row / 2f) * PinSpacing, PinBalanceHeight, depth);

    static Quille Pin(PlayerId side)
    {
        var pin = new Quille { rb = new Body3D { GravityScale = BowlingTuning.GravityScale, AngularDamping = 0.5f } };
        return pin.On(new SceneObject("Pin")
        {
            pin.rb,
            new CylinderCollider(PinFootRadius, PinHeight) { Offset = At(PinHeight / 2) },
            new SphereCollider(PinBellyRadius) { Offset = At(PinBellyHeight), Friction = PinFriction, Bounciness = PinBounciness },
            new GroundShadow(PinBellyRadius * 1.2f) { Order = -1 },
            new SceneObject("Model")
            {
                BowlingModels.Pin(side.Hue),
                new TweenAnimation(Rng.Cosmetic(0.4f, 0.7f), (self, t) => self.LocalPosition3 = new(0, 1.2f * (1 - t), 0))
                {
                    Ease = Ease.OutBounce,
                    AutoPlay = true,
                },
            },
        }.Tagged(Ball.tagQuille));

        static Vector3 At(float height) => new(0, height - PinBalanceHeight, 0);
    }

    static Widget Curtain(TweenAnimation sweep) =>
        new("Curtain", (Canvas.Width + CurtainWidth) / 2, 0, CurtainWidth, Canvas.Height) { new Image("bowling/curtain"), sweep };

    static Widget Sign(BowlingManager manager, Onlookers onlookers)
    {
        var sign = new Scoreboard
        {
            manager = manager,
            txtRound = new("", Toybox.BodyFont),
            txtCall = Text.Outlined("", 170),
            soundPins = "bowling/score",
            soundCleared = "bowling/strike",
            effectCleared = Effects.Stars(count: 16),
            onlookers = onlookers,
        };
        return new("Sign")
        {
            sign,
            new Widget("Board", 0, SignY, 300, 116)
            {
                Toybox.Slab(Palette.Paper, 36, glint: false),
                Toybox.Label(sign.txtRound, 0, 5, 280, 100),
            },
            new SceneObject("Stars", 0, 150) { sign.effectCleared }.Scaled(1.6f),
            Toybox.Label(sign.txtCall, 0, 150, 600, 170).With(TweenAnimation.Scale(0.3f, 1, 0.3f, autoPlay: true)).Inactive(),
        };
    }
}
