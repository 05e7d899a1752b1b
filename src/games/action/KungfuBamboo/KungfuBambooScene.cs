/*
 * Assembles the two yards and their buttons. Build makes both fighters, each with a stalk of his
 * own, gives them to the manager and sets the same objects into the scene. Yards are not mirrored:
 * both stand upright, and only their height differs. Left and right within a yard share one piece
 * of code with a sign, 1 or -1. A yard is placed twice, by YardY in the world and by CanvasYardY
 * for its buttons, and the two have to agree.
 */
using static Pellmoor.Games.KungfuBamboo.KungfuBambooTuning;

namespace Pellmoor.Games.KungfuBamboo;

/// <summary>Two temple yards, one above the other, each with a stalk, a fighter, and a button on either hand.</summary>
public static class KungfuBambooScene
{
    // In world units. The ground is measured from the middle of its yard.
    const float YardY = 2.5f, GroundY = -1.85f;

    // In canvas units. The buttons are measured from the middle of their yard.
    const float CanvasYardY = Canvas.Height / 4, ButtonX = 276, ButtonY = -196, ButtonWidth = 140, ButtonHeight = 190;

    public static SceneObject Build()
    {
        var manager = new KungfuBambooManager { playerRed = Fighter(Sides.Red), playerBlue = Fighter(Sides.Blue) };
        return new DuelScene
        {
            // Blue's yard is drawn last, and hides the top of red's stalk.
            World = [Yard(manager.playerRed), Yard(manager.playerBlue)],
            Widgets = [.. ChopButtons(Sides.Red, manager._OnRedFelled), .. ChopButtons(Sides.Blue, manager._OnBlueFelled)],
            Hud = new() { Scores = (new(-290, -130), new(-290, 510)), Exit = new(304, -20), ResultY = 0 },
        }.Around(manager);
    }

    /// <summary>
    /// Red's yard is centred on y -2.5 with its ground at -4.35, blue's on 2.5 with its ground at
    /// 0.65. Stalk and fighter share the ground as parent, so a fighter's distance is measured from
    /// the stalk. The roof hangs by its top edge from the yard's upper rim.
    /// </summary>
    static SceneObject Yard(Player fighter) => new($"{fighter.type} yard", 0, fighter.type.Half * YardY)
    {
        new Sprite(fighter.type.Hue.Paint("kungfu-bamboo/yard")),
        new SceneObject("Ground", 0, GroundY) { fighter.tree.Object, fighter.Object },
        new SceneObject("Roof", 0, YardY) { new Sprite(fighter.type.Hue.Paint("kungfu-bamboo/roof")) { Pivot = new(0.5f, 1) } },
    };

    static Player Fighter(PlayerId side)
    {
        var player = new Player
        {
            type = side,
            tree = Stalk(),
            posLeft = new(-FighterDistance, 0),
            posRight = new(FighterDistance, 0),
            anim = new Figure(FighterRig.Tiger) { Skin = side.Hue },
            effect = new Particles { Picture = "kungfu-bamboo/leaf", Count = 4, Size = new(36, 56), Speed = new(300, 700), Gravity = 700 },
            soundPunch = side.IsRed ? "kungfu-bamboo/chop-red" : "kungfu-bamboo/chop-blue",
            soundStun = "kungfu-bamboo/bonk",
            soundDizzy = "kungfu-bamboo/dizzy",
        };
        // The origin is between the feet, so the collider is raised by half its height to stand on
        // the ground. The impact lies one FighterDistance to the left: for a fighter on the right,
        // that is the stalk at x 0.
        return player.On(new SceneObject($"{side}")
        {
            player.anim,
            new BoxCollider(FighterWidth, FighterHeight) { IsTrigger = true, Offset = new(0, FighterHeight / 2) },
            new SceneObject("Impact", -FighterDistance, TrunkVerticalSize / 2) { player.effect },
        });
    }

    static Tree Stalk()
    {
        // Left directions mirror the right ones about the vertical, 180 - 30 = 150 and 180 - 50 =
        // 130; change them in pairs. Boughs fly off more steeply than segments.
        var tree = new Tree
        {
            rootTreeTF = new("Segments"),
            trunkPrefab = new(Segment),
            effectTrunkRight = Flying("kungfu-bamboo/segment", direction: 30),
            effectTrunkLeft = Flying("kungfu-bamboo/segment", direction: 150),
            effectBoughRight = Flying("kungfu-bamboo/bough", direction: 50),
            effectBoughLeft = Flying("kungfu-bamboo/bough", direction: 130),
        };
        return tree.On(new SceneObject("Stalk")
        {
            tree.rootTreeTF,
            new SceneObject("Debris", 0, TrunkVerticalSize / 2)
            {
                tree.effectTrunkRight, tree.effectTrunkLeft, tree.effectBoughRight, tree.effectBoughLeft,
            },
        });
    }

    static SceneObject Segment()
    {
        var trunk = new Trunk { boughRight = Bough(1), boughLeft = Bough(-1) };
        // A segment's origin is at its foot, so the cane is raised by half its height. The growing
        // tween sits on the cane alone, which leaves the boughs and their colliders at full size.
        return new("Segment")
        {
            trunk,
            trunk.boughRight,
            trunk.boughLeft,
            new SceneObject("Cane", 0, TrunkVerticalSize / 2)
            {
                new Sprite("kungfu-bamboo/segment"),
                TweenAnimation.Scale(0.5f, 1, 0.2f, autoPlay: true),
            },
        };
    }

    /// <summary>
    /// The sign both places the bough and mirrors its picture. Its middle is at FighterDistance,
    /// the very x where a fighter stands on that side, so the two distances must change together
    /// for a bough to meet him.
    /// </summary>
    static SceneObject Bough(int towards) => new SceneObject("Bough", towards * FighterDistance, BoughHeight)
    {
        new Sprite("kungfu-bamboo/bough"),
        new BoxCollider(BoughLength, BoughThickness) { IsTrigger = true, Tag = Trunk.tagBough },
    }.Scaled(towards, 1);

    /// <summary>One piece, sent spinning off the screen.</summary>
    static Particles Flying(Picture piece, float direction) => new()
    {
        Picture = piece,
        Count = 1,
        Size = new(piece.Size.X * 0.85f),
        Direction = direction,
        Spread = 16,
        Speed = new(1700, 1900),
        Lifetime = new(0.45f),
        Gravity = 2600,
        Drag = 0,
        Spin = 900,
    };

    static Widget[] ChopButtons(PlayerId side, Action<bool> chop) => [ChopButton(side, false, chop), ChopButton(side, true, chop)];

    static Widget ChopButton(PlayerId side, bool isRight, Action<bool> chop)
    {
        int towards = isRight ? 1 : -1;
        string name = $"{side} {(isRight ? "right" : "left")}";
        // ButtonY is added after the side's sign, so both pairs lie 196 below the middle of their
        // own yard, instead of being mirrored about the middle of the screen.
        var place = new Vector2(towards * ButtonX, side.Half * CanvasYardY + ButtonY);
        return new Widget(name, place.X, place.Y, ButtonWidth, ButtonHeight) { Toybox.Slab(side.Hue.Main) }
            .PressedBy(side, Toybox.Icon("kungfu-bamboo/step", 0, 4, 100).Scaled(towards, 1), () => chop(isRight))
            .KeyedFor(side, isRight ? side.Keys.Right : side.Keys.Left, capAt: new(towards * 36, ButtonHeight / 2));
    }
}
