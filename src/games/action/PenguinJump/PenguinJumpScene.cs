using static Pellmoor.Games.PenguinJump.PenguinJumpTuning;

namespace Pellmoor.Games.PenguinJump;

/// <summary>Two polar seas under one sky, blue's upside down. In each, a penguin's stack sinks as it grows.</summary>
public static class PenguinJumpScene
{
    internal const int PenguinOrder = 1, SeaOrder = 2, EffectOrder = 3;

    const float ButtonY = 532, SeaY = 4.45f, BergWidth = 2.4f;

    /// <summary>A penguin drops in from this high at the start, so that its first landing is like any other.</summary>
    const float FirstDrop = 0.3f;

    /// <summary>From off the screen to just over the stack, measured from the top of the stack.</summary>
    static readonly Vector2[] wayBack = [new(-3.4f, 0.4f), new(-2, 1.2f), new(-0.7f, 1.25f), new(0, 0.6f)];

    public static SceneObject Build()
    {
        SceneObject redHalf = Half(Sides.Red), blueHalf = Half(Sides.Blue);
        var blue = Player(Sides.Blue, blueHalf);
        var manager = new PenguinJumpManager
        {
            playerRed = Player(Sides.Red, redHalf),
            playerBlue = blue,
            bot = new Bot { penguin = blue.penguin }.On(new SceneObject("Bot", 0, blue.posBlockStart.Position.Y)
            {
                new BoxCollider(2 * BotSight, BlockHeight / 4) { IsTrigger = true },
            }.Inactive()),
            blockPrefabs = IceBlocks.Templates,
        };
        return new DuelScene
        {
            World = [new("Sky") { new Sprite("penguin-jump/sky") }, redHalf, blueHalf, manager.bot.Object],
            Widgets =
            [
                Controls.TapButton(Sides.Red, "JUMP", manager._OnJumpPlayerRed, y: ButtonY),
                Controls.TapButton(Sides.Blue, "JUMP", manager._OnJumpPlayerBlue, y: ButtonY),
            ],
            Hud = new() { ResultY = 220 },
        }.Around(manager);
    }

    /// <summary>A half has its origin on top of the stack, and its own y points up as its penguin sees it.</summary>
    static SceneObject Half(PlayerId side) => new SceneObject($"{side} half", 0, side.Half * StackTop)
    {
        new SceneObject("Sea", 0, StackTop - SeaY)
        {
            new Sprite("penguin-jump/sea"),
            TweenAnimation.Idle(2.2f, static (sea, t) => sea.LocalPosition = sea.LocalPosition with { X = float.Lerp(-0.2f, 0.2f, t) }),
        }.Ordered(SeaOrder),
    }.Turned(side.IsRed ? 0 : 180);

    static PenguinJumpManager.PlayerInfor Player(PlayerId side, SceneObject half)
    {
        var penguin = Bird(side, [.. wayBack.Select(point => new SceneObject("Way back", point).Under(half))]);
        var blocks = new SceneObject("Blocks");
        var berg = new SceneObject("Iceberg")
        {
            new Sprite("penguin-jump/berg"),
            new BoxCollider(BergWidth, 1) { Offset = new(0, -0.5f), Tag = Penguin.tagGround },
        };
        // The same side of the screen for both halves, so that their blocks come from the same direction.
        var start = new SceneObject("Block start", -side.Half * BlockStartX, BlockHeight - IceBlocks.Thickness / 2);
        return new(new SceneObject("Frame") { berg, blocks, penguin.Object }.Under(half), penguin, start.Under(half), blocks);
    }

    static Penguin Bird(PlayerId side, SceneObject[] path)
    {
        var penguin = new Penguin
        {
            PlayerID = side,
            soundHit = "penguin-jump/bonk",
            soundJump = side.IsRed ? "penguin-jump/hop-red" : "penguin-jump/hop-blue",
            rigidbody = new Body2D { FreezesRotation = true },
            animation = new Figure(PenguinRig.Bird) { Skin = side.Hue },
            effectJump = Effects.Puff(Color.White, count: 8, direction: -90, spread: 150),
            effectHit = Effects.Stars(),
            pathStartPoints = path,
        };
        return penguin.On(new SceneObject($"{side}", 0, FirstDrop)
        {
            penguin.rigidbody,
            penguin.effectJump,
            penguin.animation,
            new BoxCollider(PenguinWidth, PenguinHeight) { Offset = new(0, PenguinHeight / 2), Friction = 0 },
            // Narrower than the body, so that a block from the side meets the body first.
            new BoxCollider(PenguinWidth / 2, FootReach / 2) { Offset = new(0, -FootReach * 3 / 4), IsTrigger = true },
            new SceneObject("Head", 0, PenguinHeight / 2) { penguin.effectHit }.Ordered(EffectOrder),
        }.Tagged(Block.tagPlayer).Ordered(PenguinOrder));
    }
}
