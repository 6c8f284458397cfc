/*
 * Keeps counters that belong to a day by storing the day beside the count. No timer resets them:
 * each check compares the stored day with today when it is called.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const int AdsPerDay = 5;

    static readonly Dictionary<ADTYPE, (IDINFO Count, IDINFO Day)> AdCounters = new()
    {
        [ADTYPE.Resurrection] = (IDINFO.AD_Resurrection, IDINFO.AD_Resurrection_Day),
        [ADTYPE.Key] = (IDINFO.AD_FreeKey, IDINFO.AD_FreeKey_Day),
        [ADTYPE.Double] = (IDINFO.AD_FreeDouble, IDINFO.AD_FreeDouble_Day),
    };

    /// <summary>Counts today among the days played.</summary>
    public void CheckRetention()
    {
        int today = GetTime_Day();
        // A stored day later than today also stops here, so a clock that was set back counts no
        // day twice.
        if (GetTime_StoredDay(IDINFO.RetentionCheckDayNum) >= today)
            return;
        SetInfo(IDINFO.RetentionCheckDayNum, today);
        AddInfo(IDINFO.Retention, 1);
    }

    /// <summary>On a new day, forgets the keys bought.</summary>
    public void ChechKeyAddCount()
    {
        int today = GetTime_Day();
        // Any other day resets the count, an earlier one included.
        if (GetInfo(IDINFO.KeyAdd_Day) == today)
            return;
        SetInfo(IDINFO.KeyAdd_Day, today);
        SetInfo(IDINFO.KeyAdd_Count, 0);
    }

    /// <summary>The ads of that kind that are left today; a new day refills them.</summary>
    public int GetAdCount(ADTYPE adType)
    {
        if (!AdCounters.TryGetValue(adType, out var ids))
            return 0;

        int today = GetTime_Day();
        if (GetTime_StoredDay(ids.Day) < today)
        {
            SetInfo(ids.Count, AdsPerDay);
            SetInfo(ids.Day, today);
            Save();
        }
        return GetInfo(ids.Count);
    }

    /// <summary>
    /// Does not look at the day, so GetAdCount must have run today first; otherwise its refill
    /// would overwrite this use.
    /// </summary>
    public void UseAd(ADTYPE adType)
    {
        if (AdCounters.TryGetValue(adType, out var ids))
            SetInfo(ids.Count, Math.Max(GetInfo(ids.Count) - 1, 0));
    }
}
