namespace Pellmoor.Games.Shared;

/// <summary>For games in which the difficulty sets the task itself, and not only the computer's skill.</summary>
public static class TaskDifficulty
{
    /// <summary>The player's choice against the computer. Two people are not asked, and play on medium.</summary>
    public static Difficolta Current => MiniGameManager.Required.is2Player ? Difficolta.Medium : MiniGameManager.Required.Difficulty;
}
