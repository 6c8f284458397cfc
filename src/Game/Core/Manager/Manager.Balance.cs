namespace Ravodozevod.Game;

// The questions that a battle asks of the balance tables. A column that a table lacks reads as 0.
public sealed partial class Manager
{
    public enum MAPINFO { Chr_MinusAttackPower = 0, Enemy_AttackPowerMul = 1, Enemy_HpMul = 2, Enemy_Def = 3 }

    public enum MONEYTYPE { Battle = 0, Reward = 1 }

    const int LeastCoinValue = 3, CoinBonusSteps = 3;
    const float BattlePassCoinFactor = 1.5f;

    int ShadowDungeonEnemyLv => sc_ExcelData_Dungeon.RowOrLast(GetInfo(IDINFO.Dungeon_ShadowMax)).Shadow;

    int BlacksmithKingEnemyLv => GetBlacksmithKingLv(sc_WinBlacksmithKing.SelectItemNum, sc_WinBlacksmithKing.SelectLv);

    /// <summary>The enemy level of a run. The side modes have their own and ignore the map.</summary>
    public static int GetMapEnemyLv(Manager_Map.MAPTYPE mapType, int mapNum, int mapLv) => mapType switch
    {
        Manager_Map.MAPTYPE.BlacksmithKing => Instance.BlacksmithKingEnemyLv,
        Manager_Map.MAPTYPE.ShadowDungeon => Instance.ShadowDungeonEnemyLv,
        _ => Instance.sc_ExcelData_MapEnemyLv[mapNum].Lv.ElementAtOrDefault(mapLv),
    };

    /// <summary>The enemy level of an item's Dezarazeru Davo level.</summary>
    public int GetBlacksmithKingLv(int itemNum, int blacksmithkingLv) =>
        sc_ExcelData_BlacksmithKingPower[itemNum - Item.FirstItem].Lv.ElementAtOrDefault(blacksmithkingLv);

    public long GetMapInfo(MAPINFO mapInfo, int enemyLv)
    {
        var row = sc_ExcelData_MapInfo[MapType == Manager_Map.MAPTYPE.ShadowDungeon ? ShadowDungeonEnemyLv : enemyLv];
        return mapInfo switch
        {
            MAPINFO.Chr_MinusAttackPower => row.Pc_MinusAttacPower,
            MAPINFO.Enemy_AttackPowerMul => row.Enemy_AttackMul,
            MAPINFO.Enemy_HpMul => row.Enemy_HpMul,
            MAPINFO.Enemy_Def => row.Enemy_Def,
            _ => 0,
        };
    }

    public static int GetEnemyDataNum(int enemyType, int enemyNum) => enemyType * ExcelData_EnemyPower.EnemiesPerType + enemyNum;

    public int GetEnemyPower(int enemyType, int enemyNum) => sc_ExcelData_EnemyPower[GetEnemyDataNum(enemyType, enemyNum)].Power;
    public int GetEnemyHp(int enemyType, int enemyNum) => sc_ExcelData_EnemyPower[GetEnemyDataNum(enemyType, enemyNum)].Hp;
    public float GetEnemyBalance(int enemyType, int enemyNum) => sc_ExcelData_EnemyPower[GetEnemyDataNum(enemyType, enemyNum)].Balance;

    /// <summary>A skill's first (statNum 0) or second value. The Legend grade has no row and shares the one below it.</summary>
    public int GetExcelData_SkillValue(int skill, int grade, int lv, int statNum)
    {
        const int Grades = ExcelData_Skill.GradeCount;
        var row = sc_ExcelData_Skill.Rows.ElementAtOrDefault(skill * Grades + Math.Min(grade, Grades - 1));
        return (statNum == 0 ? row?.Lv : row?.S1_Lv)?.ElementAtOrDefault(lv) ?? 0;
    }

    /// <summary>What one coin pickup is worth on the selected map, with the hero's bonus.</summary>
    public int GetMoneyValue(MONEYTYPE type) =>
        GetMoneyValue(type, GetCurrentMapNum(), GetCurrentMapLv()) * (int)(Unit_Main.sc_Stat.GetMoneyUp() * CoinBonusSteps);

    /// <summary>The base coins of a battle on the given map, or of a reward, which follows the player's highest map.</summary>
    public int GetMoneyValue(MONEYTYPE type, int mapNum, int mapLv)
    {
        if (type == MONEYTYPE.Reward)
            return 2 * GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, GetMaxMap(-1), GetMapMaxLv(GetMaxMap(-1), -1)) + LeastCoinValue;
        if (type != MONEYTYPE.Battle)
            return LeastCoinValue;
        int coins = GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, mapNum, mapLv) / 2 + LeastCoinValue;
        return ActiveBattlePass ? (int)(coins * BattlePassCoinFactor) : coins;
    }

    /// <summary>The weight of an item tier in a box of that level. Boxes above the last level keep its weights.</summary>
    public int GetPercentValue_RandomItem(int num, int lv) =>
        sc_ExcelData_Randomitem[num].lv.ElementAtOrDefault(Math.Min(lv, ExcelData_Randomitem.LevelCount - 1));

    /// <summary>The id of the mystery metal that a map level's main quest would pay.</summary>
    public int GetMainQuestReward(int mapNum, int mapLv)
    {
        int slot = sc_ExcelData_MapComplete_Reward[mapNum].Lv.ElementAtOrDefault(mapLv);
        return (int)IDINFO.MysteryMetal0 + (slot is 0 or 1 ? slot : Rng.Int(0, Item.SlotCount));
    }
}
