/*
 * Moves three fixed scene objects each step as the ball and blue's beetle move. The manager takes
 * the array once, and still sees current positions because the objects themselves are never
 * replaced.
 */
using static Pellmoor.Games.DungBattle.DungBattleTuning;

namespace Pellmoor.Games.DungBattle;

/// <summary>Keeps the computer's waypoints around the ball: beside it, behind it as seen from blue's burrow, and on it.</summary>
public sealed class BotRoute : Component
{
    public required Ball ball;
    public required SceneObject beetle;

    readonly SceneObject beside = new("Beside"), behind = new("Behind"), onBall = new("On the ball");

    public SceneObject[] Waypoints => [beside, behind, onBall];

    protected override void OnStep()
    {
        var centre = ball.Object.Position;
        var (homeward, toBeetle) = ((Field.GoalOf(Sides.Blue) - centre).Normalized(), beetle.Position - centre);
        // The cross product's sign tells which side of the homeward line the beetle is on, so its
        // detour does not cross the ball.
        var sideways = homeward.Rotated(Vector2.Cross(homeward, toBeetle) < 0 ? -90 : 90);
        float berth = ball.Radius + RouteBerth;
        // Once past the ball it needs no detour, so beside coincides with behind.
        bool isPastTheBall = Vector2.Dot(toBeetle, homeward) < 0;

        onBall.Position = centre;
        behind.Position = Field.Within(centre - homeward * berth, RouteWallMargin);
        beside.Position = isPastTheBall ? behind.Position : Field.Within(centre + sideways * berth, RouteWallMargin);
    }
}
