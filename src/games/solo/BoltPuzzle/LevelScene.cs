namespace Pellmoor.Games.BoltPuzzle;

/// <summary>Builds the objects of a level from its plan.</summary>
public static class LevelScene
{
    /// <summary>The layer of the area in which a hole takes taps. Nothing else meets it.</summary>
    const int ReachLayer = 8;
    /// <summary>
    /// The frame, and the wall around it, lie over the planks and under the bolts: a plank that swings past the edge of the
    /// board goes under the frame, and one that falls drops out of sight behind it.
    /// </summary>
    public const int FrameOrder = 40;

    const int NameOrder = FrameOrder + 1, BoltOrder = 50, GuideOrder = 60;
    /// <summary>Holes lie nearer to the camera than planks, so that a tap finds them first.</summary>
    const float HoleDepth = -1;
    /// <summary>The level's name is a title, on the plate at the foot of the frame.</summary>
    const float NameY = -3.67f;

    const float HintY = 3, FadeSeconds = 0.3f;
    /// <summary>Layers that share a hue are told apart by this much white each.</summary>
    const float PalerByLayer = 0.24f;

    public static Level Build(LevelPlan plan, bool isGuided = false)
    {
        Physics2D.IgnoreLayers(ReachLayer, Layers.Default);
        var bolts = new SceneObject("Bolts").Ordered(BoltOrder);
        var root = new SceneObject(plan.Name)
        {
            new SceneObject("Name", 0, NameY) { new Text(plan.Name.ToUpperInvariant(), Toybox.BodyFont) }.Ordered(NameOrder),
            plan.Holes.Select(Hole),
            bolts,
        };
        var level = !isGuided ? new Level { boltPlacement = bolts, boltPrefab = Bolt } : new LevelTutorial
        {
            boltPlacement = bolts,
            boltPrefab = Bolt,
            step1GuildHand = Guide("Tap a bolt to lift it").Under(root),
            step2GuildHand = Guide("Now tap an empty hole").Under(root),
        };
        Color[] colors = [.. plan.Layers.Select(ColorOf)];
        foreach (var (index, layer) in plan.Layers.Index())
            root.Add(new SceneObject("Layer") { layer.Planks.Select(plank => Plank(plank, plan, colors, level)) }.Ordered(index + 1));
        level.On(root).SetUpLevel();
        root.Alpha = 0;
        root.FadeTo(1, FadeSeconds);
        return level;

        Color ColorOf(LevelPlan.Layer layer, int index) =>
            layer.Hue.Main.Lightened(PalerByLayer * plan.Layers.Take(index).Count(behind => behind.Hue == layer.Hue));
    }

    static SceneObject Hole(LevelPlan.Hole plan)
    {
        var hole = new WallHole
        {
            isNailed = plan.IsNailed,
            isHidden = plan.IsHidden,
            isLocked = plan.IsLocked,
            circleCollider2D = new(BoltPuzzleTuning.HoleRadius) { Friction = BoltPuzzleTuning.Friction },
            padlock = plan.IsLocked ? new("Padlock") { new Sprite("bolt-puzzle/padlock") } : null,
        };
        return new($"{plan.Symbol}", plan.Position.X, plan.Position.Y, HoleDepth)
        {
            hole,
            hole.circleCollider2D,
            new Sprite("bolt-puzzle/hole"),
            hole.padlock,
            new SceneObject("Reach") { Layer = ReachLayer }.With(new CircleCollider(BoltPuzzleTuning.HoleReach) { IsTrigger = true }),
        };
    }

    static SceneObject Plank(LevelPlan.Plank plank, LevelPlan plan, Color[] colors, Level level)
    {
        var shape = new PlankShape([.. plank.Corners.Select(plan.PlaceOf)]);
        var piece = new ThinPiece
        {
            jointHolePrefab = Joint,
            rb2D = Wood(BoltPuzzleTuning.PlankMass, BodyKind.Kinematic),
            polygonCollider2D = shape.MakeCollider(),
            spriteRenderer = new PlankRenderer(shape, plank.HasFace ? "bolt-puzzle/face" : "bolt-puzzle/hub", level),
            layerColorList = colors,
            knockSound = "bolt-puzzle/knock",
        };
        return new SceneObject(plank.Corners, shape.Centre) { piece, piece.rb2D, piece.polygonCollider2D, piece.spriteRenderer }
            .Turned(shape.Angle);
    }

    static JointHole Joint()
    {
        var joint = new JointHole { rb2d = Wood(BoltPuzzleTuning.JointMass, BodyKind.Dynamic) };
        return joint.On(new SceneObject("Joint") { joint.rb2d });
    }

    static Body2D Wood(float mass, BodyKind kind) =>
        new() { Kind = kind, Mass = mass, Damping = BoltPuzzleTuning.PlankDamping, AngularDamping = BoltPuzzleTuning.TurnDamping };

    static Bolt Bolt()
    {
        var bolt = new Bolt
        {
            head = new("bolt-puzzle/bolt-head"),
            thread = new("bolt-puzzle/bolt-thread"),
            threadIdleLocalPosY = 0,
            threadMoveUpLocalPosY = -BoltPuzzleTuning.ThreadDrop,
            offsetMoveUpY = BoltPuzzleTuning.BoltLift,
            moveUpSound = "bolt-puzzle/unscrew",
            moveDownSound = "bolt-puzzle/screw",
            removeSound = "bolt-puzzle/pop",
            showScrewedIn = place => Effects.Puff(Palette.Wood.Main, count: 8).PlayAt(place, BoltOrder - 1),
            showRemoved = place => Effects.Stars().PlayAt(place),
        };
        return bolt.On(new SceneObject("Bolt") { new SceneObject("Thread") { bolt.thread }, new SceneObject("Head") { bolt.head } });
    }

    static SceneObject Guide(string hint)
    {
        var hand = new SceneObject("Hand", 0.08f, -0.1f) { new Sprite("bolt-puzzle/hand") { Pivot = new(0.1f, 0.95f) } };
        hand.LocalMoveTo(new(0.2f, -0.3f), 0.45f).Eased(Ease.InOutSine).Looped(kind: LoopKind.Yoyo);
        var caption = new SceneObject("Hint", 0, HintY) { Text.Outlined(hint, Toybox.TitleFont) };
        return new SceneObject("Guide") { new SceneObject("Pointer") { hand }, caption }.Ordered(GuideOrder).Inactive();
    }
}
