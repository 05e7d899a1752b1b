/*
 * Looks games up by scanning one shared list, read from Data/MiniGames on first need; callers of
 * GetAllMiniGameData get that list itself.
 */
namespace Pellmoor.Hub.Catalogue;

/// <summary>The catalogue, in the order of the shelves.</summary>
public sealed class MiniGames
{
    static readonly ResourceAsset<MiniGames> asset = new("Data/MiniGames");

    public List<MiniGameData> listMiniGame = [];

    public static List<MiniGameData> GetAllMiniGameData() => asset.Value.listMiniGame;

    public static MiniGameData? GetMiniGameData(MiniGameId id) => GetAllMiniGameData().Find(game => game.iD == id);

    /// <summary>
    /// Throws for an id that is not in the catalogue, where GetMiniGameData returns null.
    /// </summary>
    public static string GetSceneMiniGame(MiniGameId id) => GetAllMiniGameData().First(game => game.iD == id).sceneName;

    public static int GetCountMiniGame() => GetAllMiniGameData().Count;
}
