namespace Pellmoor.Games.WhackAMole;

/// <summary>A kitchen garden with nine molehills, and a key of each side on every one. Lengths are canvas units.</summary>
public static class WhackAMoleScene
{
    const int Columns = 3;
    const float ColumnPitch = 232, RowPitch = 280, TopRowY = 262;
    const float HoleWidth = 200, HoleHeight = 230;

    /// <summary>From the middle of a hole's widget to the mouth that the mole stands in, and to the key caps.</summary>
    const float MouthY = -62, CapX = 44, CapY = -118;

    /// <summary>Each side's keys lie on the keyboard as the holes lie on the lawn.</summary>
    static readonly (Key Red, Key Blue)[] holeKeys =
    [
        (Key.Q, Key.Digit7), (Key.W, Key.Digit8), (Key.E, Key.Digit9),
        (Key.A, Key.U), (Key.S, Key.I), (Key.D, Key.O),
        (Key.Z, Key.J), (Key.X, Key.K), (Key.C, Key.L),
    ];

    public static SceneObject Build()
    {
        var manager = new BeatMouseManager
        {
            grottos = [.. Enumerable.Range(0, holeKeys.Length).Select(Hole)],
            effect_Miss = new(Miss),
            effectTF = new("Misses"),
            soundMiss = "whack-a-mole/thud",
        };
        // The holes are the lawn's children, so that the key of an empty one strikes the lawn.
        var lawn = new Widget("Lawn")
        {
            new Lawn(manager),
            manager.grottos.Select(grotto => grotto.Object),
        };
        return new DuelScene
        {
            World = [new("Garden") { new Sprite("whack-a-mole/garden") }],
            Widgets = [lawn, manager.effectTF],
            Hud = new() { Scores = (new(0, -556), new(0, 584)), Exit = new(304, 580), ResultY = 0 },
        }.Around(manager);
    }

    static Grotto Hole(int index)
    {
        var grotto = new Grotto
        {
            mole = new Widget("Mole").Inactive(),
            skeletonGraphic = new(MoleRig.Mole),
            effectShow = Earth(),
            effectHide = Earth(),
            effectStar = Effects.Stars(count: 4),
            effect_Red = Effects.Puff(Palette.Red.Main),
            effect_Blue = Effects.Puff(Palette.Blue.Main),
            soundHit = "whack-a-mole/whack",
            soundUp = "whack-a-mole/squeak",
        };
        grotto.mole.Add(new Button(grotto.Die) { ClicksOnPress = true, Sinks = false });
        grotto.mole.Add(new SceneObject("Figure", 0, MouthY) { grotto.skeletonGraphic, PopUp() });

        var (row, column) = Math.DivRem(index, Columns);
        var hole = new Widget("Hole", (column - Columns / 2) * ColumnPitch, TopRowY - row * RowPitch, HoleWidth, HoleHeight)
        {
            new SceneObject("Mouth", 0, MouthY) { new Sprite("whack-a-mole/hole") },
            grotto.mole,
            new SceneObject("Rim", 0, MouthY) { new Sprite("whack-a-mole/rim"), grotto.effectShow, grotto.effectHide },
            new SceneObject("Whack", 0, HoleHeight / 4) { grotto.effect_Red, grotto.effect_Blue, grotto.effectStar },
        };
        AddKey(hole, Sides.Red, holeKeys[index].Red);
        AddKey(hole, Sides.Blue, holeKeys[index].Blue);
        return grotto.On(hole);
    }

    /// <summary>The cap sits on its side's badge, red's on the left and blue's on the right as on the keyboard.</summary>
    static void AddKey(Widget hole, PlayerId side, Key key)
    {
        if (!side.IsHuman) return;
        var capAt = new Vector2(side.Half * CapX, CapY);
        hole.Add(Toybox.Icon(DuelHud.BadgeOf(side), capAt.X, capAt.Y, 92));
        hole.KeyedFor(side, key, capAt);
    }

    static TweenAnimation PopUp() => new(0.16f, (mole, t) => mole.Scale = new(float.Lerp(0.8f, 1, t), float.Lerp(0.2f, 1, t)))
    {
        Ease = Ease.OutBack,
        AutoPlay = true,
    };

    static SceneObject Miss()
    {
        var mallet = new Figure(MoleRig.Mallet);
        var earth = Earth();
        return new("Miss") { earth, mallet, new MissEffect { mallet = mallet, earth = earth } };
    }

    static Particles Earth() => new()
    {
        Picture = "whack-a-mole/clod",
        Count = 7,
        Area = new(150, 10),
        Spread = 130,
        Size = new(22, 40),
        Speed = new(350, 700),
        Gravity = 2000,
    };
}
