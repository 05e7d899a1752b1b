namespace Pellmoor.Games.Bowling;

/// <summary>A pin.</summary>
public sealed class Quille : Component
{
    public required Body3D rb;

    public void Show()
    {
        (Object.LocalRotation, rb.Velocity, rb.AngularVelocity) = (Quaternion.Identity, default, default);
        Object.SetActive(true);
    }

    /// <summary>Whether it leans too far, or has dropped off the lane, where it may land upright but no ball could reach it.</summary>
    public bool IsFall()
    {
        var lean = Vector3.Abs(Object.LocalRotation.EulerAngles());
        return Math.Max(lean.X, lean.Z) > BowlingTuning.FallenLean || Object.LocalPosition3.Y < -BowlingTuning.GutterDepth / 2;
    }
}
