namespace Pellmoor.Games.MiniGolf;

/// <summary>The aiming line. Its x axis points at the finger, so the ball will go the other way.</summary>
public sealed class ViewFinder : Component
{
    /// <summary>The band from the ball to the finger. It stretches along its own y axis.</summary>
    public required SceneObject view;

    public float speed = 2, scaleMax = 3;

    public void Show(Vector2 pointer)
    {
        var pull = pointer - Object.Position;
        float length = Math.Min(pull.Length() * speed, scaleMax);
        Object.Angle = pull.Angle();
        (view.LocalPosition, view.Scale) = (new(length / (2 * speed), 0), new(1, length));
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
