using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pellmoor.Engine.Physics;

/// <summary>Conversions between our types and those of the 2D physics library.</summary>
internal static class AetherBridge
{
    const float SamePlace = 1e-4f;
    const float SameAngle = 1e-2f;

    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>Puts the body where the object is, and tells whether that moved it.</summary>
    public static bool PutAt(this AetherBody body, SceneObject owner)
    {
        bool hasMoved = Vector2.Distance(body.Position.ToVector(), owner.Position) > SamePlace
            || MathF.Abs(float.RadiansToDegrees(body.Rotation) - owner.Angle) > SameAngle;
        if (hasMoved) body.SetTransform(owner.Position.ToAether(), float.DegreesToRadians(owner.Angle));
        return hasMoved;
    }
}
