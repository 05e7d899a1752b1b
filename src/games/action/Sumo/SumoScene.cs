/*
 * Puts together the ring, the wrestlers and their buttons around a SumoManager. The manager is
 * made first, because the world takes its players' objects and the buttons call its handlers. Each
 * press animation is shared by a wrestler and his button, so the computer's taps move the button
 * too.
 */
namespace Pellmoor.Games.Sumo;

/// <summary>A clay ring in a dojo, two wrestlers, and a button for each.</summary>
public static class SumoScene
{
    public static SceneObject Build()
    {
        var manager = new SumoManager
        {
            playerRed = Wrestler(Sides.Red),
            playerBlue = Wrestler(Sides.Blue),
            soundPlayerRed = "sumo/push-red",
            soundPlayerBlue = "sumo/push-blue",
            soundWin = "sumo/gong",
        };
        return new DuelScene
        {
            World = [new("Dojo") { new Sprite("sumo/dojo") }, Ring(), manager.playerBlue.Object, manager.playerRed.Object],
            Widgets =
            [
                Controls.TapButton(Sides.Red, "PUSH", manager._OnButtonPlayerRed).WithPressAnimation(manager.playerRed.animButton),
                Controls.TapButton(Sides.Blue, "PUSH", manager._OnButtonPlayerBlue).WithPressAnimation(manager.playerBlue.animButton),
            ],
        }.Around(manager);
    }

    /// <summary>
    /// The wrestlers start inside this edge. A back corner meets it when a wrestler's centre is
    /// about 1.8 from the middle, some 0.9 behind his start.
    /// </summary>
    static SceneObject Ring() => new("Ring")
    {
        new Sprite("sumo/ring"),
        new RingCollider(SumoTuning.RingRadius) { Tag = Player.tagDeathZone },
    };

    /// <summary>
    /// The sign of side.Half sets the two face to face: red starts at -0.9 with a force of 125,
    /// blue at 0.9 with -125. The clash effect sits at the front edge of the box, 0.7 towards the
    /// opponent.
    /// </summary>
    static Player Wrestler(PlayerId side)
    {
        var player = new Player
        {
            type = side,
            rigidbody = new Body2D { GravityScale = 0, Damping = SumoTuning.Damping, FreezesRotation = true },
            force = -side.Half * SumoTuning.Force,
            animButton = Controls.PressAnimation(),
            animPlayer = new Figure(SumoRig.Wrestler) { Skin = side.Hue, StartsWith = Player.animationNameIdle },
            effectAttack = Effects.Stars(count: 3),
        };
        return player.On(new SceneObject($"{side}", 0, side.Half * SumoTuning.StartDistance)
        {
            player.rigidbody,
            player.animPlayer,
            // A box, because two discs pushed head on would slip past each other.
            new BoxCollider(SumoTuning.WrestlerWidth, SumoTuning.WrestlerHeight) { Tag = Player.tagPlayer, Friction = 0 },
            new SceneObject("Clash", 0, -side.Half * SumoTuning.WrestlerHeight / 2) { player.effectAttack }.Ordered(1),
        });
    }
}
