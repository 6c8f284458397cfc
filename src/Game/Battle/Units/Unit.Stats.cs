/*
 * Turns a level and the map's factors into fighting values. For an enemy, the instance method
 * resets the block and looks up the factors, and the static overload scales the block with them.
 * For the hero, GearBonus fills the block and the results are copied to the analytics fields. Both
 * sides take their level from EnemyLevel.
 */
namespace Ravodozevod.Game;

// Filling a stat block: an enemy's from the balance tables, the hero's from what the player owns (see GearBonus).
public sealed partial class Unit
{
    const int TutoBossHp = 6000, TutoEnemyHp = 200;
    const float PowerPerStage = 0.025f;

    static bool OnFirstLevel => Manager.GetCurrentMapNum() == 0 && Manager.GetCurrentMapLv() == 0;

    public void Init_EnemyPower()
    {
        if (ObjType != OBJTYPE.Enemy) return;
        sc_Stat.Init(OBJTYPE.Enemy);
        // Must stand between Init and the scaling, which still multiplies this value by the
        // block's balance.
        if (GetUnitOption(UNITOPTION.TutoEnemy) && OnFirstLevel) sc_Stat.Hp = IsBoss ? TutoBossHp : TutoEnemyHp;

        int level = EnemyLevel(Manager.GetCurrentMapNum(), Manager.GetCurrentMapLv());
        Init_EnemyPower(
            sc_Stat, level, StageColumn, Manager.GetMapInfo(Manager.MAPINFO.Enemy_AttackPowerMul, level),
            Manager.GetMapInfo(Manager.MAPINFO.Enemy_HpMul, level), Manager.GetMapInfo(Manager.MAPINFO.Enemy_Def, level));
    }

    /// <summary>Scales the block's table values by its balance, the map's factors and the stage.</summary>
    public static void Init_EnemyPower(Stat stat, int enemyLv, int stageNum, float attackMul, float hpMul, float def)
    {
        // The balanced base values come first, because the bonuses below are computed from them.
        // The casts cut off fractions.
        stat.hHp = (long)(stat.BalanceValue * stat.Hp);
        stat.hDef = (long)(stat.BalanceValue * stat.Def);
        stat.hPower_Close = (long)(stat.BalanceValue * stat.Power_Close);
        stat.hPower_Dash = (long)(stat.BalanceValue * stat.Power_Dash);

        stat.AddStat(Stat.STATLIST.Close_AttackPower, AddedPower(stat.hPower_Close));
        stat.AddStat(Stat.STATLIST.Dash_AttackPower, AddedPower(stat.hPower_Dash));
        // One more life for about every 33 stages: stage 33 gives 0.99, cut to 0, and stage 34
        // gives 1. With hHp 1000, hpMul 1.5 and stage 40, the Hp stat becomes 500 + 1 * 1500 =
        // 2000.
        int extraLives = (int)(stageNum * 0.1f * 0.3f);
        stat.SetStat(Stat.STATLIST.Hp, (long)((hpMul - 1) * stat.hHp) + extraLives * (long)(stat.hHp * hpMul));
        stat.SetStat(Stat.STATLIST.Def, (long)(stat.hDef + def));
        stat.Lv = enemyLv + 1;

        // Only what exceeds the base. Power 100 with attackMul 1.5 at stage 10 gives 50 + 10 * 3 =
        // 80, as 150 * 0.025 = 3.75 is cut before it is multiplied by the stage.
        long AddedPower(long power) => (long)((attackMul - 1) * power) + stageNum * (long)((long)(power * attackMul) * PowerPerStage);
    }

    public void Init_MainChr_EquipStat(int mapNum, int mapLv)
    {
        if (!IsHero) return;
        int level = EnemyLevel(mapNum, mapLv);
        Init_MainChr_EquipStat(sc_Stat, level, Manager.GetMapInfo(Manager.MAPINFO.Chr_MinusAttackPower, level));
        // Read after the block is filled, so these hold the values with gear and malus.
        Manager.Analytics_DashPower = sc_Stat.GetPower_Dash();
        Manager.Analytics_ClosePower = sc_Stat.GetPower_Close();
        Manager.Analytics_Hp = sc_Stat.hHp;
        Manager.Analytics_Def = sc_Stat.hDef;
    }

    /// <summary>Fills the block from the player's items and relics, less the map's attack malus.</summary>
    public static void Init_MainChr_EquipStat(Stat stat, int enemyLv, long malus) => GearBonus.Equip(stat, enemyLv, malus);

    public static long GetItemStatMul(float current, long perMille) => GearBonus.PerMille(current, perMille);

    /// <summary>
    /// In a chapter run the character's factor multiplies the level itself, and so also picks the
    /// map factors of that higher level.
    /// </summary>
    static int EnemyLevel(int mapNum, int mapLv) =>
        Manager.GetMapEnemyLv(Manager.MapType, mapNum, mapLv)
        * (InChapterRun ? MenuChrList.GetEnemyPowerUp(Manager.GetCurrentChrNum()) : 1);
}
