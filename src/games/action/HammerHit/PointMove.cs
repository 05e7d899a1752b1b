namespace Pellmoor.Games.HammerHit;

/// <summary>Takes the camera along with a puck, from the middle of the screen up and back down to there.</summary>
public sealed class PointMove : Component
{
    public const string tagCamera = "MainCamera", tagGround = "Ground";

    const float NearestCamera = -2;

    bool isActive;

    static SceneObject Eye => Camera.Main!.Object;

    protected override void OnEnable() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive) return;
        var eye = Eye.Position3;
        float pull = MathF.Abs((Object.Position.Y - eye.Y) * HammerHitTuning.SpeedScaleCamera);
        Eye.Position3 = new(eye.X, Object.Position.Y, Math.Clamp(eye.Z + pull, -Camera.DefaultDistance, NearestCamera));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        isActive = other.Tag switch { tagCamera => !isActive, tagGround => false, _ => isActive };
        if (!isActive) Eye.Position3 = new(0, 0, -Camera.DefaultDistance);
    }
}
