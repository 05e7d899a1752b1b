using static Pellmoor.Games.ShipBattle.ShipBattleTuning;

namespace Pellmoor.Games.ShipBattle;

/// <summary>A shield. It follows a finger or, for the computer, a ball, and knocks back what it meets.</summary>
public sealed class Shield : Component
{
    public required PlayerId side;
    public required Sprite sprite;
    public required Func<SceneObject> hiteffect;

    /// <summary>The parent of the balls in flight.</summary>
    public required SceneObject balls;

    public bool isDragging;

    float rightLimit, originalRotation;
    float speed, timewaitsearch;

    /// <summary>How long the finger took over its moves since the last frame, when that was longer than a frame.</summary>
    float dragSeconds;
    SceneObject? target;
    Vector2 mousePosition, targetPosition;
    bool isbig;

    /// <summary>The nearest of the balls that are heading towards blue.</summary>
    public static SceneObject? FindNearestGameObject(IEnumerable<SceneObject> objects, Vector3 referencePosition) =>
        objects.Where(ball => !ball.Get<cannonball>().RedCanHit).MinBy(ball => Vector3.Distance(ball.Position3, referencePosition));

    public void _OnMouseDown(Vector2 screenPosition) => mousePosition = Camera.Main!.ScreenToWorld(screenPosition);

    /// <param name="seconds">
    /// How long the finger took to get there, if it is known. The first move of a finger that waited for a new screen to
    /// settle took all the time since its press, and the shield may follow it as far as it would have in that time.
    /// </param>
    public void _OnMouseDrag(Vector2 screenPosition, float seconds = 0)
    {
        _OnMouseDown(screenPosition);
        (isDragging, dragSeconds) = (true, Math.Max(dragSeconds, seconds));
    }

    public void _OnMouseUp() => isDragging = false;

    public void SetBot(DifficultyInfor row)
    {
        if (ShipBattleManager.Required.SelectedMode != ShipBattleManager.GameMode.PlayerVsBot) return;
        (timewaitsearch, speed) = (row.timeCooldown, row.speed);
        StartTask(FindCannonballAndMove());
    }

    protected override void OnStart() =>
        (rightLimit, originalRotation) = (ShieldRange * Camera.Main!.ScreenToWorld(Screen.Size).X, Object.Angle);

    protected override void OnFrame()
    {
        if (side.IsHuman && isDragging) FollowFinger();
        else if (target is { IsDestroyed: false } && ShipBattleManager.Required.IsPlaying) Head(target.Position.X, speed, Object.Scale.Y, Time.Delta);
        TurnTowards(originalRotation, RightingRate);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != Tags.Ball) return;
        var ball = collision.Other.Object.Get<cannonball>();
        var away = (ball.Object.Position - Object.Position).Normalized();
        // Measured from straight ahead, so that a ball caught behind the left shoulder leaves to the left, not through the shield.
        float ahead = -side.Half * 90;
        float angle = ahead + Math.Clamp(Maths.DeltaAngle(ahead, away.Angle()), -Cone, Cone);
        ball.Launch(Maths.Direction(angle), towardsRed: !side.IsRed);
        ball.Leave((Collider2D)collision.Mine);
        if (!isbig) StartTask(Hit(ball.Object.Position + SparkDistance * away, angle));
        // The searches add up: the computer grows more alert with every ball that it returns.
        if (!side.IsHuman) StartTask(FindCannonballAndMove());
    }

    void FollowFinger()
    {
        var before = targetPosition;
        Head(mousePosition.X, DragSpeed, Object.Scale.X, Math.Max(Time.Delta, dragSeconds));
        dragSeconds = 0;
        if (targetPosition != before) Log.Info(targetPosition);
    }

    /// <summary>Moves towards an x for some seconds at a pace, and leans for as long as it has not arrived.</summary>
    void Head(float x, float pace, float tiltFactor, float seconds)
    {
        targetPosition = Object.Position with { X = Math.Clamp(x, -rightLimit, rightLimit) };
        var reached = Maths.MoveTowards(Object.Position, targetPosition, pace * seconds);
        Object.Position = reached;
        TurnTowards(Math.Sign(targetPosition.X - reached.X) * Tilt * tiltFactor, TiltRate);
    }

    void TurnTowards(float angle, float rate) => Object.Angle = float.Lerp(Object.Angle, angle, rate * Time.Delta);

    IEnumerable<Wait> Hit(Vector2 effectPosition, float angle)
    {
        var scale = Object.Scale;
        (isbig, Object.Scale) = (true, scale * PulseScale);
        var effect = Stage.Spawn(hiteffect().At(effectPosition).Turned(angle - 90));
        yield return Wait.Seconds(PulseSeconds);
        (isbig, Object.Scale) = (false, scale);
        yield return Wait.Seconds(PulseSeconds);
        effect.Destroy();
    }

    IEnumerable<Wait> FindCannonballAndMove()
    {
        while (true)
        {
            target = FindNearestGameObject(balls.Children, Object.Position3);
            yield return Wait.Seconds(timewaitsearch);
        }
    }
}
