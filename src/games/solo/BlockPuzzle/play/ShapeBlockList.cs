namespace Pellmoor.Games.BlockPuzzle;

/// <summary>A kind of shape, and how many of it go into each bag.</summary>
public sealed record ShapeBlockSpawn(int BlockID, Func<SceneObject> shapeBlock, int spawnProbability = 1);

/// <summary>The shapes that a mode deals.</summary>
public sealed record ShapeBlockList(IReadOnlyList<ShapeBlockSpawn> ShapeBlocks);
