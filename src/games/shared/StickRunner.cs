namespace Pellmoor.Games.Shared;

/// <summary>A creature seen from above, which runs where a stick or the computer points and turns to face that way.</summary>
public abstract class StickRunner : Component
{
    public const string nameAnimIdle = "Idle", nameAnimRun = "Run";

    /// <summary>The squared length below which an input does not count as running.</summary>
    const float LeastInput = 0.1f;

    public required Figure anim;
    public required TouchJoystick joystick;
    public required Body2D rigidbody;

    /// <summary>Times the length of a physics step, this gives world units a second.</summary>
    public required float speed;

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;

    bool isRun;

    public abstract void Move(Vector2 target, float speed);

    public void SetAnimation(bool isRun)
    {
        if (this.isRun == isRun) return;
        this.isRun = isRun;
        anim.Play(isRun ? nameAnimRun : nameAnimIdle);
    }

    /// <summary>The input for this physics step.</summary>
    protected abstract Vector2 Steer();

    protected override void OnStep()
    {
        if (MiniGameManager.Required.State == GameState.Playing) Move(Steer(), speed);
        else SetAnimation(false);
    }

    protected void SetVelocity(Vector2 input, float speed) => rigidbody.Velocity = input * speed * Time.Step;

    /// <summary>Runs and turns towards the input or, if it is too slight, idles. Tells whether it runs.</summary>
    protected bool RunFacing(Vector2 input)
    {
        SetAnimation(input.LengthSquared() >= LeastInput);
        if (isRun) Object.Angle += Maths.MoveTowards(0, Maths.DeltaAngle(Object.Up.Angle(), input.Angle()), rotationSpeed * Time.Step);
        return isRun;
    }
}
