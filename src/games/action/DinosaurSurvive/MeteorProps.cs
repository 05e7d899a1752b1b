/*
 * Builds a meteor in two stages that share one clock: the warning plays for WarningSeconds, the
 * same time that Meteorite waits before it switches the strike on. Short-lived pieces are timed by
 * Passing, which destroys the object it sits on when its animation completes.
 */
using static Pellmoor.Games.DinosaurSurvive.DinosaurSurviveTuning;

namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>The templates of a meteor and of what it leaves behind.</summary>
static class MeteorProps
{
    /// <summary>Drawing orders. The dinosaurs are at 0.</summary>
    public const int GroundOrder = -3, CraterOrder = -2, WarningOrder = -1, AirOrder = 1;

    const float CraterSeconds = 3.5f, OuchSeconds = 0.9f;

    /// <summary>Where the rock comes from, seen from where it lands. Its picture's tail points the same way.</summary>
    static readonly Vector2 sky = Maths.Direction(60) * 9;

    /// <summary>
    /// Craters go under a separate parent because the meteor destroys itself 0.3 seconds after
    /// striking, while a crater takes 3.5 seconds to fade.
    /// </summary>
    public static Meteorite Meteor(SceneObject craters)
    {
        var meteor = new Meteorite
        {
            sound = "dinosaur-survival/strike",
            collider = Strike(),
            timeDelay = WarningSeconds,
            scorch = place => Crater().At(place).Under(craters),
        };
        return meteor.On(new SceneObject("Meteor") { Warning(), meteor.collider });
    }

    /// <summary>
    /// Drawn one order above the blast, which would otherwise compete with it at the same spot.
    /// </summary>
    public static SceneObject Ouch(Hue hue) => new SceneObject("Ouch")
    {
        AtOnce(Effects.Puff(hue.Main, count: 14)),
        AtOnce(Effects.Stars()),
        new Sprite(hue.Paint("dinosaur-survival/broken-heart")),
        Passing(OuchSeconds, Ease.InQuad, (self, t) => (self.Scale, self.Alpha) = (new(1 + t), 1 - t)),
    }.Ordered(AirOrder + 1);

    /// <summary>
    /// The shadow grows to full size as the rock closes in: the rock starts 9 units away, is 4.5
    /// away at half time and lands at t = 1. The timer sits on the whole warning, so ring, shadow
    /// and rock vanish together.
    /// </summary>
    static SceneObject Warning()
    {
        var shadow = new SceneObject("Shadow") { new Sprite("dinosaur-survival/warning-fill") }.Ordered(WarningOrder);
        var rock = new SceneObject("Rock") { new Sprite("dinosaur-survival/meteor") }.Ordered(AirOrder);
        return new("Warning")
        {
            new SceneObject("Ring") { new Sprite("dinosaur-survival/warning"), TweenAnimation.Scale(0.7f, 1, 0.12f, autoPlay: true) }
                .Ordered(WarningOrder),
            shadow,
            rock,
            Passing(WarningSeconds, Ease.Linear, (_, t) => (shadow.Scale, rock.LocalPosition) = (new(t), sky * (1 - t))),
        };
    }

    /// <summary>
    /// Starts inactive, so neither the collider nor the blast's timer runs until Meteorite
    /// activates it. The cubic fade keeps the blast bright for long: at half time its alpha is
    /// still 0.875.
    /// </summary>
    static SceneObject Strike() => new SceneObject("Strike")
    {
        new CircleCollider(StrikeRadius) { Tag = Player.tagMeteorite },
        new SceneObject("Blast")
        {
            new Sprite("dinosaur-survival/blast"),
            Passing(Meteorite.timeHide, Ease.Linear, (self, t) => (self.Scale, self.Alpha) = (new(0.8f + 0.3f * t), 1 - t * t * t)),
        },
    }.Ordered(AirOrder).Inactive();

    /// <summary>
    /// The pebbles' order is relative to the crater's: 3 on top of -2 puts them at 1, in the air.
    /// </summary>
    static SceneObject Crater() => new SceneObject("Crater")
    {
        new Sprite("dinosaur-survival/crater"),
        new Particles
        {
            Picture = "dinosaur-survival/pebble", Count = 8, Size = new(30, 56), Speed = new(700, 1200), Drag = 4,
            PlaysOnEnable = true, Order = AirOrder - CraterOrder,
        },
        Passing(CraterSeconds, Ease.InQuad, (self, t) => self.Alpha = 1 - t),
    }.Turned(Rng.Cosmetic(0, 360)).Ordered(CraterOrder);

    /// <summary>An animation that plays as its object appears, and takes the object away when it is over.</summary>
    static TweenAnimation Passing(float seconds, Ease ease, Action<SceneObject, float> show)
    {
        var animation = new TweenAnimation(seconds, show) { Ease = ease, AutoPlay = true };
        // Assigned after construction because the callback refers to the animation itself. Its
        // Object is read only on completion, by which time it has been added to one.
        animation.Completed = () => animation.Object.Destroy();
        return animation;
    }

    static Particles AtOnce(Particles effect)
    {
        effect.Play();
        return effect;
    }
}
