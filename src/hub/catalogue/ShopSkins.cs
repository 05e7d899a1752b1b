using System.Text.Json.Serialization;

namespace Pellmoor.Hub.Catalogue;

/// <summary>The catalogue of the games that have skins.</summary>
public sealed class ShopSkins
{
    static readonly ResourceAsset<ShopSkins> asset = new("Data/ShopSkins");

    public List<SkinGameData> listSkinGame = [];

    public static List<SkinGameData> GetAllMiniGameData() => asset.Value.listSkinGame;

    public static SkinGameData? GetMiniGameData(MiniGameId id) => GetAllMiniGameData().Find(game => game.iD == id);

    public static int GetCountSkinGame() => GetAllMiniGameData().Count;
}

/// <summary>The skins of one game.</summary>
public sealed class SkinGameData
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public MiniGameId iD;
    public List<SkinGameInfor> SkinGameInfors = [];
}

/// <summary>One skin: a picture for each side.</summary>
public sealed class SkinGameInfor
{
    public List<ImageSkinInfor> imageSkinInfors = [];
}

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum TypeSkinGame { None, PlayerRed, PlayerBlue }

/// <summary>The picture of a skin for one side.</summary>
public sealed class ImageSkinInfor
{
    public TypeSkinGame Type;
    public string Sprite = "";
}
