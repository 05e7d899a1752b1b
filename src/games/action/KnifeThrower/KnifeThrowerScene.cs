/*
 * Builds the object tree of the knife game. Build makes the manager first, with its throwers, dots
 * and target place, and then sets the same objects into the DuelScene, so that what the manager
 * changes is what is seen. Knives and targets are handed over as functions instead, which
 * Player.CreateKnife and the manager's NewGame call for each fresh one. Most places are written
 * once for both sides and turned by side.Half, 1 for blue at the top and -1 for red.
 */
namespace Pellmoor.Games.KnifeThrower;

/// <summary>A circus ring with the target in its middle, and at each end a thrower, a row of dots and a button.</summary>
public static class KnifeThrowerScene
{
    const float FigureX = 0.78f, FigureY = 0.1f;
    const float FirstDotX = 82, DotPitch = 46, DotY = 352;
    const float ShudderReach = 0.06f, ShudderSeconds = 0.18f;

    public static SceneObject Build()
    {
        // The eye comes to y 2.65 - 0.76 * 0.6 = 2.194. Blue's waiting knife reaches down to 2.65
        // - 0.38 = 2.27, so the ray starts 0.076 below it; a factor of 0.5 or less would start it
        // on the knife.
        var manager = new KnifeThrowerManager
        {
            playerRed = Thrower(Sides.Red),
            playerBlue = Thrower(Sides.Blue),
            dotReds = Dots(Sides.Red),
            dotBlues = Dots(Sides.Blue),
            spriteOn = "knife-thrower/dot-hit",
            spriteOff = "knife-thrower/dot-miss",
            targetTF = new("Targets"),
            shotTargetPrefabs = [.. KnifeThrowerTuning.Targets.Select(it => Template(it.Face, it.Speed, it.TimeChangeDirection))],
            // Just under blue's own knife, which would otherwise be all that the computer sees.
            botTF = new("Eye", 0, KnifeThrowerTuning.HandDistance - KnifeThrowerTuning.KnifeLength * 0.6f),
        };
        return new DuelScene
        {
            World =
            [
                new("Circus") { new Sprite("knife-thrower/circus") },
                manager.playerRed.Object,
                manager.playerBlue.Object,
                manager.targetTF,
                manager.botTF,
            ],
            Widgets =
            [
                .. manager.dotReds.Concat(manager.dotBlues).Select(dot => dot.Object),
                Controls.TapButton(Sides.Red, "THROW", manager.OnPlayerRedShot),
                Controls.TapButton(Sides.Blue, "THROW", manager.OnPlayerBlueShot),
            ],
            Hud = new() { Component = new TimedGamePlay() },
        }.Around(manager);
    }

    static Player Thrower(PlayerId side)
    {
        var player = new Player
        {
            type = side,
            countKnifes = KnifeThrowerTuning.KnivesPerRow,
            knifePrefabs = () => NewKnife(side),
            figure = new Figure(ThrowerRig.Raccoon) { Skin = side.Hue, FlipX = !side.IsRed, StartsWith = Player.animationNameIdle },
        };
        // The player's object stays on x 0, since CreateKnife hangs the knives there and they fly
        // straight at the target. Only the figure steps aside, to x -0.78 for red and 0.78 for
        // blue.
        return player.On(new SceneObject($"{side}", 0, side.Half * KnifeThrowerTuning.HandDistance)
        {
            new SceneObject("Figure", side.Half * FigureX, side.IsRed ? -FigureY : FigureY / 2) { player.figure },
        });
    }

    static Knife NewKnife(PlayerId side)
    {
        var knife = new Knife
        {
            rigidbody = new Body2D { GravityScale = 0, FreezesRotation = true, IsFast = true },
            collider = new BoxCollider(KnifeThrowerTuning.KnifeWidth, KnifeThrowerTuning.KnifeLength) { Friction = 0 },
            speed = KnifeThrowerTuning.KnifeSpeed,
            speedRotation = KnifeThrowerTuning.BounceSpin,
            transfromMissParticle = new("Point", 0, KnifeThrowerTuning.KnifeLength / 2),
            shotParticle = () => Effects.Puff(Palette.Wood.Main, spread: 200),
            missParticle = () => Effects.Stars(count: 5),
            soundThrow = "knife-thrower/throw",
            soundHitKnife = "knife-thrower/clang",
            soundHitWood = "knife-thrower/thud",
        };
        // The growing tween sits on the picture, not on the knife itself: the collider keeps its
        // full size, and the flip that CreateKnife gives the knife's own scale is not overwritten.
        return knife.On(new SceneObject("Knife")
        {
            knife.rigidbody,
            knife.collider,
            knife.transfromMissParticle,
            new SceneObject("Picture")
            {
                new Sprite(side.Hue.Paint("knife-thrower/knife")),
                TweenAnimation.Scale(0.5f, 1, 0.12f, autoPlay: true),
            },
        });
    }

    static Dot[] Dots(PlayerId side) => [.. Enumerable.Range(0, KnifeThrowerTuning.KnivesPerRow).Select(number =>
    {
        var dot = new Dot { playerId = side, image = new Image(), sprite = "knife-thrower/dot" };
        // Number 0 lies nearest the middle. Red's row runs right from x 82 to 82 + 5 * 46 = 312 at
        // y -352, and blue's runs left from -82 to -312 at y 352.
        return dot.On(new Widget("Dot", -side.Half * (FirstDotX + number * DotPitch), side.Half * DotY, 0, 0) { dot.image });
    })];

    static Func<ShotTarget> Template(string face, float speed, float timeChangeDirection) => () =>
    {
        // Each call makes a target of its own, because two overlap at a change: the old one
        // flashes for 0.2 seconds and is destroyed 1 second later, while the new one waits 0.6 and
        // grows for 0.5, after which its Enter sets the state to playing.
        var target = new ShotTarget
        {
            rigidbody = new Body2D { Kind = BodyKind.Kinematic },
            speed = speed,
            timeChangeDirection = timeChangeDirection,
            animScale = new(KnifeThrowerTuning.EntrySeconds, (self, t) => self.Scale = new(t))
            {
                StartDelay = KnifeThrowerTuning.EntryDelay,
                Ease = Ease.OutBack,
                AutoPlay = true,
            },
            animShot = new(ShudderSeconds, (self, t) => self.LocalPosition = new(0, ShudderReach * Easing.Wobble(t, 3))),
            animShadow = new(KnifeThrowerTuning.FlashSeconds, (self, t) => self.Alpha = 1 - t) { Ease = Ease.InQuad },
            soundShow = "knife-thrower/enter",
        };
        // The shudder moves the whole target, so stuck knives shake with it; it writes an absolute
        // local position, which is why the target must rest at its parent's origin. The entry
        // scales the face alone and leaves the collider at full radius.
        return target.On(new SceneObject("Target")
        {
            target.rigidbody,
            target.animShot,
            new CircleCollider(KnifeThrowerTuning.TargetRadius) { Tag = Knife.tagTarget, Friction = 0 },
            // In front of the knives, to hide their points.
            new SceneObject("Face") { new Sprite($"knife-thrower/target-{face}"), target.animScale }.Ordered(1),
            new SceneObject("Flash") { new Sprite("knife-thrower/flash"), target.animShadow }.Ordered(2),
        });
    };
}
