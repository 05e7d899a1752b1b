/*
 * Gives static access to the one UserData instance that profile obtains through Load and then
 * holds. Getters read that instance; setters go through Set, which writes the field and stores the
 * whole object. The favourites are a list inside the same object, so the methods that change it
 * call SaveData themselves. ResetData puts a new instance in its place.
 */
namespace Pellmoor.Hub.Profile;

/// <summary>The front of the saved profile. It is loaded once, and every write saves the whole of it.</summary>
public static class StaticVariables
{
    public const string Key = "Pellmoor.userData";

    static readonly PerRun<UserData> profile = new(Load);

    public static bool IsSoundOn { get => userData.isSoundOn; set => Set(ref userData.isSoundOn, value); }
    public static bool IsMusicOn { get => userData.isMusicOn; set => Set(ref userData.isMusicOn, value); }
    public static bool IsVibrationOn { get => userData.isVibrationOn; set => Set(ref userData.isVibrationOn, value); }
    public static string? CurrentLanguage { get => userData.currentLanguage; set => Set(ref userData.currentLanguage, value); }
    public static int CountGamePlayed { get => userData.countGamePlayed; set => Set(ref userData.countGamePlayed, value); }
    public static bool IsShowFps { get => userData.isShowFps; set => Set(ref userData.isShowFps, value); }
    public static bool IsShowDebug { get => userData.isShowDebug; set => Set(ref userData.isShowDebug, value); }
    public static bool IsShowMediationDebug { get => userData.isShowMediationDebug; set => Set(ref userData.isShowMediationDebug, value); }
    public static bool IsRemovedRewwrd { get => userData.isRemovedRewrd; set => Set(ref userData.isRemovedRewrd, value); }
    public static bool IsButtonWinGame { get => userData.isButtonWinGame; set => Set(ref userData.isButtonWinGame, value); }
    public static bool IsRated { get => userData.isRated; set => Set(ref userData.isRated, value); }
    public static bool IsShowRateAtLeastOne { get => userData.isShowRateAtLeastOne; set => Set(ref userData.isShowRateAtLeastOne, value); }
    public static int CurrentIndexShowRate { get => userData.currentIndexShowRate; set => Set(ref userData.currentIndexShowRate, value); }
    public static int CurrentIndexShowRateReview
    {
        get => userData.currentIndexShowRateReview;
        set => Set(ref userData.currentIndexShowRateReview, value);
    }
    public static bool IsShowSnakeAndLadderTutorial
    {
        get => userData.isShowSnakeAndLadderTutorial;
        set => Set(ref userData.isShowSnakeAndLadderTutorial, value);
    }
    public static int CurrentTapMatchLevel { get => userData.currentTapMatchLevel; set => Set(ref userData.currentTapMatchLevel, value); }
    public static int CurrentBoltPuzzleLevel
    {
        get => userData.currentBoltPuzzleLevel;
        set => Set(ref userData.currentBoltPuzzleLevel, value);
    }
    public static int CurrentUnblockMeLevel
    {
        get => userData.currentUnblockMeLevel;
        set => Set(ref userData.currentUnblockMeLevel, value);
    }
    public static int BestScoreBlockPuzzle { get => userData.bestScoreBlockPuzzle; set => Set(ref userData.bestScoreBlockPuzzle, value); }

    /// <summary>
    /// This is the live list and not a copy, so later changes show in it, and a loop over it must
    /// not add or remove favourites on the way.
    /// </summary>
    public static IReadOnlyList<MiniGameId> FavoriteMiniGames => Favourites;

    static UserData userData => profile.Value;
    /// <summary>
    /// The stored list can be null. The assignment puts the empty list into the profile itself, so
    /// that what is added to it is part of the next save.
    /// </summary>
    static List<MiniGameId> Favourites => userData.favoriteMiniGameList ??= [];

    public static bool IsFavoriteGame(MiniGameId id) => Favourites.Contains(id);

    public static void AddGameToFavorite(MiniGameId id)
    {
        // Adding at the end keeps the list oldest first. An id that is already present is stored
        // again.
        Favourites.Add(id);
        SaveData();
    }

    public static void RemoveGameFromFavorite(MiniGameId id)
    {
        // Only the first match is taken out; an id that is not in the list leaves it unchanged,
        // and the profile is saved all the same.
        Favourites.Remove(id);
        SaveData();
    }

    /// <summary>
    /// Needed after a change inside an object that the profile holds, such as the favourites list,
    /// because only a property setter saves by itself.
    /// </summary>
    public static void SaveData() => TQPlayerPrefs.SetObjectValue(Key, userData);

    /// <summary>
    /// Reads from the store and leaves profile as it is; Load takes null to mean that there is no
    /// profile to use.
    /// </summary>
    public static UserData? GetData() => TQPlayerPrefs.GetObjectValue<UserData>(Key);

    public static void ResetData()
    {
        // Replacing the instance resets every field at once, favourites included. A favourites
        // list fetched earlier still belongs to the old instance and is no longer saved.
        profile.Value = new();
        SaveData();
    }

    /// <summary>
    /// The ref lets one helper write any field of the profile, which works because they are fields
    /// and not properties. Equal values are not skipped: setting the same one twice saves twice.
    /// </summary>
    static void Set<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    // A stored text that cannot be read is kept aside by the read, before defaults replace it.
    static UserData Load()
    {
        if (GetData() is { } stored) return stored;
        var fresh = new UserData();
        // The fresh profile is stored directly, since SaveData would read profile.Value, which
        // this method is still producing.
        TQPlayerPrefs.SetObjectValue(Key, fresh);
        return fresh;
    }
}
