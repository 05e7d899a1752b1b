namespace Pellmoor.Games.MiniGolf;

/// <summary>A putting lawn on a terrace that takes the colour of the side on turn. Both sides play from the same tee.</summary>
public static class MiniGolfScene
{
    const float TopRowY = 574, KeyRowY = -590;

    /// <summary>The keys slide a finger along a line this far behind the ball, in world units.</summary>
    const float KeyPull = 0.5f;

    /// <summary>How fast that finger slides, and how far to either side, in screen pixels.</summary>
    const float KeySpeed = 55, KeyReach = 260;

    public static SceneObject Build()
    {
        var manager = new GolfManager
        {
            spriteBG = new Sprite("mini-golf/terrace") { Color = Palette.Sun.Main },
            playerRed = Golfer(Sides.Red),
            playerBlue = Golfer(Sides.Blue),
            winds = [.. MiniGolfTuning.WindRows.SelectMany(y => new[] { CourseScene.Wind(y, 1), CourseScene.Wind(y, -1) })],
            lstMaps = [.. Courses.All.Select(CourseScene.Build)],
            lstHitPoints = [.. Courses.All.Select(course => course.HitPoint)],
            countTurnWin = MiniGolfTuning.MapStarts,
        };
        manager.ShowMap(0);
        return new DuelScene
        {
            World =
            [
                new("Garden") { manager.spriteBG, new Sprite("mini-golf/lawn") },
                .. manager.lstMaps,
                .. manager.winds.Select(wind => wind.Object),
                manager.playerRed.Object,
                manager.playerBlue.Object.Inactive(),
            ],
            Widgets = [manager.playerRed.keyCaps, manager.playerBlue.keyCaps],
            Hud = new() { Scores = (new(-60, TopRowY), new(60, TopRowY)), Exit = new(304, TopRowY), ResultY = 60 },
        }.Around(manager);
    }

    static Player Golfer(PlayerId side)
    {
        var ball = Ball(side);
        var player = new Player { startPos = Course.Tee, ball = ball, grip = Grip(side, ball), keyCaps = KeyCaps(side) };
        return player.On(new SceneObject($"{side}")
        {
            new SceneObject("Rabbit", Course.Tee + new Vector2(-0.68f, -0.3f))
            {
                ball.golfer,
                TweenAnimation.Scale(0.4f, 1, 0.3f, autoPlay: true),
            },
            ball.viewFinder.Object,
            ball.Object,
            player.grip,
        }.Ordered(1));
    }

    static GolfBall Ball(PlayerId side)
    {
        var ball = new GolfBall
        {
            soundPutt = "mini-golf/putt",
            soundHitBall = "mini-golf/knock",
            soundHitHole = "mini-golf/hole",
            rb = new Body2D { GravityScale = 0, Damping = MiniGolfTuning.Damping, FreezesRotation = true },
            // It leaves a rail at the angle at which it came, so that a bank shot can be judged by eye.
            collider = new CircleCollider(MiniGolfTuning.BallRadius) { Tag = Wind.tagBall, Friction = 0, Bounciness = 1 },
            speed = MiniGolfTuning.PuttSpeed,
            timeShotTarget = MiniGolfTuning.DropSeconds,
            viewFinder = Finder(side),
            golfer = new Figure(GolferRig.Rabbit) { Skin = side.Hue, StartsWith = GolfBall.animationNameIdle },
            effectContact = () => Effects.Puff(Palette.Wood.Light, count: 5),
            effectHole = () => Effects.Stars(count: 12),
        };
        return ball.On(new SceneObject("Ball", Course.Tee) { ball.rb, ball.collider, new Sprite(side.Hue.Paint("mini-golf/ball")) });
    }

    static ViewFinder Finder(PlayerId side)
    {
        var band = new SceneObject("Band") { new Sprite(side.Hue.Paint("mini-golf/band")) }.Turned(90);
        var guide = new Sprite("mini-golf/guide") { Pivot = new(1, 0.5f) };
        return new ViewFinder { view = band }.On(new SceneObject("Finder", Course.Tee) { guide, band }.Inactive());
    }

    static SceneObject Grip(PlayerId side, GolfBall ball)
    {
        var behind = new Vector2(0, -KeyPull);
        var slide = Rect.Around(Screen.Centre + (Course.Tee + behind) * Screen.PixelsPerUnit, new(2 * KeyReach, 0));
        return new SceneObject("Grip", Course.Tee)
        {
            new CircleCollider(MiniGolfTuning.GripRadius) { IsTrigger = true },
            new Grip(ball),
            // The finger slides against the key, so that the aim turns with it.
            new SceneObject("Keys", behind) { new KeyDrag(side.Keys, new(-KeySpeed, 0), slide) { LiftsOnAction = true } },
        }.Inactive();
    }

    static SceneObject? KeyCaps(PlayerId side) => Controls.AimingCaps(side, KeyRowY)?.Inactive();
}
