namespace Pellmoor.Foundation.Tools;

/// <summary>Extensions of standard types.</summary>
public static class Extentions
{
    /// <summary>The decimal integer that a text holds, or the default when it holds none.</summary>
    public static int TryParseInt(this string s, int defaultResult) =>
        int.TryParse(s, System.Globalization.CultureInfo.InvariantCulture, out int value) ? value : defaultResult;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i >= 1; i--)
        {
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
