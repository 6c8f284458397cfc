namespace Ravodozevod.Game;

/// <summary>
/// The ids of the player values. The numbers are a stored format and never change.
/// A name that ends in a zero is the first of a run of consecutive ids.
/// </summary>
public enum IDINFO
{
    // General.
    CurrentMap = 0,
    CurrentMapLv = 1,
    RetentionCheckDayNum = 2,
    Retention = 3,
    Key = 4,
    KeyTime = 6,
    Money = 7,
    Gem = 8,
    AbilityCard = 9,
    InappPurchase = 10,
    Attendance = 11,
    Attendance_CheckDayNum = 12,
    MagicKey_Silver = 13,
    MagicKey_Gold = 14,
    CheckName = 15,
    Score_EnemyLv = 16,
    Score_EnemyLv_Time = 17,
    SaveData_OnlineDb = 18,

    // Analytics progress.
    Analytics_Progress = 20,
    Analytics_Progress_Up_itemgrade = 21,
    Analytics_Progress_Up_itemlv = 22,
    Analytics_Progress_Battlecount = 23,
    Analytics_Progress_TotalBattlecount = 24,
    Analytics_Progress_CurrentStage = 25,
    Analytics_Progress_CurrentDie = 26,
    Analytics_Progress_TotalDie = 27,
    Analytics_Progress_Up_Totalitemgrade = 28,
    Analytics_Progress_Up_Totalitemlv = 29,

    // Equipment: each holds the id of the equipped item's count.
    Equip_Weapon = 30,
    Equip_Armor = 31,
    Equip_Cap = 32,
    Equip_Shoes = 33,
    Equip_Ring = 34,
    Equip_Necklace = 35,

    // Mystery metal and the daily shop.
    MysteryMetal0 = 40,
    MysteryMetal_Random = 50,
    UpdateDailyItem = 52,
    DailyItemState_0 = 53,
    DailyItem_0 = 60,
    DailyItemPrice_0 = 70,

    // Random boxes.
    SpawnRandomItemLv = 80,
    SpawnRandomItemExp = 81,
    OffsetRandomItemLv = 82,
    OffsetRandomItemExp = 83,
    SpawnRandomRelicLv = 84,
    SpawnRandomRelicExp = 85,
    OffsetRandomRelicLv = 86,
    OffsetRandomRelicExp = 87,

    // Items, in runs of 20 for each item type. A count is stored one higher than shown, so that 0 means never owned.
    Item_Sword00_Count = 100,
    Item_Armor00_Count = 120,
    Item_MagicStone00_Count = 140,
    Item_Earring00_Count = 160,
    Item_Ring00_Count = 180,
    Item_Necklace00_Count = 200,
    Item_CountEnd = 299,
    Item_Sword00_LV = 300,
    Item_Armor00_LV = 320,
    Item_MagicSton00_LV = 340,
    Item_Earring00_LV = 360,
    Item_Ring00_LV = 380,
    Item_Necklace00_LV = 400,
    Item_Sword00_Grade = 500,
    Item_Armor00_Grade = 520,
    Item_MagicStone00_Grade = 540,
    Item_Earring00_Grade = 560,
    Item_Ring00_Grade = 580,
    Item_Necklace00_Grade = 600,
    Item_Sword00_BlacksmithKing = 800,
    Item_Armor00_BlacksmithKing = 820,
    Item_Pants00_BlacksmithKing = 840,
    Item_Shoes00_BlacksmithKing = 860,
    Item_Ring00_BlacksmithKing = 880,
    Item_Necklace00_BlacksmithKing = 900,

    // Daily counters, masking offsets and the user id.
    KeyAdd_Day = 1040,
    KeyAdd_Count = 1041,
    Resurrection_Count = 1042,
    Resurrection_Day = 1043,
    OffsetGem = 1050,
    OffsetMoney = 1051,
    OffsetMagicKey_Silver = 1052,
    Mana = 1053,
    OffsetMana = 1054,
    ManaGem = 1055,
    OffsetManaGem = 1056,
    NoticeId = 1069,
    DailyProduct0 = 1070,
    UserIdNum = 1080,
    UserIdCode0 = 1081,
    CreateUserId = 1090,

    // The first hero's maps.
    MaxMap = 1099,
    MaxMap_Stage00 = 1100,
    CompleteMap00_Lv = 1150,
    CompleteMap00_DailyAward_Time = 1200,

    // Battle pass and ability.
    BattlePass_StartTime = 1348,
    BattlePass_Unlock = 1349,
    BattlePass = 1350,
    BattlePass_Lv = 1351,
    BattlePass_Energy = 1352,
    BattlePass_BonusCount = 1353,
    BattlePass_SeasonNum = 1354,
    BattlePass_Premium_OpenItem_0 = 1355,
    BattlePass_Free_OpenItem_0 = 1400,
    Ability_Lv = 1450,

    // Account and heroes.
    IDLV = 1500,
    IDExp00 = 1501,
    CurrentChrNum = 1509,
    ChrLv = 1510,
    ChrActive = 1530,

    // Quests.
    QuestTuto_UpWeaponLv0 = 1600,
    QuestTuto_UpWeaponLv1 = 1601,
    QuestTuto_UpArmor0 = 1602,
    QuestTuto_UpWeaponGrade0 = 1603,
    QuestTuto_UpWeaponGrade1 = 1604,
    DailyQuest_Num0 = 1630,
    DailyQuest_Value0 = 1635,
    DailyQuest_Date0 = 1640,
    DailyQuest_Target0_0 = 1645,
    DailyQuest_Target0_1 = 1646,
    DailyQuest_Final = 1649,
    QuestMap0_0 = 1650,
    QuestStage0 = 1691,
    QuestStage1 = 1692,
    SubQuestExp = 1699,

    // Sub-quest grades and world boxes.
    SubQuestGrade_0_0 = 1700,
    WorldView_ItemBox_0 = 1830,

    // Rewarded ads.
    AD_Resurrection = 1840,
    AD_Resurrection_Day = 1841,
    AD_FreeKey = 1842,
    AD_FreeKey_Day = 1843,
    AD_DailyStoreAd0_Count = 1844,
    AD_DailyStoreAd0_Day = 1845,
    AD_DailyStoreAd0_Time = 1846,
    AD_FreeDouble = 1847,
    AD_FreeDouble_Day = 1848,
    AD_DailyStoreAd1_Day = 1849,

    // Store.
    Store_Packege_0 = 1850,
    Store_FirstPurchase_Gem_0 = 1890,
    Store_FirstPurchase_ManaGem_0 = 1897,

    // Tutorial.
    Tuto_Start = 1900,
    Tuto_OpenItem = 1901,
    Tuto_CompleteMap0 = 1902,
    Tuto_GamePlay0 = 1903,
    Tuto_DownChapter = 1904,
    Tuto_DownMapLv = 1905,
    Tuto_Review = 1906,
    Tuto_Grade = 1907,
    Tuto_ItemLvUp = 1908,
    Tuto_BattleStart = 1909,
    Tuto_RandomBox_Armor = 1910,
    Tuto_GotoCompleteChapter = 1911,
    Tuto_NewChrPlay = 1912,
    Tuto_NewChr = 1913,

    // Alarms and timed rewards.
    Alarm_GodInfo0 = 1920,
    Reward_Afternoon0 = 1940,
    Reward_Afternoon1 = 1941,
    Reward_Night_0 = 1942,
    Reward_Night_1 = 1943,

    // Sub quests.
    SubQuestLv_0_0 = 2000,
    SubQuestLvGem_0_0 = 2140,
    SubQuest_RelicUpLvCount = 2280,
    SubQuest_RelicUpLvCount_Offset = 2281,
    SubQuest_RelicUpGradeCount = 2282,
    SubQuest_RelicUpGradeCount_Offset = 2283,
    SubQuest_RelicSpawnCount = 2284,
    SubQuest_RelicSpawnCount_Offset = 2285,
    Dungeon_ShadowMax = 2599,

    // Relics; counts are stored like those of items.
    Relic00_Count = 3000,
    Relic00_CountEnd = 3299,
    Relic00_LV = 3300,
    Relic00_Grade = 3600,

    // The layout of a later hero's block: hero c uses these ids plus c times the block's size.
    Chapter_SaveDataSize = 301,
    Chapter_MaxMap = 5000,
    Chapter_MaxMap_Stage00 = 5001,
    Chapter_CompleteMap00_Lv = 5051,
    Chapter_CompleteMap00_DailyAward_Time = 5101,
    Chapter_QuestMap = 5251,

    // Markers, never used as indexes.
    Hide = 999998,
    None = 999999,
}
