namespace Pellmoor.Games.BlockPuzzle;

/// <summary>Which modes are offered, and where the game can be rated.</summary>
public sealed class GameInfo : Singleton<GameInfo>
{
    public required GameModesInfo[] gameModesInfo;
    public required string ReviewURL_Google;

    public static string ReviewURL => Required.ReviewURL_Google;
}

/// <summary>A mode, and whether it has a button.</summary>
public sealed record GameModesInfo(string modeName, GameMode gameMode, bool isActive = true);
