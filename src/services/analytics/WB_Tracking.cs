/*
 * Turns counts and level numbers into named events and lets only chosen numbers through. The
 * counts of videos and sessions live in preferences, so they carry on from run to run, while
 * levels come from the caller. Analytics events are dropped until that SDK is ready; attribution
 * events do not depend on it.
 */
namespace Pellmoor.Services.Analytics;

/// <summary>Milestone events, for both the analytics and the attribution SDK.</summary>
public static class WB_Tracking
{
    const int LastTrackedLevel = 100;

    static readonly int[] lstLevelLogReward = [1, 3, 5, 10, 15, 20, 30, 40, 50, 100, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000];
    static readonly int[] lstLevelLogPass = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 30, 40, 50, 100, 150, 200, 250];

    /// <summary>Counts a rewarded video that starts to show.</summary>
    public static void LogReward()
    {
        // Counted before the filter, so showings between milestones still move the count on. The
        // third sends "reward_3" and "af_reward_3"; the fourth sends nothing.
        int count = CountOneMore("ShowRVCount");
        Log.Info("Show " + count);
        if (!lstLevelLogReward.Contains(count)) return;
        LogEvent("reward_" + count);
        Log.Info($"rv show {count} times");
    }

    public static void LogEvent(string name)
    {
        AnalyticsStarter.Ready?.LogEvent(name);
        AttributionTracking.Sdk.SendEvent("af_" + name);
    }

    public static void PassLevel(int level)
    {
        if (level > LastTrackedLevel) return;
        AnalyticsStarter.Ready?.LogEvent("PassLevel_" + level);
        // Analytics gets each level up to the limit, attribution just the listed ones: level 11
        // goes to analytics alone, level 15 to both.
        if (lstLevelLogPass.Contains(level)) AttributionTracking.Sdk.SendEvent("af_pass_level_" + level);
    }

    public static void PlayLevel(int level)
    {
        if (level > LastTrackedLevel || AnalyticsStarter.Ready is not { } analytics) return;
        Log.Warning("play level: " + level);
        analytics.LogEvent("PlayLevel_" + level);
    }

    public static void LogSessionStart()
    {
        int count = CountOneMore("SessionStartCount");
        // Sessions 1 to 5 and the tenth are reported.
        if (count is not ((>= 1 and <= 5) or 10)) return;
        AttributionTracking.Sdk.SendEvent("af_session_start_" + count);
        Log.Info("LOG SESSION: " + count);
    }

    public static void LogLevelFunnel(int level, bool isLogStartLv)
    {
        // The prefixes differ in their underscore: level 7 gives "startlv_7" or "winlv7".
        if (level is (>= 1 and <= 49) or 100 or 150 or 200 or 250)
            AnalyticsStarter.Ready?.LogEvent((isLogStartLv ? "startlv_" : "winlv") + level);
    }

    static int CountOneMore(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key) + 1);
        return Preferences.GetInt(key);
    }
}
