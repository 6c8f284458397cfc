namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const float ClockRetryDelay = 0.3f;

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
