namespace Pellmoor.Foundation.Tools;

// Choices from lists.
public static partial class TQUtils
{
    const float Percent = 100;

    /// <summary>An index drawn by weight; −1 when there are no weights.</summary>
    public static int ProbabilityChoose(IReadOnlyList<float>? probs)
    {
        if (probs is null) return -1;
        float left = probs.Sum() * Rng.Value;
        for (int i = 0; i < probs.Count; i++)
        {
            if (left < probs[i]) return i;
            left -= probs[i];
        }
        return probs.Count - 1;
    }

    public static T RandomElement<T>(List<T> list) =>
        Reported(() => Rng.Pick(list), message => TQDebug.LogError("Random list error: " + message));

    public static T RandomElement<T>(T[] array) =>
        Reported(() => Rng.Pick(array), message => TQDebug.LogError("Random array error: " + message));

    public static void Replace<T>(IList<T> list, T oldItem, T newItem)
    {
        if (list.IndexOf(oldItem) is >= 0 and var index) list[index] = newItem;
    }

    /// <summary>Where a value lies on a bar whose segments are shown at other lengths (in percent) than they really have.</summary>
    public static float GetProcess(IReadOnlyList<float> real, IReadOnlyList<float> show, float value)
    {
        if (real.Count == 0 || show.Count == 0) return 0;
        float realBefore = 0, shownBefore = 0;
        int segment = 0;
        for (; segment < real.Count && realBefore + real[segment] < value; segment++)
            (realBefore, shownBefore) = (realBefore + real[segment], shownBefore + show[segment]);
        segment %= real.Count;
        return (shownBefore + (value - realBefore) * (show[segment] / real[segment])) / Percent;
    }
}
