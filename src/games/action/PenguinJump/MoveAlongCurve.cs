namespace Pellmoor.Games.PenguinJump;

/// <summary>Flies a penguin in or out along paths of a scene's choosing.</summary>
public sealed class MoveAlongCurve : Component
{
    public required Penguin penguin;
    public required SceneObject[] pathStartPoints, pathEndPoints;
    public float duration = 5;

    public void _OnStart() => penguin.FlyAlong(pathStartPoints, duration, TypePenguin.Jump);

    public void _OnEnd() => penguin.FlyAlong(pathEndPoints, duration, TypePenguin.Die);
}
