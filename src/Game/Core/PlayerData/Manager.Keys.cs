namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>Minutes for one key to come back.</summary>
    public const int CreateKeyTime = 12;
    public const int SecondsPerKey = CreateKeyTime * Info.Sec_Minute;
    const int KeyCap = 25, PremiumKeyCap = 35;

    Routine? Co_KeyTimeCheck;

    // Past the second count's wrap a running timer's stamp is below 0, so only the two marks of a stopped one stop it.
    bool IsKeyTimerRunning => GetInfo(IDINFO.KeyTime) is not (0 or NotSet);

    public int GetMaxKeyCount() => MenuBattlePass.IsPremium ? PremiumKeyCap : KeyCap;

    /// <summary>Starts the key timer after keys were spent, unless it is running.</summary>
    public void Update_KeyTime()
    {
        if (GetInfo(IDINFO.Key) < GetMaxKeyCount() && !IsKeyTimerRunning)
            SetInfo(IDINFO.KeyTime, GetTime_Stamp());
    }

    public void OnKeyTimeCheck()
    {
        Co_KeyTimeCheck?.Stop();
        Co_KeyTimeCheck = StartRoutine(IE_KeyTimeCheck(1));
    }

    /// <summary>Hands out the keys that have come back, or shows the countdown to the next one.</summary>
    public void Update_AddKeyCount()
    {
        if (!IsKeyTimerRunning)
            return;

        int cap = GetMaxKeyCount();
        if (GetInfo(IDINFO.Key) >= cap)
        {
            SetInfo(IDINFO.KeyTime, NotSet);
            Save();
            return;
        }

        int elapsed = GetTime_Since(IDINFO.KeyTime);
        if (elapsed > SecondsPerKey)
            RegenerateKeys(elapsed / SecondsPerKey, cap);
        else
            sc_MenuLobby.Update_KeyTime(elapsed);
    }

    void RegenerateKeys(int count, int cap)
    {
        if (GetInfo(IDINFO.Key) + count > cap)
        {
            SetInfo(IDINFO.Key, cap);
            SetInfo(IDINFO.KeyTime, NotSet);
        }
        else
        {
            SetInfo(IDINFO.KeyTime, AsStamp(unchecked(GetInfo(IDINFO.KeyTime) + count * SecondsPerKey)));
            AddInfo(IDINFO.Key, count);
        }
        Update_Ui_Lobby();
        Save();
    }

    IEnumerator<Wait> IE_KeyTimeCheck(float intervalSeconds)
    {
        while (true)
        {
            if (Type is TYPE.Store or TYPE.Bag or TYPE.World or TYPE.Ability)
                Update_AddKeyCount();
            yield return Wait.Seconds(intervalSeconds);
        }
    }
}
