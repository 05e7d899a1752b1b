namespace Pellmoor.Engine.Platform;

/// <summary>
/// The names under which what could not be read is kept, beside what it was read from: the name followed by
/// ".damaged-" and a number, the first that is free. Both the preferences file and the stored values within it keep
/// their damaged texts so.
/// </summary>
public static class DamagedCopy
{
    /// <summary>The first name of a copy of the original that <paramref name="mayUse"/> allows: one still free, or one that already holds the same text.</summary>
    public static string NameFor(string original, Func<string, bool> mayUse) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{original}.damaged-{number}").First(mayUse);
}
