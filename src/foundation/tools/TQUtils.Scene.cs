/*
 * Tests layers, collects and destroys children, places widget edges and turns objects. The
 * single-edge setters replace one component of an offset and keep the other; right and top are
 * stored negated, so a right of 20 becomes an OffsetMax.X of -20. Both turning methods rely on
 * TurnedTowards, which can cover just part of the angle per call, so they need repeated calls.
 */
namespace Pellmoor.Foundation.Tools;

// The scene tree and widgets.
public static partial class TQUtils
{
    public static bool CheckLayerMask(SceneObject? other, int layerMask) => other is not null && Layers.IsIn(other.Layer, layerMask);

    public static List<SceneObject> GetChilds(SceneObject parent) => [.. parent.Children];

    /// <summary>
    /// A child whose Find gives null is left out, so indexes need not match those of Children; a
    /// null parent gives an empty list.
    /// </summary>
    public static List<T> GetChilds<T>(SceneObject? parent) where T : class =>
        [.. (parent?.Children ?? []).Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>
    /// The loop relies on DestroyNow taking the child out of Children at once; a delayed removal
    /// would keep it running.
    /// </summary>
    public static void DestroyAllChild(SceneObject trans)
    {
        while (trans.Children.Count > 0) trans.Children[0].DestroyNow();
    }

    public static void SetLeftRightTopBottom(Widget rtf, float left, float right, float top, float bottom) =>
        (rtf.OffsetMin, rtf.OffsetMax) = (new(left, bottom), new(-right, -top));

    public static void SetLeft(Widget rtf, float left) => rtf.OffsetMin = rtf.OffsetMin with { X = left };

    public static void SetRight(Widget rtf, float right) => rtf.OffsetMax = rtf.OffsetMax with { X = -right };

    public static void SetTop(Widget rtf, float top) => rtf.OffsetMax = rtf.OffsetMax with { Y = -top };

    public static void SetBottom(Widget rtf, float bottom) => rtf.OffsetMin = rtf.OffsetMin with { Y = bottom };

    public static void Reset(SceneObject? transform)
    {
        if (transform is { IsDestroyed: false })
            (transform.Scale3, transform.LocalRotation, transform.LocalPosition3) = (Vector3.One, Quaternion.Identity, default);
    }

    public static void AutoLocalRotationTarget(SceneObject origin, SceneObject? target, float speedRotation, float offsetAngle = 0)
    {
        if (target is not null)
            origin.LocalRotation = TurnedTowards(origin.LocalRotation, target.Position - origin.Position, speedRotation, offsetAngle);
    }

    public static void AutoRotationTarget(SceneObject origin, SceneObject? target, float speedRotation, float offsetAngle = 0)
    {
        if (target is not null)
            origin.Rotation = TurnedTowards(origin.Rotation, target.Position - origin.Position, speedRotation, offsetAngle);
    }

    /// <summary>
    /// Speed 5 with a Time.Delta of 0.02 turns a tenth of the way. The clamp keeps a long frame
    /// from overshooting.
    /// </summary>
    static Quaternion TurnedTowards(Quaternion from, Vector2 direction, float speed, float offsetAngle) =>
        Quaternion.Slerp(from, Maths.Euler(0, 0, direction.Angle() + offsetAngle), Maths.Clamp01(Time.Delta * speed));
}
