namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const float ClockRetryDelay = 0.3f;

    /// <summary>Stored for the two seconds whose count means "not set": a stamp two seconds early harms no wait.</summary>
    const int UnsetStampStandIn = -2;

    bool bLoadTime, LoadTime_ScreenLock;

    /// <summary>Real seconds played that are not yet folded into the server clock.</summary>
    public float GamePlayTime { get; private set; }

    /// <summary>The game's date and time: the server's last stamp, advanced by the time played since.</summary>
    public DateTime GetKIVDate()
    {
        var web = Web.Instance;
        web.KIVDate = web.KIVDate.AddSeconds(GamePlayTime);
        GamePlayTime = 0;
        return web.KIVDate;
    }

    public DateTime GetKIVDateUTC() => GetKIVDate().AddHours(-Web.GetLocalTime());

    public int GetTime_Day() => Info.GetTime_DateTimeToDay(GetKIVDate());

    public int GetTime_Second() => Info.GetTime_DateTimeToSecond(GetKIVDate());

    public int GetTime_SecondToday() => Info.GetTime_DateTimeToSecond(GetKIVDate().Date);

    public int GetTime_SecondToTomorrow() => Info.GetTime_DateTimeToSecond(GetKIVDate().Date.AddDays(1));

    /// <summary>The second count to store as a time stamp: never 0 or -1, which stored stamps use for "not set".</summary>
    public int GetTime_Stamp() => AsStamp(GetTime_Second());

    /// <summary>
    /// Seconds since a stored stamp, across the second count's wrap; a stamp of 0 was never set and is long past. A stamp later
    /// than now was left by a clock that has since run back: it is moved to now, so its wait starts again instead of lasting
    /// until the clock catches up.
    /// </summary>
    public int GetTime_Since(IDINFO stamp)
    {
        int stored = GetInfo(stamp), since = unchecked(GetTime_Second() - stored);
        if (stored == 0)
            return int.MaxValue;
        if (since >= 0)
            return since;
        SetInfo(stamp, GetTime_Stamp());
        return 0;
    }

    /// <summary>A stored day number, moved back to today when it is later, as <see cref="GetTime_Since"/> does with stamps.</summary>
    public int GetTime_StoredDay(IDINFO day)
    {
        int today = GetTime_Day();
        if (GetInfo(day) <= today)
            return GetInfo(day);
        SetInfo(day, today);
        return today;
    }

    static int AsStamp(int second) => second is 0 or NotSet ? UnsetStampStandIn : second;

    /// <summary>A unit is split off only when more than one of it is left: exactly an hour reads 60 minutes.</summary>
    public KIV_Date GetRemainTime(int currentTime, int endTime)
    {
        int rest = endTime - currentTime;
        return new KIV_Date(Take(Info.Sec_Day), Take(Info.Sec_Hour), Take(Info.Sec_Minute), rest);

        int Take(int unit) => rest > unit ? Math.DivRem(rest, unit, out rest) : 0;
    }

    /// <summary>Fetches the server clock, again and again until it arrives.</summary>
    public void LoadTime(float delay, bool screenLock)
    {
        if (bLoadTime)
            return;
        Web.Instance.bUpdateTime = false;
        StartRoutine(IE_LoadTime(delay, screenLock));
    }

    IEnumerator<Wait> IE_LoadTime(float delay, bool screenLock)
    {
        yield return Wait.RealSeconds(delay);
        bLoadTime = true;
        GamePlayTime = 0;
        Db.LoadTime(Web.Instance.GetId(), ACTION_LoadTime);
        if (screenLock)
        {
            LoadTime_ScreenLock = true;
            ActiveLockScreen(LockScreen.DelayServer, true);
        }
    }

    void ACTION_LoadTime(bool ok)
    {
        bLoadTime = false;
        if (!ok)
        {
            LoadTime(ClockRetryDelay, LoadTime_ScreenLock);
            return;
        }

        Web.Instance.UpdateLoadTime();
        Db.SetIngame(GetTime_Day());
        if (LoadTime_ScreenLock)
            ActiveLockScreen(LockScreen.DelayServer, false);
    }
}
