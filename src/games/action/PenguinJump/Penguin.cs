namespace Pellmoor.Games.PenguinJump;

/// <summary>What a penguin is doing: standing, in the air, or knocked off.</summary>
public enum TypePenguin { Idle, Jump, Die, None }

/// <summary>A penguin. A sensor under its feet tells landing on a block from being hit by one.</summary>
public sealed class Penguin : Component
{
    public const string tagBlock = "Milestone", tagGround = "Ground";
    public const string animationIdle = "Idle", animationFly = "Fly", animationDie = "Die";
    public const int AnimationTrack = 1;

    public required AudioClip soundHit, soundJump;
    public required Body2D rigidbody;
    public required Figure animation;
    public required Particles effectJump, effectHit;

    /// <summary>The way back in after being knocked off.</summary>
    public required SceneObject[] pathStartPoints;

    /// <summary>The sensor has met a block or the ground since the last landing.</summary>
    bool isJumped;

    public required PlayerId PlayerID { get; init; }
    public TypePenguin Type { get; private set; }

    /// <summary>The sign of y above the penguin's head: blue's half is upside down.</summary>
    int Up => -PlayerID.Half;

    public void Jump()
    {
        if (Type != TypePenguin.Idle || PenguinJumpManager.Required.IsDecided) return;
        rigidbody.AddForce(new(0, Up * GamePlayScale.aspectRatio * PenguinJumpTuning.Force));
        SetAnimation(TypePenguin.Jump);
        effectJump.Play();
        Feedback.Play(soundJump);
        if (PlayerID.IsHuman) Feedback.Pulse();
    }

    public void SetAnimation(TypePenguin type)
    {
        Type = type;
        rigidbody.GravityScale = Up * (type == TypePenguin.Idle ? PenguinJumpTuning.GravityStanding : PenguinJumpTuning.GravityInAir);
        string motion = type switch { TypePenguin.Idle => animationIdle, TypePenguin.Jump => animationFly, _ => animationDie };
        animation.Play(motion, track: AnimationTrack);
    }

    /// <summary>Flies back in, and drops onto the stack.</summary>
    public void _OnStart() => FlyAlong(pathStartPoints, PenguinJumpTuning.SecondsOfReturn, TypePenguin.Jump);

    public void FlyAlong(SceneObject[] path, float duration, TypePenguin type)
    {
        // Out of gravity's hands meanwhile, or it would gather speed all the way and plunge at the end.
        (rigidbody.Kind, rigidbody.Velocity) = (BodyKind.Kinematic, default);
        Object.Position = path[0].Position;
        Object.MoveAlong([.. path.Select(point => point.Position)], duration).Then(() => rigidbody.Kind = BodyKind.Dynamic);
        SetAnimation(type);
    }

    protected override void OnStart() => SetAnimation(TypePenguin.Jump);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Type == TypePenguin.Die || other.Tag is not (tagBlock or tagGround)) return;
        isJumped = true;
        other.Object.Find<Block>()?.OffActive();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Type == TypePenguin.Die) return;
        if (collision.Other.Tag == tagBlock) CollideWith(collision.Other.Object.Get<Block>());
        else if (collision.Other.Tag == tagGround) SetAnimation(TypePenguin.Idle);
        isJumped = false;
    }

    void CollideWith(Block block)
    {
        bool isOverhead = Up * (block.Object.Position.Y - Object.Position.Y) > 0;
        bool isHit = block.IsActive && (!isJumped || isOverhead);
        block.OffActive();
        if (isHit) _OnEnd(block);
        else if (isJumped) SetAnimation(TypePenguin.Idle);
    }

    void _OnEnd(Block block)
    {
        SetAnimation(TypePenguin.Die);
        effectHit.Play();
        Feedback.PlayWithPulse(soundHit);
        int away = block.Object.Position.X > Object.Position.X ? -1 : 1;
        rigidbody.Velocity = PenguinJumpTuning.ForceDie * new Vector2(away, Up);
    }
}
