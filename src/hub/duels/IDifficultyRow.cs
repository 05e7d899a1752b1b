namespace Pellmoor.Hub.Duels;

/// <summary>The computer's numbers at one difficulty.</summary>
public interface IDifficultyRow
{
    Difficolta difficulty { get; }
}

/// <summary>Finds a row in a game's table.</summary>
public static class DifficultyRows
{
    /// <summary>The row of the difficulty that the player chose.</summary>
    public static T Chosen<T>(this IReadOnlyList<T> rows) where T : IDifficultyRow =>
        rows.First(row => row.difficulty == MiniGameManager.Required.Difficulty);

    /// <summary>The same for a table of one number: X on easy, Y on medium and Z on hard.</summary>
    public static float Chosen(this Vector3 values) => values[(int)MiniGameManager.Required.Difficulty];
}
