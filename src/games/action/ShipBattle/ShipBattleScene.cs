/*
 * Builds the battle as one tree of objects and hands it to a DuelScene with its manager. Build
 * makes the parent of the balls first, because boats and cannons both hold it, and then puts the
 * same shields, piers and ships into the tree and into PlayerTouch or SetUpPosition. The helpers
 * serve both sides by multiplying with side.Half, which is 1 for blue at the top and -1 for red at
 * the bottom. Cannons keep NewBall as a factory and call it for each shot.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.ShipBattle.ShipBattleTuning;

namespace Pellmoor.Games.ShipBattle;

/// <summary>A harbour between two piers, with a pirate ship at each end and an armoured rowing boat in front of it.</summary>
public static class ShipBattleScene
{
    /// <summary>Of the piers and the hulls: far more than a ball flies in a step.</summary>
    const float Thickness = 2;

    const float CaptainX = 2.25f, CaptainY = 0.35f;
    const float KeyCapX = 310;

    /// <summary>A key's finger runs a little ahead of the shield, which makes it lean.</summary>
    const float KeyLead = 1.05f;

    static Vector2 Harbour => Screen.WorldRect.Size;

    public static SceneObject Build()
    {
        var balls = new SceneObject("Balls").Ordered(1);
        var touch = new PlayerTouch { shieldRed = Boat(Sides.Red, balls), shieldBlue = Boat(Sides.Blue, balls) };
        var layout = new SetUpPosition
        {
            leftwall = Pier(-1),
            rightwall = Pier(1),
            mid = new SceneObject("Middle") { new BoxCollider(Harbour.X, 2 * BallRadius) { IsTrigger = true } }.Tagged(Tags.Mid),
            top = Ship(Sides.Blue),
            bot = Ship(Sides.Red),
        };
        var harbour = new SceneObject("Harbour")
        {
            new Sprite("ship-battle/harbour"),
            layout,
            touch,
            Waves(),
            new[] { layout.leftwall, layout.rightwall, layout.mid, layout.top, layout.bot },
            touch.shieldRed.Object,
            touch.shieldBlue.Object,
            Sides.Both.Select(side => Cannon(side, balls)),
            balls,
        };
        // Key caps are made for human sides only. The manager gets just blue's shield, the one to
        // which its SetDifficult gives a difficulty row.
        return new DuelScene
        {
            Camera = View.NewCamera(),
            World = [View.Root(harbour)],
            Widgets = [.. Sides.Both.Where(side => side.IsHuman).SelectMany(KeyCaps)],
        }.Around(new ShipBattleManager { shieldblue = touch.shieldBlue });
    }

    /// <summary>
    /// Without gravity or friction and with full bounce, a ball keeps its pace from wall to wall.
    /// It starts as a trigger to pass its own hull and boat, and turns solid on entering the middle
    /// strip: half the strip's height and the ball's radius are 0.15 each, so that is 0.3 before
    /// the line.
    /// </summary>
    public static cannonball NewBall()
    {
        var ball = new cannonball
        {
            soundHit = "ship-battle/clang",
            rb = new() { GravityScale = 0, IsFast = true, FreezesRotation = true },
            collider = new CircleCollider(BallRadius) { IsTrigger = true, Friction = 0, Bounciness = 1 },
        };
        return ball.On(new SceneObject("Ball") { ball.rb, ball.collider, new Streak(width: 40), new Sprite("ship-battle/ball") }
            .Tagged(Tags.Ball).With(it => it.Layer = cannonball.Layer));
    }

    /// <summary>
    /// SpawnCannonball reads this tag to aim: Top fires down at red, anything else fires up.
    /// </summary>
    static string TagOf(PlayerId side) => side.IsRed ? Tags.Bottom : Tags.Top;

    static SceneObject Waves() => new("Waves")
    {
        new Sprite("ship-battle/waves"),
        TweenAnimation.Idle(2.2f, (waves, t) => waves.LocalPosition = new(0.16f * t - 0.08f, 0)),
    };

    /// <summary>
    /// The pier is anchored at WallShare of the width, so the offset takes that share off again. On
    /// the right the collider's centre comes to 2.04 + 1 = 3.04 and its inner face to PierX,
    /// whatever the screen's width.
    /// </summary>
    static SceneObject Pier(int hand) => new SceneObject("Pier")
    {
        new BoxCollider(Thickness, Harbour.Y) { Offset = new(hand * (PierX + Thickness / 2 - WallShare * Harbour.X), 0) },
    }.Tagged(Tags.Wall);

    static SceneObject Ship(PlayerId side)
    {
        var sprite = new Sprite(side.Hue.Paint("ship-battle/ship"));
        var captain = ShipBattleRigs.Idling(ShipBattleRigs.Captain, side);
        var splinters = new Particles { Picture = "ship-battle/splinter", Size = new(36, 64), Speed = new(400, 1000), Drag = 4 };
        var (smoke, hole) = (Effects.Puff(Palette.Sun.Main, count: 14), new SceneObject("Hole").Ordered(2));
        return new SceneObject($"{side} ship")
        {
            new LifePoint { soundHit = "ship-battle/crash", sprite = sprite, Holed = Splinter },
            new BoxCollider(Harbour.X, Thickness) { Offset = new(0, side.Half * (HullY + Thickness / 2 - ShipShare * Harbour.Y)) },
            new SceneObject("Hull") { sprite }.Scaled(-side.Half, -side.Half),
            new SceneObject("Captain", side.Half * CaptainX, side.Half * CaptainY) { captain }.Ordered(1),
            hole.With(smoke).With(splinters),
        }.Tagged(TagOf(side));

        void Splinter(Vector2 point)
        {
            // The hole carries both bursts, so it has to be at the point of impact before they
            // play.
            hole.Position = point;
            smoke.Play();
            splinters.Play();
            ShipBattleRigs.Startle(captain);
        }
    }

    static SceneObject Cannon(PlayerId side, SceneObject balls)
    {
        var figure = ShipBattleRigs.Idling(ShipBattleRigs.Cannon, side);
        // Only the picture is flipped. The object's Up stays as it is, which is why a cannon at
        // the top fires along minus Up.
        figure.FlipY = !side.IsRed;
        return new SceneObject($"{side} cannon", 0, side.Half * CannonY)
        {
            figure,
            new SpawnCannonball { soundFire = "ship-battle/fire", cannonball = NewBall, balls = balls, Fired = Recoil },
        }.Tagged(TagOf(side)).Ordered(2);

        void Recoil() => ShipBattleRigs.Startle(figure);
    }

    // Blue's boat is turned round by its scale, which mirrors its lean as well. Its sailor is turned upright again.
    static Shield Boat(PlayerId side, SceneObject balls)
    {
        // The object is tagged with its side's name, but its collider with Tags.Shield, which is
        // the tag that a ball checks before it clangs.
        string name = side.IsRed ? Tags.RedShield : Tags.BlueShield;
        var shield = new Shield { side = side, sprite = new(side.Hue.Paint("ship-battle/boat")), hiteffect = Spark, balls = balls };
        return shield.On(new SceneObject(name, 0, side.Half * ShieldY)
        {
            shield.sprite,
            new Body2D { Kind = BodyKind.Animated },
            new CapsuleCollider(ShieldWidth, ShieldDepth) { Tag = Tags.Shield },
            side.IsHuman ? Keys(side) : null,
            new SceneObject("Sailor", 0, -0.16f) { ShipBattleRigs.Idling(ShipBattleRigs.Sailor, side) }.Scaled(-side.Half, -side.Half),
        }.Tagged(name).Scaled(-side.Half, -side.Half));
    }

    /// <summary>
    /// The finger moves in screen pixels, so the speed is divided by the zoom to get harbour units
    /// and multiplied by the pixels in each: 1.05 * 6 / 1.8 = 3.5 units a second. The bounds are
    /// the middle half of the width, such as 270 to 810 on a screen 1080 wide.
    /// </summary>
    static KeyDrag Keys(PlayerId side) => new(
        side.Keys,
        speed: new(KeyLead * DragSpeed * Screen.PixelsPerUnit / View.Zoom, 0),
        bounds: Rect.Around(Screen.Centre, Screen.Size * new Vector2(ShieldRange, 1)));

    static Widget[] KeyCaps(PlayerId side)
    {
        float y = side.Half * ShieldY * Screen.PixelsPerUnit / Canvas.PixelsPerUnit;
        return [Toybox.KeyCap(side.Keys.Left, -KeyCapX, y), Toybox.KeyCap(side.Keys.Right, KeyCapX, y)];
    }

    /// <summary>It is put down well ahead of the ball, so its burst lies that far behind its origin.</summary>
    static SceneObject Spark() => new SceneObject("Spark")
    {
        View.Root(new("Burst", 0, -SparkDistance)
        {
            new SceneObject("Picture") { new Sprite("ship-battle/spark"), TweenAnimation.Scale(0.4f, 1, 2 * PulseSeconds, autoPlay: true) },
        }),
    };
}
