namespace Pellmoor.Engine.Platform;

/// <summary>The files under assets/, named by their path without the extension, with forward slashes.</summary>
public static class Assets
{
    static readonly string[] textExtensions = [".json", ".xml", ".txt"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A picture, a sound, a text or a JSON record, by the type asked for; null when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Picture)) return Picture.Find(path) as T;
        if (typeof(T) == typeof(AudioClip)) return AudioClip.Find(path) as T;
        if (typeof(T) == typeof(string)) return textExtensions.Select(extension => Read(path + extension)).OfType<T>().FirstOrDefault();
        return Read(path + ".json") is { } json ? Json.Read<T>(json) : null;
    }

    /// <summary>The paths of the files in a folder and under it, in order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*")
    {
        string root = Path.Combine(Folder, folder);
        if (!Directory.Exists(root)) return [];
        return Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Distinct()
            .Order(StringComparer.Ordinal);
    }

    internal static string? Read(string file)
    {
        string path = Path.Combine(Folder, file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
