namespace Pellmoor.Engine;

/// <summary>A count of everything alive, for proving that a scene leaves nothing behind.</summary>
public readonly record struct Census(int Objects, int Tasks, int Tweens, int Colliders, int Bodies)
{
    public static Census Take() => new(
        Stage.Loaded.Sum(scene => scene.Root.SelfAndDescendants().Count()),
        Routine.RunningCount + DelayedCall.PendingCount,
        Tween.ActiveCount,
        Physics2D.World.Colliders.Count + Physics3D.World.Colliders.Count,
        Physics2D.World.Bodies.Count + Physics3D.World.Bodies.Count);
}
