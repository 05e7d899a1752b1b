using Pellmoor.Games.PullTheRope;

namespace Pellmoor.Playtest.Players;

/// <summary>Pulls whenever a bout is on.</summary>
sealed class PullTheRopePlayer() : TappingPlayer("PULL")
{
    public override MiniGameId Game => MiniGameId.PullTheRope;

    protected override bool CanTap => PullTheRopeManager.Required.IsPlaying;
}
