using static Pellmoor.Games.DungBattle.DungBattleTuning;

namespace Pellmoor.Games.DungBattle;

/// <summary>The slopes along the walls. They roll the ball out to where a beetle can get behind it, or down into a burrow.</summary>
public sealed class Banks : Component
{
    public required Ball ball;

    protected override void OnStep()
    {
        var position = ball.Object.Position;
        var toLevelGround = Field.Within(position, ball.Radius + BankWidth) - position;
        if (toLevelGround.LengthSquared() < LevelEnough) return;
        bool isBeforeBurrow = MathF.Abs(position.X) < BurrowHalfWidth - ball.Radius;
        ball.rigidbody.AddForce(toLevelGround.Normalized() * (isBeforeBurrow ? -BankForce : BankForce));
    }
}
