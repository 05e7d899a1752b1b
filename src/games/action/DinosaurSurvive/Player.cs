using Pellmoor.Games.Shared;

namespace Pellmoor.Games.DinosaurSurvive;

/// <summary>A dinosaur. The computer's goes round a cycle of standing, running on and chasing its rival.</summary>
public sealed class Player : StickRunner
{
    public const string nameAnimDie = "Die", tagMeteorite = "ShotTarget";

    public required PlayerId playerId;
    public required AudioClip soundHit;

    /// <summary>Makes the effect that shows where a strike has caught it.</summary>
    public required Func<SceneObject> blood;

    /// <summary>The parent of those effects.</summary>
    public required SceneObject VFX;

    /// <summary>The dinosaur that the computer chases.</summary>
    public SceneObject? player;

    Vector2 target;
    bool isBot;
    Routine? botMove;

    /// <summary>What the computer does. <see cref="Random"/> keeps the course that it had, wherever that leads.</summary>
    public enum StateBotMove { Idle, Random, FollowPlayer }

    public StateBotMove stateMove { get; private set; }

    public void StatBot()
    {
        botMove?.Stop();
        (isBot, stateMove) = (true, StateBotMove.Idle);
        botMove = StartTask(IEBotMove(DinosaurSurviveTuning.Rows.Chosen()));
    }

    /// <summary>Without input it is not stopped, but skids to a halt.</summary>
    public override void Move(Vector2 target, float speed)
    {
        if (RunFacing(target)) SetVelocity(target, speed);
    }

    public void Die()
    {
        SetAnimation(false);
        anim.Play(nameAnimDie, loop: false);
    }

    protected override Vector2 Steer() => isBot ? target : target = joystick.Direction;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != tagMeteorite) return;
        // One strike takes one life, even from a dinosaur that it throws clear and that runs straight back in.
        Physics2D.IgnoreCollision((Collider2D)collision.Mine, (Collider2D)collision.Other);
        Log.Info("Hit");
        DinosaurSurviveManager.Required.Hit(playerId);
        Feedback.Play(soundHit);
        blood().At(Object.Position).Under(VFX);
    }

    IEnumerable<Wait> IEBotMove(DifficultyInfor difficultyInfor)
    {
        var cycle = difficultyInfor.lstStateMoveInfor;
        for (int index = 0; ; index = (index + 1) % cycle.Length)
        {
            stateMove = cycle[index].stateMove;
            Log.Info(stateMove);
            if (stateMove == StateBotMove.FollowPlayer) StartTask(IEFollowPlayer());
            if (stateMove == StateBotMove.Idle) target = default;
            yield return Wait.Seconds(cycle[index].timeActive);
        }
    }

    IEnumerable<Wait> IEFollowPlayer()
    {
        while (stateMove == StateBotMove.FollowPlayer && player is not null)
        {
            target = (player.Position - Object.Position).Normalized();
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The computer's cycle at one difficulty.</summary>
    public sealed record DifficultyInfor(Difficolta difficulty, StateMoveInfor[] lstStateMoveInfor) : IDifficultyRow;

    /// <summary>One step of a cycle, and its seconds.</summary>
    public sealed record StateMoveInfor(StateBotMove stateMove, float timeActive);
}
