/*
 * Steers a beetle by its joystick, or along the manager's waypoints while isBot is set. StartBot
 * begins the route, Steer advances it, and IEResetPointBot sends it back to the first waypoint.
 */
using Pellmoor.Games.Shared;

namespace Pellmoor.Games.DungBattle;

/// <summary>A beetle. The computer's walks its waypoints in order, and starts over a while after setting out for the last.</summary>
public sealed class Player : StickRunner
{
    /// <summary>The squared distance at which a waypoint is reached.</summary>
    const float distanceMin = 0.05f;

    public required AudioClip soundMove;
    public bool isBot;

    Vector2 target;
    Routine? resetPoint;

    public int indexPointBot { get; private set; }

    static DungBattleManager Manager => DungBattleManager.Required;

    public void PutAt(SceneObject start) => (Object.Position, Object.Angle) = (start.Position, 0);

    /// <summary>
    /// Stops a reset left from the last round, which would otherwise send the beetle back
    /// mid-route. Speed is drawn afresh each time, such as 105 to 125 on easy.
    /// </summary>
    public void StartBot()
    {
        resetPoint?.Stop();
        (isBot, indexPointBot, target) = (true, 0, Manager.LstPointBots[0].Position);
        if (Manager.DifficultyInfor is { } row) speed = Rng.Range(row.speedBot);
    }

    /// <summary>
    /// Squared, to match distanceMin: 0.05 means about 0.22 units.
    /// </summary>
    public float CalculateDistance() => Vector2.DistanceSquared(Object.Position, target);

    public override void Move(Vector2 target, float speed)
    {
        SetVelocity(target, speed);
        if (RunFacing(target)) Feedback.Play(soundMove);
    }

    protected override Vector2 Steer()
    {
        if (!isBot) return joystick.Direction;
        int last = Manager.LstPointBots.Count - 1;
        // The increment happens only on arrival and short of the last waypoint, so the timer
        // starts once per lap.
        if (CalculateDistance() < distanceMin && indexPointBot < last && ++indexPointBot == last) resetPoint = StartTask(IEResetPointBot());
        // Read again on each call, since the waypoints move with the ball.
        target = Manager.LstPointBots[indexPointBot].Position;
        return (target - Object.Position).Normalized();
    }

    IEnumerable<Wait> IEResetPointBot()
    {
        yield return Wait.Seconds(Manager.DifficultyInfor?.timeReset ?? 0);
        indexPointBot = 0;
    }
}
