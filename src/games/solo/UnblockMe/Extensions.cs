/*
 * Array copies that leave their source untouched, so a generated move cannot alter the board it
 * came from.
 */
namespace Pellmoor.Games.UnblockMe;

/// <summary>Copies of arrays, and ranges, for the move generator.</summary>
public static class Extensions
{
    public static T[] ExceptElement<T>(this T[] array, int index) => [.. array.AsSpan(..index), .. array.AsSpan((index + 1)..)];

    public static T[] ReplaceElement<T>(this T[] array, int index, T element) =>
        [.. array.AsSpan(..index), element, .. array.AsSpan((index + 1)..)];

    /// <summary>
    /// Counts down from start: (2, 3) gives 2, 1, 0.
    /// </summary>
    public static IEnumerable<int> ReverseRange(int start, int count) => Enumerable.Range(0, count).Select(step => start - step);
}
