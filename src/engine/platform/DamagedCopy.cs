namespace Pellmoor.Engine.Platform;

/// <summary>
/// What could not be read, kept beside what it was read from under the name followed by ".damaged-" and a number, the
/// first that is free. Both the preferences file and the stored values within it keep their damaged texts so.
/// </summary>
public static class DamagedCopy
{
    /// <summary>Moves a file that cannot be read out of the way: the name it is kept under. Throws as the disk refuses.</summary>
    internal static string SetAside(string path)
    {
        string aside = FreeNameBeside(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Keeps the bytes of a file as they were read, beside it: the name they are kept under. Throws as the disk refuses.</summary>
    internal static string Keep(string path, byte[] asRead)
    {
        string copy = FreeNameBeside(path);
        using var kept = new FileStream(copy, FileMode.CreateNew, FileAccess.Write);
        kept.Write(asRead);
        return copy;
    }

    /// <summary>The first name of a copy of the original that <paramref name="mayUse"/> allows: one still free, or one that already holds the same text.</summary>
    public static string NameFor(string original, Func<string, bool> mayUse) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{original}.damaged-{number}").First(mayUse);

    static string FreeNameBeside(string path) => NameFor(path, name => !File.Exists(name));
}
