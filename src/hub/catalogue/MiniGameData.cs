using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Pellmoor.Hub.Catalogue;

/// <summary>One game of the catalogue. Pictures are given by their paths.</summary>
public sealed class MiniGameData
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public MiniGameId iD;
    public string gameName = "";
    public string sceneName = "";
    public string iconGame = "";

    /// <summary>The name of the hue behind the icon.</summary>
    public string tileHue = "sun";

    public string tutorialVideoUrl = "";
    public bool isNewGame, isHotGame, is1Player;

    /// <summary>The picture on the mode popup; without one, it is the tile's icon.</summary>
    public string? imageTutorialIcon;

    public List<TutorialInfor> tutorials = [];

    public Hue Hue => Palette.Named(tileHue);
}

/// <summary>A page of a tutorial. In its lines, a <see cref="Key"/> in braces stands for that key's label.</summary>
public sealed partial class TutorialInfor
{
    public List<string> texts = [];
    public string image = "";

    public string Content => KeyName().Replace(string.Join('\n', texts), name => Keyboard.Label(Enum.Parse<Key>(name.Groups[1].Value)));

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex KeyName();
}
