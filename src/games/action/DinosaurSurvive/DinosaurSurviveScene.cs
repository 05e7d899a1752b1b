/*
 * Assembles the match: the walled clearing, both dinosaurs, the heart icons, the stick controls
 * and the manager that runs the waves. Meteors and effects get a parent object each, and the
 * effects parent is shared by craters and by the bursts shown when a dinosaur is hit. The manager
 * is built first, because the world list takes the dinosaurs from it.
 */
using Pellmoor.Games.Shared;
using static Pellmoor.Games.DinosaurSurvive.DinosaurSurviveTuning;

namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>A clearing among rocks and ferns, two dinosaurs, and a sky that is falling.</summary>
public static class DinosaurSurviveScene
{
    /// <summary>Thick enough that no strike can throw a dinosaur through.</summary>
    const float WallThickness = 3;

    /// <summary>The heart that marks a score as lives, in canvas units.</summary>
    const float HeartOffset = 84, HeartSize = 64;

    public static SceneObject Build()
    {
        var (sticks, hud) = (StickControls.Build(), StickControls.Hud());
        SceneObject meteors = new("Meteors"), effects = new("Effects");
        var manager = new DinosaurSurviveManager
        {
            playerRed = Dinosaur(Sides.Red, sticks.touchJoystickRed, effects),
            playerBlue = Dinosaur(Sides.Blue, sticks.touchJoystickBlue, effects),
            meteoriteSwapInfor = new(meteors, () => MeteorProps.Meteor(effects), StrikeArea, WaveDelays, WaveSizes, WaveDelayChange),
        };
        // Set once both dinosaurs exist, since blue needs red's object. While it is null, the
        // computer's chase ends at once and blue keeps its last course.
        manager.playerBlue.player = manager.playerRed.Object;
        var scores = hud.Scores!.Value;
        return new DuelScene
        {
            World = [Clearing(), manager.playerBlue.Object, manager.playerRed.Object, meteors, effects],
            Widgets = [Heart(Sides.Red, scores.Red), Heart(Sides.Blue, scores.Blue), sticks.Object],
            Hud = hud,
        }.Around(manager);
    }

    static SceneObject Clearing() => new SceneObject("Clearing")
    {
        new Sprite("dinosaur-survival/clearing"), Wall(-1, 0), Wall(1, 0), Wall(0, -1), Wall(0, 1),
    }.Ordered(MeteorProps.GroundOrder);

    static BoxCollider Wall(int x, int y)
    {
        // Half a thickness is added so that the inner face, not the middle, lies on the field's
        // edge: the right wall is centred at 2.55 + 1.5 = 4.05. Walls along x are 8.1 long and
        // overlap the side walls, which closes the corners.
        var (reach, outwards) = (new Vector2(FieldHalfWidth, FieldHalfHeight) + new Vector2(WallThickness / 2), new Vector2(x, y));
        return new(x == 0 ? 2 * reach.X : WallThickness, y == 0 ? 2 * reach.Y : WallThickness) { Offset = outwards * reach, Friction = 0 };
    }

    static Widget Heart(PlayerId side, Vector2 score) =>
        Toybox.Icon(side.Hue.Paint("dinosaur-survival/heart"), score.X + HeartOffset, score.Y, HeartSize);

    /// <summary>
    /// The body and figure are held in the player's fields and also added to its object, so both
    /// must be the same instances. Damping is what brings the dinosaur to a halt, because Move sets
    /// no velocity without input.
    /// </summary>
    static Player Dinosaur(PlayerId side, TouchJoystick joystick, SceneObject effects)
    {
        var dinosaur = new Player
        {
            playerId = side,
            anim = new Figure(DinosaurRig.Dinosaur) { Skin = side.Hue, StartsWith = Player.nameAnimIdle },
            joystick = joystick,
            rigidbody = new Body2D { GravityScale = 0, Damping = Damping, FreezesRotation = true },
            speed = Speed,
            rotationSpeed = RotationSpeed,
            soundHit = "dinosaur-survival/yelp",
            blood = () => MeteorProps.Ouch(side.Hue),
            VFX = effects,
        };
        return dinosaur.On(new SceneObject($"{side}", side.Half * StartX, side.Half * StartY)
        {
            dinosaur.rigidbody, dinosaur.anim, new CircleCollider(DinosaurRadius) { Friction = 0 },
        }.Turned(side.IsRed ? 0 : 180));
    }
}
