using Pellmoor.Games.Sumo;

namespace Pellmoor.Playtest.Players;

/// <summary>Pushes whenever both wrestlers are on their feet.</summary>
sealed class SumoPlayer() : TappingPlayer("PUSH")
{
    public override MiniGameId Game => MiniGameId.Sumo;

    protected override bool CanTap => SumoManager.Required is { IsPlaying: true, playerRed.HasFallen: false, playerBlue.HasFallen: false };
}
