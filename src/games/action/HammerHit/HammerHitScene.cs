namespace Pellmoor.Games.HammerHit;

/// <summary>A strength tester at a funfair, with red's strongman on its left and blue's on its right.</summary>
public static class HammerHitScene
{
    const float PuckRestY = -2.25f;
    const float MalletRaised = 68;

    // In canvas units.
    const float StrikeButtonX = -258, StrikeButtonY = 552, StrikeButtonWidth = 172;

    /// <summary>The fair is taller than the screen, since the camera rises with the puck.</summary>
    const float FairY = 1.5f;

    public static SceneObject Build()
    {
        var manager = new HammerHitManager
        {
            soundHit = "hammer-hit/hit",
            soundScore100 = "hammer-hit/bell",
            bar = Tester(),
            playerRed = Strongman(Sides.Red),
            playerBlue = Strongman(Sides.Blue),
            buttonRed = StrikeButton(Sides.Red),
            buttonBlue = StrikeButton(Sides.Blue).Inactive(),
            countTurnWin = HammerHitTuning.Strikes,
        };
        return new DuelScene
        {
            World =
            [
                new("Fair", 0, FairY) { new Sprite("hammer-hit/fair") },
                manager.bar.Object,
                manager.playerRed.Object,
                manager.playerBlue.Object.Inactive(),
                Zone(PointMove.tagCamera, edgeY: 0.1f, towards: 1),
                Zone(PointMove.tagGround, edgeY: 0, towards: -1),
            ],
            Widgets = [manager.buttonRed, manager.buttonBlue],
            Hud = new() { Scores = (new(-296, 150), new(-296, 262)), Exit = new(304, 580), ResultY = -190 },
        }.Around(manager);
    }

    // Each side's button is in the left corner of its own half, beside the dial or under the strongman's feet, where it hides
    // no play; its key cap is on the edge towards the middle, since the corner leaves no room beyond the outer one.
    // The two mirror each other, and only one shows at a time.
    static Widget StrikeButton(PlayerId side) => Controls.TapButton(side, "HIT", () => HammerHitManager.Required.OnButtonHit(),
        x: StrikeButtonX, width: StrikeButtonWidth, y: StrikeButtonY, capAt: Controls.CapTowardsMiddle(side, StrikeButtonWidth));

    static Bar Tester()
    {
        var bar = new Bar
        {
            animStick = Needle(),
            rotateBar = Tower(),
            pointRed = Puck(Sides.Red),
            pointBlue = Puck(Sides.Blue).Inactive(),
            length = HammerHitTuning.PuckTravel,
            effects = StrikeEffects(),
        };
        return bar.On(new SceneObject("Tester")
        {
            bar.effects,
            new Sprite("hammer-hit/stand"),
            bar.rotateBar.Object,
            new SceneObject("Dial", 0, 3.4f) { new Sprite("hammer-hit/dial"), bar.animStick.Object },
            new SceneObject("Bell", 0, 3.08f) { new Sprite("hammer-hit/bell"), bar.effects.bell, bar.effects.bellStars },
            new SceneObject("Rail", 0, PuckRestY) { bar.pointRed, bar.pointBlue, bar.effects.sign, bar.effects.sparks }.Ordered(1),
        });
    }

    static TweenAnimation Needle() =>
        new TweenAnimation(HammerHitTuning.SwingSeconds, (needle, t) => needle.LocalAngle = HammerHitTuning.SwingDegrees * (1 - 2 * t))
        {
            Ease = Ease.InOutSine,
            Loop = LoopKind.Yoyo,
        }.On(new SceneObject("Needle") { new Sprite("hammer-hit/needle") }.Turned(HammerHitTuning.SwingDegrees));

    /// <summary>The board spins about its pole. Its back is blue, and has the pad on the other side.</summary>
    static TweenAnimation Tower()
    {
        Picture front = "hammer-hit/tower", back = Palette.Blue.Paint(front.Name);
        var board = new Sprite(front);
        return new TweenAnimation(HammerHitTuning.TurnSeconds, (tower, t) =>
        {
            tower.Scale = new(float.CosPi(t), 1);
            board.Picture = t < 0.5f ? front : back;
        }).On(new SceneObject("Tower") { board });
    }

    static SceneObject Puck(PlayerId side) => new($"{side} puck")
    {
        new Sprite(side.Hue.Paint("hammer-hit/puck")),
        new CircleCollider(0.02f) { IsTrigger = true },
        new PointMove(),
    };

    static StrikeEffects StrikeEffects()
    {
        var worth = Text.Outlined("", 96);
        return new()
        {
            sparks = Effects.Stars(count: 9),
            bellStars = Effects.Stars(count: 18),
            bell = new(1, (bell, t) => bell.LocalAngle = 28 * Easing.Wobble(t, 7)) { Ease = Ease.Linear },
            worth = worth,
            sign = new SceneObject("Sign", 1.2f)
            {
                new Sprite("hammer-hit/sign"),
                worth,
                TweenAnimation.Scale(0.3f, 1, 0.25f, autoPlay: true),
            }.Inactive(),
            soundRise = "hammer-hit/rise",
            soundLand = "hammer-hit/land",
            soundTurn = "hammer-hit/turn",
        };
    }

    static TweenAnimation Strongman(PlayerId side)
    {
        var figure = new Figure(StrongmanRig.Strongman) { Skin = side.Hue, StartsWith = StrongmanRig.Idle };
        var mallet = new SceneObject("Mallet", 0.02f, 0.05f) { new Sprite(side.Hue.Paint("hammer-hit/mallet")) }.Turned(MalletRaised);
        var swing = new TweenAnimation(HammerHitTuning.HammerSeconds, (_, t) => mallet.LocalAngle = MalletRaised * (1 - t))
        {
            Ease = Ease.InQuad,
            Completed = () => figure.Play(StrongmanRig.Strain),
            Rewound = () => figure.Play(StrongmanRig.Idle),
        };
        return swing.On(new SceneObject($"{side}", side.Half * 2.15f, -2.07f)
        {
            new SceneObject("Entrance") { figure, mallet, TweenAnimation.Scale(0.4f, 1, 0.3f, autoPlay: true) },
        }.Scaled(-side.Half, 1));
    }

    /// <summary>A trigger from an edge up or down past the end of the rail, so that a puck enters it once however fast it flies.</summary>
    static SceneObject Zone(string tag, float edgeY, int towards) => new(tag, 0, edgeY + towards * HammerHitTuning.PuckTravel)
    {
        new BoxCollider(1, 2 * HammerHitTuning.PuckTravel) { IsTrigger = true, Tag = tag },
    };
}
