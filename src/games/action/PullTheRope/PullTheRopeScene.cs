/*
 * Builds the object tree of tug of war and wires its components together. Rope and Bank make the
 * parts that the manager holds, and Build then lays out those same objects as widgets. A tap runs
 * through the button's lambda to the manager, while a point comes from a puller's collider meeting
 * a bank's trigger.
 */
namespace Pellmoor.Games.PullTheRope;

/// <summary>A rope across a stream in a meadow, a bear at each end, and a button for each.</summary>
public static class PullTheRopeScene
{
    public static SceneObject Build()
    {
        var manager = new PullTheRopeManager
        {
            players = Rope(),
            milestoneRed = Bank(scorer: Sides.Red),
            milestoneBlue = Bank(scorer: Sides.Blue),
            soundPlayerRed = "tug-of-war/pull-red",
            soundPlayerBlue = "tug-of-war/pull-blue",
            soundWin = "tug-of-war/splash",
        };
        // The footprints are listed beside the rope, not within it, so they stay behind while it
        // glides and Players can measure the gap.
        return new DuelScene
        {
            World = [new("Meadow") { new Sprite("tug-of-war/meadow") }],
            Widgets =
            [
                manager.milestoneRed.Object,
                manager.milestoneBlue.Object,
                manager.players.footRed,
                manager.players.footBlue,
                manager.players.Object,
                .. Sides.Both.Select(side => Controls.TapButton(side, "PULL", () => manager.OnClickButton(side.IsRed), y: 536)),
            ],
            Hud = new() { Component = new TimedGamePlay() },
        }.Around(manager);
    }

    static Players Rope()
    {
        var players = new Players
        {
            playerRed = Puller(Sides.Red),
            playerBlue = Puller(Sides.Blue),
            footRed = Footprints(Sides.Red),
            footBlue = Footprints(Sides.Blue),
            dragRedParticle = new Pool(Dust),
            dragBlueParticle = new Pool(Dust),
        };
        return players.On(new SceneObject("Rope") { new Sprite("tug-of-war/rope"), players.playerBlue.Object, players.playerRed.Object });
    }

    /// <summary>
    /// Half is -1 for red and 1 for blue, so red stands at -215 and blue at 215. Milestone reacts
    /// to the collider's tag.
    /// </summary>
    static Figure Puller(PlayerId side) => new Figure(PullerRig.For(side)) { Skin = side.Hue, StartsWith = Players.Idle }.On(
        new SceneObject($"{side}", 0, side.Half * PullTheRopeTuning.PullerDistance)
        {
            new CircleCollider(radius: 20) { Tag = Milestone.tagPlayer },
        });

    static SceneObject Footprints(PlayerId side) =>
        new("Footprints", 0, side.Half * PullTheRopeTuning.PullerDistance) { new Sprite("tug-of-war/footprints") { Pivot = new(0.5f, 2) } };

    static SceneObject Dust() =>
        new("Dust", 0, -85) { Effects.Puff(Palette.Wood.Light, count: 5, spread: 200), new ParticleBase { timeShow = 0.6f } };

    // Red scores by dragging blue down to the upper bank.
    static Milestone Bank(PlayerId scorer)
    {
        // The plate starts disabled, since Milestone takes a lit plate to mean that the point is
        // already given.
        var bank = new Milestone
        {
            Type = scorer,
            image = new Plate(Color.White) { Enabled = false, Outline = 8 },
            splash = Effects.Puff(Palette.Blue.Light, count: 26),
        };
        // Red's bank is at 62. Blue starts at 215 with a radius of 20 and meets the 10-high
        // trigger after 128 units, which is five net taps of 26.
        return bank.On(new Widget("Bank", 0, -scorer.Half * PullTheRopeTuning.MarkDistance, 480, 22)
        {
            bank.image,
            bank.splash,
            new BoxCollider(480, 10) { IsTrigger = true },
        });
    }
}
