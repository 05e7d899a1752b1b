namespace Pellmoor.Games.BoltPuzzle;

/// <summary>A trigger far below the wall that takes fallen planks out of the level.</summary>
public sealed class PieceCollector : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Object.Find<ThinPiece>()?.SelfDestroy();
}
