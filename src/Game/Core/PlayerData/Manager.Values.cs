namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const int StarterKeys = 25, StorePackageIds = 40, NotSet = -1;

    /// <summary>
    /// The first battle's keys, given with the starting values so that starting that battle again gives no more. That battle is
    /// free (<see cref="IsFreeRun"/>), so the run's price is kept back from them: a new player ends it with as many keys as ever.
    /// </summary>
    const int FirstBattleKeys = 15, FirstBattleKeysLeft = FirstBattleKeys - KeysPerRun;

    /// <summary>One owned copy, in the form in which counts are stored.</summary>
    const int StoredCountOfOne = 2;

    bool lastSaveFailed;

    public GameCenter sc_GameCenter => field ??= GameCenter.Instance;

    /// <summary>The value as stored. Masked amounts have getters of their own, such as <see cref="GetGemCount"/>.</summary>
    public int GetInfo(int id) => sc_GameCenter.IdInfo[id];

    /// <inheritdoc cref="GetInfo(int)"/>
    public int GetInfo(IDINFO id) => GetInfo((int)id);

    /// <summary>Stores the value and queues its upload. The caller saves.</summary>
    public void SetInfo(int id, int value)
    {
        sc_GameCenter.IdInfo[id] = value;
        lobbyIsStale = true;
        Db.Save(id);
    }

    /// <inheritdoc cref="SetInfo(int, int)"/>
    public void SetInfo(IDINFO id, int value) => SetInfo((int)id, value);

    /// <summary>Adds without clamping. A currency's change is logged, and sent if the server holds it. The caller saves.</summary>
    public void AddInfo(IDINFO id, int add)
    {
        int stored = GetInfo(id);
        SendIfServerHeld(id, add);
        LogCurrencyChange(id, add);
        if (stored == 0 && IsOwnedCount(id))
            stored = 1;
        SetInfo(id, unchecked(stored + add));
    }

    /// <inheritdoc cref="AddInfo(IDINFO, int)"/>
    public void AddInfo(int id, int add) => AddInfo((IDINFO)id, add);

    /// <summary>Writes a guest's file. A signed-in player's values are already on their way to the database.</summary>
    public void Save()
    {
        if (LoginType == LOGINTYPE.Guest)
            SaveAsGuest();
        else if (LoginType != LOGINTYPE.Services)
            Go_GameLock.SetActive(true);
    }

    public IEnumerator<Wait> IE_Save(float delay) => IE_KIVInvoke_Realtime(Save, delay);

    /// <summary>Gives a new player the starting values, and saves in any case.</summary>
    public void CreateInfoFile()
    {
        if (GetInfo(IDINFO.SaveData_OnlineDb) == 0)
        {
            SetInfo(IDINFO.SaveData_OnlineDb, 1);
            SetInfo(IDINFO.Key, StarterKeys + FirstBattleKeysLeft);
            SetInfo(IDINFO.RetentionCheckDayNum, GetTime_Day());
            GiveStarterItem(IDINFO.Item_Sword00_Count, IDINFO.Equip_Weapon);
            GiveStarterItem(IDINFO.Item_Armor00_Count, IDINFO.Equip_Armor);
            DrawUserId();
            SetInfo(IDINFO.BattlePass, NotSet);
            SetInfo(IDINFO.BattlePass_SeasonNum, 0);
            MarkNotSet(IDINFO.Store_Packege_0, StorePackageIds);
            MarkNotSet(IDINFO.MaxMap_Stage00, SaveCount_MapInfo);
            Db.Copy_CloudInfoToDb();
        }
        Save();
    }

    /// <summary>Pays the run's loot bag out. The caller saves.</summary>
    public void Copy_InGame_DropItemtoIdInfo()
    {
        foreach (var (id, count) in InGame_DropItem)
            AddInfo(id, count);
    }

    static bool IsOwnedCount(IDINFO id) =>
        id is (>= IDINFO.Item_Sword00_Count and <= IDINFO.Item_CountEnd) or (>= IDINFO.Relic00_Count and <= IDINFO.Relic00_CountEnd);

    /// <summary>The warning comes up once for a spell of failures and goes with the next success.</summary>
    void SaveAsGuest()
    {
        bool failed = !sc_GameCenter.SaveLocal();
        if (failed != lastSaveFailed)
            Go_SaveFailed.SetActive(failed);
        lastSaveFailed = failed;
    }

    void GiveStarterItem(IDINFO item, IDINFO slot)
    {
        SetInfo(item, StoredCountOfOne);
        SetInfo(slot, (int)item);
    }

    void MarkNotSet(IDINFO first, int count)
    {
        for (int i = 0; i < count; i++)
            SetInfo(first + i, NotSet);
    }
}
