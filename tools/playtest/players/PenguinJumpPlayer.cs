using Pellmoor.Games.PenguinJump;

namespace Pellmoor.Playtest.Players;

/// <summary>Judges a block's speed as it comes into view, and jumps midway between too soon and too late, give or take.</summary>
sealed class PenguinJumpPlayer : ReferencePlayer
{
    const float TimingDeviation = 0.11f;

    /// <summary>The seconds into a jump at which the feet are above a block, and at which they come down on it.</summary>
    const float ClearAfter = 0.13f, DownAfter = 1;

    public override MiniGameId Game => MiniGameId.PenguinJump;

    protected override IEnumerable<Wait> Play()
    {
        var (button, stack) = (Find($"{Side} JUMP"), PenguinJumpManager.Required.HalfOf(Side).blocks.Children);
        while (true)
        {
            yield return Wait.Until(() => stack is [.., var last] && last.Get<Block>().IsActive && Front(last) < Screen.WorldRect.Max.X);
            var block = stack[^1];
            var (seenAt, seenWhen) = (Front(block), Time.Now);
            yield return React();
            float speed = (seenAt - Front(block)) / (float)(Time.Now - seenWhen);
            float soonest = MathF.Abs(block.Position.X) / speed - DownAfter;
            float latest = (Front(block) - PenguinJumpTuning.PenguinWidth / 2) / speed - ClearAfter;
            yield return Wait.Seconds((soonest + latest) / 2 + Error(TimingDeviation));
            yield return Tap(button);
            yield return Wait.Until(() => !block.Get<Block>().IsActive);
        }
    }

    /// <summary>How far a block's leading end is from the middle.</summary>
    static float Front(SceneObject block) => MathF.Abs(block.Position.X) - block.Get<BoxCollider>().Size.X / 2;
}
