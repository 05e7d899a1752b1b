using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellmoor.Hub.Profile;

/// <summary>The saved profile. The order and the spelling of the fields are those of the stored text.</summary>
public sealed class UserData
{
    public bool isSoundOn = true, isMusicOn = true, isVibrationOn = true;
    public string? currentLanguage;
    public int countGamePlayed;
    public bool isShowFps, isShowDebug, isShowMediationDebug, isRemovedRewrd, isButtonWinGame;
    public bool isRated, isShowRateAtLeastOne;
    public int currentIndexShowRate;
    public bool isGyroscopeTutorialShowed, isFifteenGameTutorialShowed, isHanoiTowerTutorialShowed;

    /// <summary>Oldest first.</summary>
    public List<MiniGameId>? favoriteMiniGameList = [];
    public int currentIndexShowRateReview;
    public bool isShowSnakeAndLadderTutorial;
    public int currentTapMatchLevel = 1, currentBoltPuzzleLevel = 1, currentUnblockMeLevel = 1;
    public int bestScoreBlockPuzzle;

    /// <summary>Entries that this version does not know, such as a later one may write: kept, and written back as they were.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? laterEntries;

    /// <summary>The settings, switches and rating state, a line each.</summary>
    public override string ToString() => "UserData: \n" + string.Concat(GetType().GetFields()
        .TakeWhile(field => field.Name != nameof(isGyroscopeTutorialShowed))
        .Select(field => $"{field.Name}: {field.GetValue(this)}\n"));
}
