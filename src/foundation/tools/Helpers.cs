/*
 * Serves unrelated callers with small static helpers. Those that clear children share
 * LastChildFirst, and the ray and pointer tests share Found, which turns a nullable result into a
 * bool and an out value.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>Stateless helpers for the scene tree, random choice and ray casts.</summary>
public static class Helpers
{
    const string ResourceFolder = "Assets/Resources/";
    const float UsualAspect = 9f / 16;

    /// <summary>
    /// Both 0 and 1 give 1, so 4 gives 5. Each call branches in two, so the cost grows
    /// exponentially with n.
    /// </summary>
    public static int Fibonacci(int n) => n <= 1 ? 1 : Fibonacci(n - 1) + Fibonacci(n - 2);

    public static int RandomByWeight(float[] probs) => TQUtils.ProbabilityChoose(probs);

    public static void DestroyAllChilds(SceneObject go) => LastChildFirst(go, child => child.Destroy());

    public static void DestroyImmediateAllChilds(SceneObject go) => LastChildFirst(go, child => child.DestroyNow());

    public static void RecycleAllChilds(SceneObject go) => LastChildFirst(go, child => child.Recycle());

    /// <summary>
    /// The parent is searched too, and each object visited adds at most one component.
    /// </summary>
    public static List<T> GetAllChildsComponent<T>(SceneObject _parent) where T : class =>
        [.. _parent.SelfAndDescendants().Select(each => each.Find<T>()).OfType<T>()];

    public static void Shuffle<T>(IList<T> list) => list.Shuffle();

    /// <summary>The bounds are positions in the list of values, and the upper one is left out.</summary>
    public static T GetRandomEnum<T>(T _min, T _max) where T : struct, Enum =>
        GetAllEnum<T>()[Rng.Range(Convert.ToInt32(_min), Convert.ToInt32(_max))];

    /// <summary>
    /// Sorted by value, so the positions that GetRandomEnum uses match the values only when these
    /// run 0, 1, 2 and so on.
    /// </summary>
    public static List<T> GetAllEnum<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>
    /// Minutes are not split into hours: 125.7 gives 02:05 and 3725 gives 62:05.
    /// </summary>
    public static string FormatTime(float _time) => $"{MathF.Floor(_time / 60):00}:{MathF.Floor(_time % 60):00}";

    /// <summary>
    /// A screen of 1080 by 2400 gives 0.45, below 0.5625, and counts as long; exactly 9 by 16 does
    /// not.
    /// </summary>
    public static bool IsLongScreen() => Screen.Size.X / Screen.Size.Y < UsualAspect;

    /// <summary>
    /// Turns the direction a quarter turn and adds it to the point: (1, 0) at (2, 3) gives (2, 4).
    /// </summary>
    public static Vector2 PerpendicularVector(Vector2 direction, Vector2 point) => point + new Vector2(-direction.Y, direction.X);

    public static Vector3 WorldToLocalPointInRectangle(Vector3 _worldPosition, Canvas _canvasParent) =>
        _canvasParent.Object.ToLocal(Screen.ToCanvas(Camera.Main!.WorldToScreen(_worldPosition))).WithZ(0);

    public static bool GetMousePostionOnPlane(Ray _ray, Plane _plane, out Vector3 _hitPoint) => Found(_ray.Meet(_plane), out _hitPoint);

    public static bool GetMousePostionOnCollider(Ray _ray, int _mask, out Vector3 _hitPoint) =>
        Found(Physics3D.RayCast(_ray, layers: _mask)?.Point, out _hitPoint);

    public static bool GetMousePostionOnCollider(Ray _ray, int _mask, out RayHit _raycastHit) =>
        Found(Physics3D.RayCast(_ray, layers: _mask), out _raycastHit);

    /// <summary>Finds the 2D collider under the pointer that is nearest to the camera.</summary>
    public static bool PhysicRaycast2D(Camera _cam, out RayHit _hit)
    {
        var point = _cam.ScreenToWorld(Fingers.PointerPosition);
        return Found(Physics2D.OverlapPoint(point) is [var front, ..] ? new RayHit(front, point.WithZ(0), 0) : null, out _hit);
    }

    /// <summary>An editing aid. It writes only inside its own folder.</summary>
    public static void SaveStringToFile(string _filePath, string _textToSave)
    {
        // The full path resolves any "..", so the prefix test sees where the file would land: ../a
        // becomes Assets/a.txt and is refused.
        string path = Path.GetFullPath(ResourceFolder + _filePath + ".txt");
        if (!path.StartsWith(Path.GetFullPath(ResourceFolder), StringComparison.Ordinal))
            throw new ArgumentException($"{_filePath} leads out of {ResourceFolder}.", nameof(_filePath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, _textToSave);
    }

    public static string LoadFileToString(string _filePath) =>
        Assets.Load<string>(_filePath) ?? throw new FileNotFoundException($"There is no text asset {_filePath}.");

    static bool Found<T>(T? result, out T value) where T : struct
    {
        // Without a result the out value is the type's default, so callers test the bool first.
        value = result.GetValueOrDefault();
        return result.HasValue;
    }

    static void LastChildFirst(SceneObject parent, Action<SceneObject> action)
    {
        // Going backwards keeps the remaining indexes valid when the action removes a child from
        // the list.
        for (int i = parent.Children.Count - 1; i >= 0; i--) action(parent.Children[i]);
    }
}
