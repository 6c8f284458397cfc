namespace Ravodozevod.Game;

// The three levels below a map's highest open one each pay coins once an hour. Their claim times are stored by that distance,
// so no other level has a slot: it is never ready, has no countdown and stores nothing.
public sealed partial class MenuWorld_LevelBar
{
    const int RewardedLevels = 3;

    public static int GetResetTime() => Info.Sec_Hour;

    public static int GetSaveNumDailyReward(int map, int lv) => DepthOf(map, lv) * Manager.SaveCount_MapInfo + map;

    public static bool GetActiveDailyReward(int map, int lv) => HasDailyReward(map, lv) && WaitLeft(map, lv) < 0;

    /// <summary>Whether the levels one, two and three below the highest open one are ready.</summary>
    public static bool[] GetActiveDailyReward_All(int map) =>
        [.. Enumerable.Range(1, RewardedLevels).Select(below => GetActiveDailyReward(map, Manager.GetMapMaxLv(map) - below))];

    public static KIV_Date GetDailyRewardRemainTime(int map, int lv) => Countdown.In(HasDailyReward(map, lv) ? WaitLeft(map, lv) : 0);

    public static void SetDailyRewardTime(int map, int lv, int seconds)
    {
        if (HasDailyReward(map, lv)) Manager.SetCompleteMap_DailyAward_Time(GetSaveNumDailyReward(map, lv), seconds);
    }

    public static void ResetDailyReward(int map)
    {
        for (int depth = 0; depth < RewardedLevels; depth++)
            Manager.SetCompleteMap_DailyAward_Time(depth * Manager.SaveCount_MapInfo + map, 0);
    }

    /// <summary>0 for the level just below the highest open one.</summary>
    static int DepthOf(int map, int lv) => Manager.GetMapMaxLv(map) - lv - 1;

    static bool HasDailyReward(int map, int lv) => lv >= 0 && DepthOf(map, lv) is >= 0 and < RewardedLevels;

    // Below 0 once the wait is over; a reward never taken has waited for ever.
    static int WaitLeft(int map, int lv) => GetResetTime() - Manager.GetCompleteMap_DailyAward_Since(GetSaveNumDailyReward(map, lv));
}
