namespace Pellmoor.Games.NinjaDodge;

/// <summary>Puts an obstacle on red's half, mirrors it onto blue's, and sends it on its way.</summary>
public sealed class SetPosition : Component
{
    public required Lanes lanes;
    public required SceneObject moveTrap;

    /// <summary>Makes another of the same, for blue.</summary>
    public required Func<SceneObject> template;

    /// <summary>The double obstacle that this is a part of.</summary>
    public SceneObject? whole;

    public void SetBotAndParent() => Object.Position = new(lanes.EntryX, Object.Tag switch
    {
        Tags.Shuriken => lanes.mid_bot,
        Tags.BearTrap => (Rng.Range(0, 2) == 0 ? lanes.bot : lanes.mid).Position.Y,
        Tags.Magma => NinjaTuning.LavaInFloor * lanes.bot.Position.Y,
        _ => lanes.bot.Position.Y,
    });

    protected override void OnStart()
    {
        Mirror();
        if (Object.Tag == Tags.Shuriken) StartTask(Rotate());
        var carried = whole ?? Object;
        carried.SetParent(moveTrap, keepWorldPose: true);
        StartTask(GoOnceGoneBy(carried));
    }

    // Its time is up after a while; but a scroll, which enters further out, or anything at the slow start of a match,
    // may then still show at the left edge, and must not vanish before the players' eyes.
    IEnumerable<Wait> GoOnceGoneBy(SceneObject carried)
    {
        yield return Wait.Seconds(NinjaTuning.ObstacleSeconds);
        var pictures = carried.FindAll<Sprite>().ToList();
        while (pictures.Exists(picture => picture.Bounds.Max.X > lanes.ExitX)) yield return Wait.NextFrame;
        // It is drawn a step behind where it is, so it waits for one more step and for a frame drawn after it.
        yield return Wait.PhysicsStep;
        yield return Wait.NextFrame;
        carried.Destroy();
    }

    // Neither a copy nor a bear trap on the middle lane, which both ninjas meet, lies below that lane.
    void Mirror()
    {
        var (y, bottom, top) = (Object.Position.Y, lanes.bot.Position.Y, lanes.top.Position.Y);
        if (y >= lanes.mid.Position.Y) return;
        if (y == bottom) Copy(top, isUpsideDown: true);
        else if (y == lanes.mid_bot) Copy(lanes.top_mid, isUpsideDown: false);
        else if (Object.Tag == Tags.Magma) Copy(NinjaTuning.LavaInCeiling * top, isUpsideDown: true);
        else if (Object.Tag == Tags.Scroll)
        {
            Copy(top - (y - bottom), isUpsideDown: false);
            Log.Info("Scroll");
        }
    }

    void Copy(float y, bool isUpsideDown) =>
        template().Scaled(1, isUpsideDown ? -1 : 1).Under(moveTrap).Position = Object.Position with { Y = y };

    // Only the picture turns: the collider is round, and would be rebuilt in every step.
    IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            Object.Children[0].LocalAngle += NinjaTuning.ShurikenDegreesPerFrame;
            yield return Wait.NextFrame;
        }
    }
}
