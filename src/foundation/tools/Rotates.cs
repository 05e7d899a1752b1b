/*
 * Turns its object about one axis while ISROTATE is on. Each OnStep rebuilds the speed vector from
 * the fields, so a new speed or axis counts from the next step.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>Spins its object at each physics step.</summary>
public class Rotates : Component
{
    public enum Axis { X, Y, Z }

    public enum Space { Own, World }

    public bool ISROTATE;
    public bool IsResetRotation = true;
    public Axis axis = Axis.Z;
    public Space rotationSpace;

    /// <summary>Degrees a second.</summary>
    public float speedRotate = -800;

    Vector3 curRotationSpeed;

    public virtual void ChangeDirection() => speedRotate = -speedRotate;

    public virtual void SetSpeed(float newSPD) => speedRotate = newSPD;

    public virtual void ResetRotation() => Object.LocalAngle = 0;

    public virtual void SetAxisRotate(Axis about) => curRotationSpeed = Vector3.Zero.WithElement((int)about, speedRotate);

    public void RunRotate() => ISROTATE = true;

    public void StopRotate() => ISROTATE = false;

    protected override void OnStep()
    {
        if (!ISROTATE)
        {
            // Runs at every stopped step, so clear IsResetRotation to keep the angle reached.
            if (IsResetRotation) ResetRotation();
            return;
        }
        SetAxisRotate(axis);
        // At a step of 0.02 s, a speed of -800 gives -16 degrees.
        var angles = curRotationSpeed * Time.Step;
        var turn = Maths.Euler(angles.X, angles.Y, angles.Z);
        // The side of the product picks the axes: the turn on the right uses the object's own, on
        // the left the world's. Normalizing keeps rounding errors from building up.
        if (rotationSpace == Space.Own) Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
        else Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
    }
}
