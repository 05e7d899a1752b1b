/*
 * Measures each touch that has just begun from the table's centre, and lets the signs of x and y
 * pick the flipper.
 */
namespace Pellmoor.Games.PinBall;

/// <summary>Hands each new touch to the flipper in its quarter of the table.</summary>
public sealed class Character : Component
{
    public required SceneObject posCenter;
    public required Player playerRedRight, playerRedLeft, playerBlueRight, playerBlueLeft;

    protected override void OnFrame()
    {
        foreach (var touch in Fingers.Touches)
            if (touch.Phase == TouchPhase.Began) FlipperAt(touch.WorldPosition - posCenter.Position)?.Shot(isPlayer: true);
    }

    /// <summary>
    /// Strict comparisons leave out the axes: an offset of (0, 3) matches no quarter, gives null,
    /// and fires nothing.
    /// </summary>
    Player? FlipperAt(Vector2 offset) => offset switch
    {
        { X: > 0, Y: > 0 } => playerBlueRight,
        { X: < 0, Y: > 0 } => playerBlueLeft,
        { X: > 0, Y: < 0 } => playerRedRight,
        { X: < 0, Y: < 0 } => playerRedLeft,
        _ => null,
    };
}
