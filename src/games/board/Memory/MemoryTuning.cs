namespace Pellmoor.Games.Memory;

/// <summary>The table and the computer's memory at one difficulty.</summary>
/// <param name="ratio">The chance, in percent, that the computer takes a pair that it remembers.</param>
/// <param name="differrence">It takes remembered pairs only while its streak is no longer than Y.</param>
public sealed record DifficultyInfor(Difficolta difficulty, int countCard, float ratio, Vector2 differrence) : IDifficultyRow;

/// <summary>The numbers of memory.</summary>
public static class MemoryTuning
{
    public const float SecondsFaceUp = 1.5f;
    public const float SecondsToVanish = 1;
    public const float SecondsAfterMove = 1;
    public const float SecondsBetweenBotCards = 1.5f;

    public static readonly DifficultyInfor[] Rows =
    [
        new(Difficolta.Easy, countCard: 14, ratio: 35, differrence: new(0, 0)),
        new(Difficolta.Medium, countCard: 18, ratio: 60, differrence: new(0, 1)),
        new(Difficolta.Hard, countCard: 22, ratio: 95, differrence: new(0, 4)),
    ];

    /// <summary>How many cards lie in each pair of rows, from the middle of the table outwards.</summary>
    public static int[] CardsPerRow(int countCard) => countCard switch
    {
        14 => [4, 3, 0],
        18 => [4, 3, 2],
        22 => [4, 4, 3],
        _ => [0, 0, 0],
    };
}
