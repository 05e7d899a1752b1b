namespace Pellmoor.Foundation.Tools;

/// <summary>Extensions of standard types.</summary>
public static class Extentions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i >= 1; i--)
        {
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
