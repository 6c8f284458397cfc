/*
 * Gives the item stats methods of their own over two general ones, GetItemStat and
 * GetItemLvUpValue, by fixing the ItemStat argument and passing the rest on unchanged. GearBonus
 * hands the long-returning methods around as its Formula delegate, so their parameter list and
 * result type have to match it. A stat's two methods must name the same ItemStat, or its value and
 * its level step would speak of different stats.
 */
namespace Ravodozevod.Game;

// The stat formula and its level step, by the name of each stat.
public static partial class Item
{
    /// <summary>
    /// What the result means depends on valueType: GearBonus adds an AddStat power as an amount but
    /// applies a PercentStat one per mille, so the two must not be summed together. Both lv and
    /// itemGrade are ints, so swapping them still compiles.
    /// </summary>
    public static long GetItemPower_Close(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.AttackPower_Close, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemPower_Dash(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.AttackPower_Dash, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemCriticalPower_Close(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.CriticalPower_Close, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemCriticalPower_Dash(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.CriticalPower_Dash, itemNum, lv, itemGrade, type, statType, valueType);

    /// <summary>
    /// GearBonus adds this to the hero's chance as it stands under either valueType, without the
    /// Davo factor.
    /// </summary>
    public static long GetItemCriticalProbable_Close(
        int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.CriticalProbable_Close, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemCriticalProbable_Dash(
        int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.CriticalProbable_Dash, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemDef(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.Def, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemHp(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.Hp, itemNum, lv, itemGrade, type, statType, valueType);

    /// <summary>
    /// GearBonus sums this as knock back and puts it into Stat.DamageMoveDist.
    /// </summary>
    public static long GetItemDamageMove(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.DamageMove, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemStun(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.Stun, itemNum, lv, itemGrade, type, statType, valueType);

    public static long GetItemCancle_EnemyAttack(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        GetItemStat(ItemStat.Cancle_EnemyAttack, itemNum, lv, itemGrade, type, statType, valueType);

    /// <summary>
    /// Narrowed to int, so the stat has to fit that range. The int result also means that GearBonus
    /// cannot pass this method as a Formula and calls it by name.
    /// </summary>
    public static int GetItemAttackSpeed_Close(int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType) =>
        (int)GetItemStat(ItemStat.AttackSpeed_Close, itemNum, lv, itemGrade, type, statType, valueType);

    /// <summary>
    /// The level steps are asked for by item number alone, so the caller's level and grade play no
    /// part. They are floats and may carry a fraction, where the stat methods return whole numbers.
    /// </summary>
    public static float GetItemLvUpValue_Power_Close(int itemNum) => GetItemLvUpValue(ItemStat.AttackPower_Close, itemNum);
    public static float GetItemLvUpValue_Power_Dash(int itemNum) => GetItemLvUpValue(ItemStat.AttackPower_Dash, itemNum);
    public static float GetItemLvUpValue_CriticalPower_Close(int itemNum) => GetItemLvUpValue(ItemStat.CriticalPower_Close, itemNum);
    public static float GetItemLvUpValue_CriticalPower_Dash(int itemNum) => GetItemLvUpValue(ItemStat.CriticalPower_Dash, itemNum);
    public static float GetItemLvUpValue_CriticalProbable_Close(int itemNum) => GetItemLvUpValue(ItemStat.CriticalProbable_Close, itemNum);
    public static float GetItemLvUpValue_CriticalProbable_Dash(int itemNum) => GetItemLvUpValue(ItemStat.CriticalProbable_Dash, itemNum);
    public static float GetItemLvUpValue_Def(int itemNum) => GetItemLvUpValue(ItemStat.Def, itemNum);
    public static float GetItemLvUpValue_Hp(int itemNum) => GetItemLvUpValue(ItemStat.Hp, itemNum);
    public static float GetItemLvUpValue_DamageMove(int itemNum) => GetItemLvUpValue(ItemStat.DamageMove, itemNum);
    public static float GetItemLvUpValue_Stun(int itemNum) => GetItemLvUpValue(ItemStat.Stun, itemNum);
    public static float GetItemLvUpValue_Cancle_EnemyAttack(int itemNum) => GetItemLvUpValue(ItemStat.Cancle_EnemyAttack, itemNum);
    /// <summary>
    /// The step stays a float here, although the attack speed itself is cut to int.
    /// </summary>
    public static float GetItemLvUpValue_AttackSpeed_Close(int itemNum) => GetItemLvUpValue(ItemStat.AttackSpeed_Close, itemNum);
}
