/*
 * Makes obstacles on demand: each method builds a fresh one, and Placed tags it and gives it a
 * SetPosition. That component picks the lane, calls the template again for blue's copy and hands
 * the obstacle to the track. Copies do not multiply, since one above the middle lane makes none.
 */
namespace Pellmoor.Games.NinjaDodge;

/// <summary>The templates of what comes down the lanes. Each is drawn standing on a lane.</summary>
public sealed class Obstacles(Lanes lanes, SceneObject moveTrap)
{
    /// <summary>Lava lies in front of the floor; everything else is planted behind it.</summary>
    public const int FloorOrder = 2;

    const float TrapWidth = 0.6f, TrapHeight = 0.55f;
    const float LavaWidth = 0.8f, LavaHeight = 1.1f;
    const float ShurikenRadius = 0.28f, ScrollRadius = 0.3f;
    /// <summary>
    /// The double's boxes reach from 0.15 to 0.75 on either side of its middle, leaving a gap of
    /// 0.3.
    /// </summary>
    const float PartOffset = 0.45f;

    /// <summary>Bear traps are the most common, as nothing else drives a ninja off the beam.</summary>
    public Func<SceneObject>[] All => [Spikes, BearTrap, BearTrap, BearTrap, BearTrap, BearTrap, Lava, Shuriken, Double];

    public SceneObject Spikes() => Trap("spikes", 0);

    /// <summary>
    /// Spring finds the jaws by index, 0 and 1 below, 2 and 3 above, so their order matters. The
    /// box reaches 0.71 both ways from the lane, to meet runners on either side of the beam.
    /// </summary>
    public SceneObject BearTrap() => Placed(Tags.BearTrap, BearTrap, new("Bear trap")
    {
        new BearTrap(),
        new BoxCollider(TrapWidth, 2 * (NinjaTuning.SurfaceHeight + TrapHeight)) { IsTrigger = true },
        Drawn("jaws-open").Scaled(1, -1),
        Drawn("jaws-shut").Scaled(1, -1).Inactive(),
        Drawn("jaws-open"),
        Drawn("jaws-shut").Inactive(),
    });

    public SceneObject Lava() => Placed(Tags.Magma, Lava, new SceneObject("Lava")
    {
        new BoxCollider(LavaWidth, LavaHeight) { IsTrigger = true },
        Drawn("lava").With(TweenAnimation.Idle(0.25f, (lava, t) => lava.Scale = new(1, 1 + 0.08f * t))),
    }.Ordered(FloorOrder + 1));

    /// <summary>
    /// SetPosition.Rotate turns Children[0], so the picture must stay the first child.
    /// </summary>
    public SceneObject Shuriken() =>
        Placed(Tags.Shuriken, Shuriken, new("Shuriken") { new CircleCollider(ShurikenRadius) { IsTrigger = true }, Drawn("shuriken") });

    public SceneObject Scroll() => Placed(Tags.Scroll, Scroll, new("Scroll")
    {
        new CircleCollider(ScrollRadius) { IsTrigger = true },
        Drawn("scroll").With(TweenAnimation.Idle(0.35f, (scroll, t) => scroll.LocalAngle = 20 * t - 10)),
    });

    public SceneObject Double()
    {
        var whole = new SceneObject("Double") { Trap("spikes", -PartOffset), Trap("dummy", PartOffset) };
        // With whole set, a part moves the pair to the track instead of itself alone.
        foreach (var part in whole.FindAll<SetPosition>()) part.whole = whole;
        return whole;
    }

    static SceneObject Drawn(string picture) => new(picture) { new Sprite($"ninja-dodge/{picture}") };

    /// <summary>
    /// The offset goes into the box and the picture because SetPosition overwrites the object's own
    /// x.
    /// </summary>
    SceneObject Trap(string picture, float x) => Placed(Tags.Trap, () => Trap(picture, x), new("Trap")
    {
        new BoxCollider(TrapWidth, TrapHeight) { IsTrigger = true, Offset = new(x, NinjaTuning.SurfaceHeight + TrapHeight / 2) },
        Drawn(picture).At(x, 0),
    });

    /// <summary>
    /// The template is only stored here; calling it at this point would recurse without end.
    /// </summary>
    SceneObject Placed(string tag, Func<SceneObject> template, SceneObject obstacle) =>
        obstacle.Tagged(tag).With(new SetPosition { lanes = lanes, moveTrap = moveTrap, template = template });
}
