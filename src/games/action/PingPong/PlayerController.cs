using static Pellmoor.Games.PingPong.PingPongTuning;

namespace Pellmoor.Games.PingPong;

/// <summary>A person's racket. It strikes towards its target, harder from further back and the further the pointer is from it.</summary>
public sealed class PlayerController : Racket
{
    Vector3 firstDistance, grabOffset;

    Vector3? UnderPointer => Camera.Main!.ScreenToRay(Fingers.PointerPosition).Meet(new(Vector3.UnitY, -Object.Position3.Y));

    /// <summary>Takes hold of the racket for a drag at its own height.</summary>
    public void _OnMouseDown() => grabOffset = Object.Position3 - UnderPointer ?? default;

    public void _OnMouseDrag() => Object.Position3 = UnderPointer + grabOffset ?? Object.Position3;

    protected override void OnStart() => firstDistance = ToTarget;

    protected override Vector3 Stroke()
    {
        Log.Info("=====> coll");
        float dragForce = Math.Min(Vector2.Distance(Fingers.PointerPosition, Screen.PointOf(Object)) / PixelsPerDragForce, MostDragForce);
        float currentForce = MathF.Abs(ToTarget.Z * Force / firstDistance.Z);
        return ToTarget.Normalized() * (currentForce + dragForce);
    }
}
