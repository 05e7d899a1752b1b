using Pellmoor.Games.MiniGolf;

namespace Pellmoor.Playtest.Players;

/// <summary>Sees the line to the hole, and misjudges it by a couple of degrees. It makes no allowance for wind.</summary>
sealed class MiniGolfPlayer : ReferencePlayer
{
    const float AimError = 2.5f;
    const float Pull = 1.3f;

    public override MiniGameId Game => MiniGameId.MiniGolf;

    protected override IEnumerable<Wait> Play()
    {
        var game = GolfManager.Required;
        var ball = (Side.IsRed ? game.playerRed : game.playerBlue).ball;
        while (true)
        {
            yield return Wait.Until(() => game.TurnPlayer == Side && ball.IsTeedUp);
            yield return Wait.Seconds(Between(0.6f, 1.4f));
            var tee = ball.Object.Position;
            var line = (game.lstHitPoints[game.indexMapCurrent] - tee).Normalized().Rotated(Error(AimError));
            yield return Drag(Screen.PointOf(ball.Object), Camera.Main!.WorldToScreen(tee - line * Pull), Between(0.8f, 1.4f));
        }
    }
}
