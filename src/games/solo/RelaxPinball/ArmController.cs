namespace Pellmoor.Games.RelaxPinball;

/// <summary>A flipper. It swings up while a finger rests on its half of the screen, and falls back once every finger has lifted.</summary>
public sealed class ArmController : Component
{
    public required HingeJoint2D hinge;
    public required AudioClip flipperSFXClip;
    public required bool isRight;

    /// <summary>The motor's speed as the flipper falls back, in degrees a second anticlockwise.</summary>
    public required float flipperForce;

    public required float lowerAngle, upperAngle;

    public bool IsRaised => hinge.MotorSpeed == -flipperForce;

    protected override void OnStart() => hinge.Limits = (lowerAngle, upperAngle);

    protected override void OnFrame()
    {
        bool isAnyHeld = false, isTouched = false;
        foreach (var touch in Fingers.Touches)
        {
            isAnyHeld |= !touch.IsOver;
            isTouched |= (touch.Position.X > Screen.Centre.X) == isRight;
        }

        if (!isAnyHeld)
        {
            hinge.MotorSpeed = flipperForce;
        }
        else if (isTouched && !IsRaised)
        {
            hinge.MotorSpeed = -flipperForce;
            Feedback.Play(flipperSFXClip);
        }
    }
}
