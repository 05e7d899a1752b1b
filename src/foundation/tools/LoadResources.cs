/*
 * Loads assets by path, but lists audio clips by name: the slash added to the prefix lets sfx
 * match sfx/a and not sfx2/a.
 */
namespace Pellmoor.Foundation.Tools;

/// <summary>Typed assets by path.</summary>
public static class LoadResources
{
    public static T? Load<T>(string _path) where T : class => Assets.Load<T>(_path);

    public static List<T> LoadAll<T>(string _path) where T : class =>
        typeof(T) == typeof(AudioClip)
            ? [.. AudioClip.All.Where(clip => clip.Name.StartsWith(_path.TrimEnd('/') + '/', StringComparison.Ordinal)).OfType<T>()]
            : [.. Assets.List(_path).Select(Load<T>).OfType<T>()];
}
