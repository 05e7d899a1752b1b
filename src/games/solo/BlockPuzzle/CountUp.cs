using System.Globalization;

namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Numbers that roll up to their new value.</summary>
static class CountUp
{
    public static string Format(int value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Shows equal steps a frame apart, and last the target.</summary>
    public static IEnumerable<Wait> Run(Text text, int from, int to, int steps)
    {
        int step = (to - from) / steps;
        for (int k = 1; k < steps; k++)
        {
            text.Value = Format(from + k * step);
            yield return Wait.NextFrame;
        }
        text.Value = Format(to);
    }
}
