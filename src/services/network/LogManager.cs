/*
 * Builds the log messages from typed arguments and sends them through CSMessage.Send to the
 * logging address held by NetManager. Enum members travel as their names, so renaming one changes
 * what the server receives.
 */
namespace Pellmoor.Services.Network;

public enum LevelDifficulty { Easy, Normal, Hard, Hell, God }

public enum PassLevelStatus { None, Fail, Pass, FailAfterPassed, Repass }

public enum AdsType { RewardedVideo, Interstitial }

/// <summary>
/// Sent exactly as spelled here, in lower case.
/// </summary>
public enum FlowType { source, sink }

public enum CurrencyType { Coin, Gem }

/// <summary>The reports that the hub and the games send to the logging server.</summary>
public static class LogManager
{
    /// <summary>
    /// Difficulty and status are sent in lower case, so FailAfterPassed arrives as
    /// "failafterpassed". The other reports keep the case of their enums.
    /// </summary>
    public static void LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        new CSLevelLog { level = level, difficulty = Lower(difficulty), duration = duration, status = Lower(status), where = where }.Send();

    public static void LogAds(AdsType type, string adWhere, int level) =>
        new CSAdLog { type = type.ToString(), adWhere = adWhere, level = level }.Send();

    /// <summary>
    /// The place is sent as itemType, and itemId stays empty.
    /// </summary>
    public static void LogResource(FlowType flowType, CurrencyType currency, int amount, string where, int level) =>
        new CSResourceLog
        {
            flowType = flowType.ToString(),
            currency = currency.ToString(),
            amount = amount,
            itemType = where,
            level = level
        }.Send();

    static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
