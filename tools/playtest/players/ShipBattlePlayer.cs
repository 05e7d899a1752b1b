using Pellmoor.Games.ShipBattle;
using static Pellmoor.Games.ShipBattle.ShipBattleTuning;

namespace Pellmoor.Playtest.Players;

/// <summary>Holds its shield, and drags it a moment later to where it judges that the next ball will arrive.</summary>
sealed class ShipBattlePlayer : ReferencePlayer
{
    /// <summary>The error of a judgement in world units: its least, and its growth for each second of flight to come.</summary>
    const float AimDeviation = 0.3f, DeviationPerSecond = 0.7f;

    public override MiniGameId Game => MiniGameId.ShipBattle;

    protected override IEnumerable<Wait> Play()
    {
        var shield = Find(Side.IsRed ? Tags.RedShield : Tags.BlueShield).Get<Shield>();
        Press(Screen.PointOf(shield.Object));
        while (true)
        {
            var (seconds, x) = shield.balls.Children
                .Select(ball => Arrival(ball, shield.Object.Position.Y - Side.Half * ShieldDepth / 2 * View.Zoom))
                .Where(arrival => arrival.Seconds > ReactionSeconds)
                .DefaultIfEmpty().Min();
            yield return React();
            float aim = x + Error(AimDeviation + DeviationPerSecond * seconds);
            Move(Camera.Main!.WorldToScreen(shield.Object.Position with { X = aim }));
        }
    }

    /// <summary>When and where a ball will cross a line, after its bounces off the piers. One flying away has no time left.</summary>
    (float Seconds, float X) Arrival(SceneObject ball, float y)
    {
        var velocity = ball.Get<Body2D>().Velocity;
        if (velocity.Y * Side.Half <= 0) return default;
        float seconds = (y - ball.Position.Y) / velocity.Y, room = (PierX - BallRadius) * View.Zoom;
        return (seconds, MathF.Abs(MathF.IEEERemainder(ball.Position.X + velocity.X * seconds + room, 4 * room)) - room);
    }
}
