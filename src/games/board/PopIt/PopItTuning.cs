namespace Pellmoor.Games.PopIt;

/// <summary>The shape of the toy and the computer's habits.</summary>
public static class PopItTuning
{
    public const float BotThinkSeconds = 1;
    public const float BotPopSeconds = 0.5f;

    /// <summary>The bubbles in each row, from the top.</summary>
    public static IReadOnlyList<int> RowLengths { get; } = [4, 5, 6, 6, 5, 4];

    /// <summary>What the computer pops of an even number of bubbles. Of an odd number it pops one more.</summary>
    public static IReadOnlyList<int> BotRunLengths { get; } = [1, 3, 5];
}
