namespace Ravodozevod.Game;

// Each hero has map progress of its own: the first in the shared ids, every later one in a block of ids.
public sealed partial class Manager
{
    /// <summary>As a hero's number: whichever hero is selected.</summary>
    public const int CurrentChr = -1;

    /// <summary>How many map levels' repeat rewards can be remembered for a hero.</summary>
    public const int DailyAwardSlots = 120;

    public int GetCurrentMapNum() => GetInfo(IDINFO.CurrentMap);
    public void SetCurrentMapNum(int map) => SetInfo(IDINFO.CurrentMap, map);

    public int GetCurrentMapLv() => GetInfo(IDINFO.CurrentMapLv);
    public void SetCurrentMapLv(int lv) => SetInfo(IDINFO.CurrentMapLv, lv);

    public int GetCurrentChrNum() => GetInfo(IDINFO.CurrentChrNum);
    public void SetCurrentChrNum(int chrNum) => SetInfo(IDINFO.CurrentChrNum, chrNum);

    public bool GetActiveChr(int chrNum) => GetInfo(IDINFO.ChrActive + chrNum) > 0;
    public void SetActiveChr(int chrNum, int state) => SetInfo(IDINFO.ChrActive + chrNum, state);

    /// <summary>The highest unlocked map of the selected hero; for any other argument, of the first hero.</summary>
    public int GetMaxMap(int chrNum = CurrentChr) => GetInfo(MaxMapId(chrNum == CurrentChr ? CurrentChr : 0));
    public void SetMaxMap(int map) => SetInfo(MaxMapId(CurrentChr), map);

    /// <summary>The highest cleared level of the map.</summary>
    public int GetMapMaxLv(int map, int chrNum = CurrentChr) => GetInfo(MapLvId(map, chrNum));
    public void SetMapMaxLv(int map, int lv) => SetInfo(MapLvId(map, CurrentChr), lv);

    /// <summary>The best stage reached on the map, or -1 when it was never played.</summary>
    public int GetMapMaxStage(int map) => GetInfo(MapStageId(map));
    public void SetMapMaxStage(int map, int stage) => SetInfo(MapStageId(map), stage);

    /// <summary>Seconds since the slot's repeat reward was last taken (<see cref="GetTime_Since"/>); never, outside the slots.</summary>
    public int GetCompleteMap_DailyAward_Since(int slot) => IsDailyAwardSlot(slot) ? GetTime_Since((IDINFO)DailyAwardId(slot)) : int.MaxValue;

    /// <summary>Outside the slots nothing is written, since those ids belong to other values.</summary>
    public void SetCompleteMap_DailyAward_Time(int slot, int time)
    {
        if (IsDailyAwardSlot(slot))
            SetInfo(DailyAwardId(slot), time);
    }

    /// <summary>The first level of the map that is not yet done as a main quest.</summary>
    public int GetQuestMapState(int map) => GetInfo(QuestMapId(map));
    public void AddQuestMapState(int map, int add) => AddInfo(QuestMapId(map), add);

    /// <summary>The hero's copy of an id of the block layout.</summary>
    public int GetInfoNum_Chapter(int chrNum, IDINFO id) => (int)id + (int)IDINFO.Chapter_SaveDataSize * chrNum;

    /// <summary>The ranking score: every cleared map level of every unlocked hero.</summary>
    public int GetTotalCompleterCount_Chapter() => ClearedLevels(0) + (GetActiveChr(1) ? ClearedLevels(1) : 0);

    public static bool IsDailyAwardSlot(int slot) => slot is >= 0 and < DailyAwardSlots;

    int ClearedLevels(int chrNum) => Enumerable.Range(0, SaveCount_MapInfo).Sum(map => GetMapMaxLv(map, chrNum));

    int MaxMapId(int chrNum) => HeroId(IDINFO.MaxMap, IDINFO.Chapter_MaxMap, chrNum);

    int MapLvId(int map, int chrNum) => HeroId(IDINFO.CompleteMap00_Lv, IDINFO.Chapter_CompleteMap00_Lv, chrNum) + map;

    int MapStageId(int map) => HeroId(IDINFO.MaxMap_Stage00, IDINFO.Chapter_MaxMap_Stage00) + map;

    int DailyAwardId(int slot) => HeroId(IDINFO.CompleteMap00_DailyAward_Time, IDINFO.Chapter_CompleteMap00_DailyAward_Time) + slot;

    // The stored format keeps the quest state outside the hero's block, at a block's distance from the first hero's.
    int QuestMapId(int map) => GetInfoNum_Chapter(GetCurrentChrNum(), IDINFO.QuestMap0_0) + map;

    int HeroId(IDINFO ofFirstHero, IDINFO inBlock, int chrNum = CurrentChr)
    {
        int hero = chrNum == CurrentChr ? GetCurrentChrNum() : chrNum;
        return hero == 0 ? (int)ofFirstHero : GetInfoNum_Chapter(hero, inBlock);
    }
}
