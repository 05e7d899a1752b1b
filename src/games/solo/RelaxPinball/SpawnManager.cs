/*
 * Spawns targets as children of its own object and takes them back, leaving their reuse to the
 * pool.
 */
namespace Pellmoor.Games.RelaxPinball;

/// <summary>Holds the targets, under its own object.</summary>
public sealed class SpawnManager : Singleton<SpawnManager>
{
    public required ObiettiviPool obiettiviPool;

    public void SpawnObiettivi(Vector2 position) => obiettiviPool.Spawn(position, Object);

    public void ReleaseObiettivi(SceneObject obj) => obiettiviPool.Release(obj);
}
