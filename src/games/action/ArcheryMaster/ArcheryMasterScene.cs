/*
 * Builds the whole match and wires its parts together. The bows, their quivers and the field are
 * made first and handed to the manager; the scene then places those same objects in the world, so
 * that the rules and the touch handling act on what is seen. Both ends come from the same methods:
 * the sign of a side's Half, negative for red below and positive for blue above, mirrors every
 * offset.
 */
namespace Pellmoor.Games.ArcheryMaster;

/// <summary>A clearing in a wood, with the targets in its middle and an archer and a quiver at each end.</summary>
public static class ArcheryMasterScene
{
    const float QuiverX = 2.15f, QuiverY = 3.6f, QuiverPitch = 0.125f, QuiverFan = 6;
    const float KeysY = 602;

    public static SceneObject Build()
    {
        var bursts = new Pool(Burst);
        var manager = new ArcheryMasterManager
        {
            scoreWin = ArcheryMasterTuning.ScoreWin,
            bowRed = NewBow(Sides.Red, bursts),
            bowBlue = NewBow(Sides.Blue, bursts),
            targetTF = new("Field"),
            maps = ArcheryMaps.All,
        };
        return new DuelScene
        {
            World =
            [
                new("Clearing") { new Sprite("archery/clearing") },
                manager.targetTF.With(new Character { targetTF = manager.targetTF, bowRed = manager.bowRed, bowBlue = manager.bowBlue }),
                .. new[] { manager.bowRed, manager.bowBlue }.SelectMany(bow => new[] { bow.box.Object, bow.Object, KeyGrip(bow.Side) }),
            ],
            Widgets = [KeyCaps(Sides.Red), KeyCaps(Sides.Blue)],
        }.Around(manager);
    }

    /// <summary>
    /// Red's nock rests at y = -0.1 and is fully drawn at -0.55; blue's values are positive. The
    /// bow divides the finger's pull by this signed distance, so a pull away from the field counts
    /// as a draw on either side.
    /// </summary>
    static Bow NewBow(PlayerId side, Pool bursts)
    {
        var bow = new Bow
        {
            isPlayerRed = side.IsRed,
            box = Quiver(side),
            arrowPrefab = new(() => NewArrow(side, bursts)),
            startPos = new(0, side.Half * ArcheryMasterTuning.StringRest),
            endPos = new(0, side.Half * (ArcheryMasterTuning.StringRest + ArcheryMasterTuning.DrawLength)),
            skeletonAnimation = new Figure(ArcherRig.Fox(side)) { Skin = side.Hue, StartsWith = ArcherRig.Idle },
            animationNameIdle = ArcherRig.Idle,
            animationNameAttack = ArcherRig.Attack,
            timeShot = ArcheryMasterTuning.SecondsBetweenShots,
            soundDraw = "archery/creak",
            soundShot = "archery/twang",
        };
        // Only the archer is turned round for blue. The bow itself stays at angle 0, which is also
        // the angle it returns to before a new arrow is nocked.
        return bow.On(new SceneObject($"{side}", 0, side.Half * ArcheryMasterTuning.BowDistance)
        {
            new BowString(bow, ArcherRig.HalfSpan),
            new SceneObject("Archer") { bow.skeletonAnimation }.Turned(side.IsRed ? 0 : 180),
        });
    }

    /// <summary>An arrow's origin is its nock.</summary>
    static SceneObject NewArrow(PlayerId side, Pool bursts)
    {
        const float Length = ArcheryMasterTuning.ArrowLength;
        var arrow = new Arrow
        {
            rb = new Body2D { GravityScale = 0 },
            force = ArcheryMasterTuning.Force,
            soundHit = "archery/pop",
            soundMiss = "archery/miss",
            effectHideTarget = bursts,
        };
        // The collider covers only the front half, from 0.5 to 1 along the arrow, so the shaft
        // behind fells nothing. The picture is moved up by half a length to put the nock at the
        // origin.
        return new SceneObject("Arrow")
        {
            arrow,
            arrow.rb,
            new BoxCollider(ArcheryMasterTuning.ArrowWidth, Length / 2) { Offset = new(0, Length * 0.75f), IsTrigger = true },
            new SceneObject("Picture", 0, Length / 2) { new Sprite(side.Hue.Paint("archery/arrow")) },
        }.Ordered(1);
    }

    static Box Quiver(PlayerId side)
    {
        // One arrow of the six rides on the bow, so five are shown. Their slots run from -2 to 2.
        const int Spares = ArcheryMasterTuning.ArrowsPerMap - 1;
        var box = new Box
        {
            countArrowMax = ArcheryMasterTuning.ArrowsPerMap,
            arrows = [.. Enumerable.Range(0, Spares).Select(number => Spare(number - (Spares - 1) / 2f))],
        };
        // The minus sign puts each quiver at its own archer's right: red's at x = 2.15, blue's at
        // -2.15.
        return box.On(new SceneObject("Quiver", -side.Half * QuiverX, side.Half * QuiverY)
        {
            box.arrows,
            new SceneObject("Basket", 0, -0.26f) { new Sprite(side.Hue.Paint("archery/quiver")) },
        });

        // Stands head down, with the tails fanned outwards: slot 2 sits 0.25 to the right and is
        // turned to 168 degrees.
        SceneObject Spare(float slot) => new SceneObject("Spare", slot * QuiverPitch, 0.04f)
        {
            new Sprite(side.Hue.Paint("archery/arrow")),
        }.Turned(180 - slot * QuiverFan);
    }

    static SceneObject Burst() => new SceneObject("Burst")
    {
        new ParticleBase(),
        Effects.Stars(count: 4),
        new Particles
        {
            Shape = ParticleShape.Confetti,
            Colors = [Palette.Sun.Main, Palette.Plum.Main, Palette.Paper],
            Size = new(22, 34),
            Lifetime = new(0.5f, 0.8f),
            Gravity = 1500,
            PlaysOnEnable = true,
        },
    }.Ordered(2);

    /// <summary>The keys' finger lands behind the bow. It moves against the key, so that the bow turns the way of the key.</summary>
    static SceneObject? KeyGrip(PlayerId side)
    {
        if (!side.IsHuman) return null;
        var place = new Vector2(0, side.Half * (ArcheryMasterTuning.BowDistance + ArcheryMasterTuning.KeyPull));
        // No height, so the finger slides only sideways. At the full reach of 1.5, and 1.2 behind
        // the bow, it turns the bow by about 51 degrees.
        var bounds = Rect.Around(Screen.FromCanvas(place), new(2 * ArcheryMasterTuning.KeyReach * Screen.PixelsPerUnit, 0));
        var speed = new Vector2(-ArcheryMasterTuning.KeySpeed * Screen.PixelsPerUnit, 0);
        return new("Key grip", place) { new KeyDrag(side.Keys, speed, bounds) { LiftsOnAction = true } };
    }

    static SceneObject? KeyCaps(PlayerId side) => Controls.AimingCaps(side, side.Half * KeysY);
}
