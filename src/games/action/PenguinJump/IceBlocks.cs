using static Pellmoor.Games.PenguinJump.PenguinJumpTuning;

namespace Pellmoor.Games.PenguinJump;

/// <summary>The kinds of block: rows of cubes. A longer one leaves less time to spare, and is worth more.</summary>
static class IceBlocks
{
    /// <summary>The solid part is a little thinner than the picture, so that a block slides clear of the one below.</summary>
    public const float Thickness = BlockHeight - 0.04f;

    public static IReadOnlyList<Func<Block>> Templates { get; } =
    [
        () => Row("snow", cubes: 3, score: 1),
        () => Row("ice", cubes: 4, score: 2),
        () => Row("fish", cubes: 5, score: 3),
        () => Row("gem", cubes: 6, score: 4),
    ];

    // It is the same either way up, and so serves both halves.
    static Block Row(string kind, int cubes, int score)
    {
        float width = cubes * CubeWidth;
        var block = new Block
        {
            score = score,
            soundScore = "penguin-jump/score",
            spriteRendererBlocks = [.. Enumerable.Range(0, cubes).Select(_ => new Sprite($"penguin-jump/cube-{kind}"))],
            spritePerfectBlock = "penguin-jump/cube-gold",
            particleSystems = [Effects.Stars(count: 5 + score), Effects.Puff(Palette.Sun.Light)],
        };
        return block.On(new SceneObject("Block")
        {
            new BoxCollider(width, Thickness) { Tag = Penguin.tagBlock, Friction = 0 },
            // Short of the ends: a block that hits a penguin slides on, and one that is stopped still covers the middle.
            new BoxCollider(width - PenguinWidth, Thickness + 2 * BlockReach) { IsTrigger = true },
            block.spriteRendererBlocks.Select((cube, i) => new SceneObject("Cube", (i + 0.5f) * CubeWidth - width / 2, 0) { cube }),
            new SceneObject("Value") { Text.Outlined($"+{score}", 52) },
            block.particleSystems.Select(effect => new SceneObject("Sparkle") { effect }.Ordered(PenguinJumpScene.EffectOrder)),
        });
    }
}
