/*
 * Builds the object tree of sashimi. The seats come first, because Pair hangs the chopsticks,
 * their two marks and the miss sign on one. The manager then holds the pairs, and the buttons are
 * made from them. A tap calls Take on its pair, and the trigger circle at the tips decides the
 * strike when it meets food or table.
 */
namespace Pellmoor.Games.Sashimi;

/// <summary>A sushi bar from above: the table in the middle, and at each end a hungry cat with its chopsticks and its button.</summary>
public static class SashimiScene
{
    /// <summary>From the paw, which is the origin of a pair, to its tips.</summary>
    const float Reach = 1.15f;

    /// <summary>How far the sticks lean in towards their tips, in degrees.</summary>
    const float StickLean = 1.5f;

    const float ButtonY = 532;
    const int PairOrder = 5;

    public static SceneObject Build()
    {
        SceneObject redSeat = Seat(Sides.Red), blueSeat = Seat(Sides.Blue);
        var manager = new SashimiManager
        {
            chopstickRed = Pair(Sides.Red, redSeat),
            chopstickBlue = Pair(Sides.Blue, blueSeat),
            tableTF = new("Tables"),
            lstTablePrefabs = SashimiMenu.Tables,
            botTF = new("Eye", 0, SashimiTuning.BotEye),
        };
        // The pairs are not listed here, since they come in with their seats.
        return new DuelScene
        {
            World = [new("Bar") { new Sprite("sashimi/bar") }, manager.tableTF, manager.botTF, redSeat, blueSeat],
            Widgets = [GrabButton(manager.chopstickRed), GrabButton(manager.chopstickBlue)],
        }.Around(manager);
    }

    static Widget GrabButton(Chopstick pair) => Controls.TapButton(pair.playerID, "GRAB", pair.Take, y: ButtonY);

    static SceneObject Seat(PlayerId side) => new($"{side} seat")
    {
        new SceneObject("Cat", -side.Half * 2.17f, side.Half * 4.2f)
        {
            new Sprite(side.Hue.Paint("sashimi/cat")),
            TweenAnimation.Idle(0.9f, static (cat, t) => cat.LocalAngle = float.Lerp(-4, 4, t)),
        },
    };

    /// <summary>
    /// Red's origin rests at -(2.3 + 1.15) = -3.45 and strikes to -2.45, which takes the tips from
    /// -2.3 to -1.3. The table's trigger reaches out to 1.36, so the tips touch it before the
    /// strike ends, and that touch is what sends the pair back.
    /// </summary>
    static Chopstick Pair(PlayerId side, SceneObject seat)
    {
        var pair = new Chopstick
        {
            playerID = side,
            soundHit = "sashimi/swish",
            soundHitEat = "sashimi/munch",
            soundHitMiss = "sashimi/clack",
            posStart = new("Rest", 0, side.Half * (SashimiTuning.TipAtRest + Reach)),
            posTarger = new("Target", 0, side.Half * (SashimiTuning.TipAtTarget + Reach)),
            chopstick1 = Stick(side, -1),
            chopstick2 = Stick(side, 1),
            effectFragments = new() { Picture = "sashimi/grain", Count = 7, Size = new(24, 38), Speed = new(350, 750), Drag = 4 },
            effectMiss = MissSign(side),
        };
        // Move uses a mark's local position as the pair's own destination, so the marks must share
        // the pair's parent and must not ride on the pair.
        seat.Add([pair.posStart, pair.posTarger, pair.effectMiss]);
        return pair.On(new SceneObject($"{side}", pair.posStart.LocalPosition)
        {
            new CircleCollider(SashimiTuning.TipRadius) { Offset = new(0, Reach), IsTrigger = true },
            pair.chopstick1,
            pair.chopstick2,
            new SceneObject("Paw") { new Sprite(side.Hue.Paint("sashimi/paw")) },
            new SceneObject("Tips", 0, Reach) { pair.effectFragments },
        }.Turned(side.IsRed ? 0 : 180).Ordered(PairOrder).Under(seat));
    }

    /// <summary>
    /// In the pair's own frame, -1 is the left stick and 1 the right, matching the signs in Move.
    /// The offset is the open spread that MoveBack restores.
    /// </summary>
    static SceneObject Stick(PlayerId side, int sign) =>
        new SceneObject("Stick", sign * SashimiTuning.StickDistance, 0) { new Sprite(side.Hue.Paint("sashimi/stick")) }
            .Turned(sign * StickLean);

    /// <summary>
    /// Stays inactive until TouchTable shows it for half a second.
    /// </summary>
    static SceneObject MissSign(PlayerId side) => new SceneObject("Miss", 0, side.Half * 0.65f)
    {
        new Sprite(side.Hue.Paint("sashimi/miss")),
        Text.Outlined($"-{SashimiTuning.MissPenalty}", 76),
        TweenAnimation.Scale(0.3f, 1, 0.18f, autoPlay: true),
    }.Ordered(PairOrder + 1).Inactive();
}
