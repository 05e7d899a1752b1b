/*
 * Holds an object's local position, scale and rotation, and works out its world pose from them and
 * its parents. Each change of a local value ends in MarkMoved, which flags the cached matrices of
 * the object and its descendants; the next read of WorldMatrix rebuilds what it needs. World
 * setters convert to a local value and use the local setters. Rotation, Angle and WorldScale are
 * not cached and climb the tree on each read.
 */
namespace Pellmoor.Engine.Scenes;

// The pose. Plain names are the flat view that most games want and leave depth alone; names ending in 3 are in space.
public partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    float localAngle;
    Matrix4x4 worldMatrix;
    bool isMatrixStale = true;

    public Vector3 LocalPosition3
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    public Vector3 Scale3
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // A quaternion keeps no count of full turns, so the angle is read back from it and turns
        // counted earlier are lost.
        set { (localRotation, localAngle) = (value, value.EulerAngles().Z); MarkMoved(); }
    }

    /// <summary>Degrees anticlockwise about the view axis. It is not wrapped, so a tween can turn it many times.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set { (localRotation, localAngle) = (Maths.Euler(0, 0, value), value); MarkMoved(); }
    }

    public Vector2 LocalPosition
    {
        get => localPosition.XY();
        set => LocalPosition3 = value.WithZ(localPosition.Z);
    }

    /// <summary>The local scale.</summary>
    public Vector2 Scale
    {
        get => localScale.XY();
        set => Scale3 = value.WithZ(localScale.Z);
    }

    public Vector3 Position3
    {
        get => WorldMatrix.Translation;
        set => LocalPosition3 = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Position
    {
        get => Position3.XY();
        set => Position3 = value.WithZ(Position3.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public float Angle
    {
        get => (Parent?.Angle ?? 0) + localAngle;
        // Under a parent at 30 degrees, setting 90 stores a local 60.
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector3 WorldScale => (Parent?.WorldScale ?? Vector3.One) * localScale;

    /// <summary>The direction of the object's own y axis in the world.</summary>
    public Vector2 Up => Maths.Direction(Angle + 90);

    internal ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isMatrixStale) return ref worldMatrix;
            // Vectors are rows here, so the matrices apply from left to right: scale, turn, shift,
            // then the parent.
            worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            worldMatrix.Translation = localPosition;
            if (Parent is not null) worldMatrix *= Parent.WorldMatrix;
            isMatrixStale = false;
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and the result is then zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public Vector2 ToLocal(Vector2 world) => ToLocal(world.WithZ(Position3.Z)).XY();

    void MarkMoved()
    {
        // A stale object's descendants are stale already, since none can be rebuilt without
        // rebuilding it too, so the walk can stop here.
        if (isMatrixStale) return;
        isMatrixStale = true;
        foreach (var child in children) child.MarkMoved();
    }
}
