namespace Ravodozevod.Game;

// Whoever first reads the season after its end starts the next one. Stamps hold a season's number, so they lapse by themselves.
public sealed partial class MenuBattlePass
{
    public const int SeasonTotalDay = 14;

    /// <summary>The number of the last box; higher levels earn bonus boxes.</summary>
    public const int BattleItemCount = 24;

    const int SeasonSeconds = SeasonTotalDay * Info.Sec_Day, LastDayLockLv = 30, LevelsPerDay = 2;

    /// <summary>The premium pass was obtained for the current season.</summary>
    public static bool IsPremium => GetBattlePassSeasonNum() == Manager.GetInfo(IDINFO.BattlePass);

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Starts the first season, or the next once this one is over. Its start is a second count, which may be 0 or below 0 and
    /// wraps, so only the season number tells whether a season ever started, and the age is taken across the wrap.
    /// </summary>
    public static void UpdateBattleSeasonNum()
    {
        if (Manager.GetInfo(IDINFO.BattlePass_SeasonNum) <= 0)
        {
            Reset_BattleData();
            return;
        }

        int age = unchecked(Manager.GetTime_Second() - Manager.GetInfo(IDINFO.BattlePass_StartTime));
        if (age >= SeasonSeconds)
        {
            Reset_BattleData();
        }
        else if (age < 0)
        {
            // The clock ran back: the season goes on, and lasts from today, rather than handing out a new one.
            Manager.SetInfo(IDINFO.BattlePass_StartTime, Manager.GetTime_SecondToday());
            Manager.Save();
        }
    }

    public static int GetBattlePassSeasonNum()
    {
        UpdateBattleSeasonNum();
        return Manager.GetInfo(IDINFO.BattlePass_SeasonNum);
    }

    public static string GetText_BattleSeasonNum() => $"{GetBattlePassSeasonNum()}";

    /// <summary>"Season 3".</summary>
    public static string GetSeasonName() => $"{GameText.Get(GameText.Season)} {GetText_BattleSeasonNum()}";

    /// <summary>"Battle Pass : Season 3".</summary>
    public static string GetTitle() => GameText.Labelled(GameText.BattlePass, GetSeasonName());

    public static int GetStartTime()
    {
        UpdateBattleSeasonNum();
        return Manager.GetInfo(IDINFO.BattlePass_StartTime);
    }

    public static KIV_Date GetRemainTime() => Manager.GetRemainTime(Manager.GetTime_Second(), GetStartTime() + SeasonSeconds);

    public static int GetRemainTime_Day() => GetRemainTime().Day;

    /// <summary>Today's cap: the first level whose boxes stay shut.</summary>
    public static int GetLockLv() => LastDayLockLv - LevelsPerDay * GetRemainTime_Day();

    /// <summary>The player has reached today's cap.</summary>
    public static bool GetLock() => GetLockLv() is var cap && cap < BattleItemCount && Manager.GetInfo(IDINFO.BattlePass_Lv) >= cap;

    static void Reset_BattleData()
    {
        // A number that never began a season, or has no next one, starts again from the first.
        int season = Manager.GetInfo(IDINFO.BattlePass_SeasonNum);
        Manager.SetInfo(IDINFO.BattlePass_SeasonNum, season is > 0 and < int.MaxValue ? season + 1 : 1);
        Manager.SetInfo(IDINFO.BattlePass_StartTime, Manager.GetTime_SecondToday());
        Manager.SetInfo(IDINFO.BattlePass_Lv, 0);
        Manager.SetInfo(IDINFO.BattlePass_Energy, 0);
        Manager.SetInfo(IDINFO.BattlePass_Unlock, 0);
        Manager.Save();

        // What the manager remembers of the pass belongs to the season that has just ended.
        Manager.Init_ActiveBattlePass();
        Manager.SettleBattlePassGain();
    }
}
