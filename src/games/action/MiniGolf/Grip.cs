namespace Pellmoor.Games.MiniGolf;

/// <summary>Hands the fingers that land on the tee to the ball, which is too small a mark by itself.</summary>
public sealed class Grip(GolfBall ball) : PointerHandler
{
    protected override bool TakesDrags => true;

    protected override void OnPointerDown(Touch touch) => ball.Press(touch.WorldPosition);

    protected override void OnDrag(Touch touch) => ball.Drag(touch.WorldPosition);

    protected override void OnPointerUp(Touch touch) => ball.Release(touch.WorldPosition);
}
