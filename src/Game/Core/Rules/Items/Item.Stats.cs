namespace Ravodozevod.Game;

// The one formula behind every stat of an item or relic: a start value, its slot's base value and a step for each total level.
public static partial class Item
{
    /// <summary>The item tables come in blocks: a base row, then a row for each item. Relic blocks follow the six slots.</summary>
    const int FirstRelicRow = SlotCount * BlockSize;

    public static ExcelData_ItemInfo GetExcelData_ItemInfo() => Manager.Instance.sc_ExcelData_ItemInfo;
    public static ExcelData_ItemInfo_Passive GetExcelData_Passive() => Manager.Instance.sc_ExcelData_ItemInfo_Passive;
    public static ExcelData_ItemInfoUpgrade GetExcelData_ItemInfoUpgrade() => Manager.Instance.sc_ExcelData_ItemInfoUpgrade;

    /// <summary>The name of an item or relic.</summary>
    public static string GetName(int number) => GetExcelData_Passive()[GetTableRow(number)].Name;

    /// <summary>An item's or relic's own row in the item tables. The number before a block's first gives its base row.</summary>
    public static int GetTableRow(int number) => 1 + (number + 1 >= FirstRelic ? FirstRelicRow + number - FirstRelic : number - FirstItem);

    public static long GetItemStat(ItemStat stat, int itemNum, int lv, int itemGrade, TYPE type, STATTYPE statType, VALUETYPE valueType)
    {
        int place = itemNum - (type == TYPE.EquipItem ? FirstItem : FirstRelic);
        if (place < 0)
            return 0;
        int num = place % BlockSize, block = place - num;
        int baseRow = type != TYPE.EquipItem ? FirstRelicRow + block : place < FirstRelicRow ? block : 0;
        int ownRow = place + 1 + (type == TYPE.Relic ? FirstRelicRow : 0);

        bool passive = statType == STATTYPE.PassiveStat;
        ExcelData<ItemRow> table = passive ? GetExcelData_Passive() : GetExcelData_ItemInfo();
        float start = table[ownRow][stat];
        float step = passive ? start : GetItemLvUpValue(stat, itemNum);
        if (GrowsWithGrade(stat))
            step *= GetGradeMul(valueType, num, itemGrade);
        return GetItemLvTotalValue(statType, valueType, num, GetTotalItemLv(num, lv, itemGrade), step, start, table[baseRow][stat]);
    }

    /// <summary>An equipment stat's step for each total level, before the grade multiplier.</summary>
    public static float GetItemLvUpValue(ItemStat stat, int itemNum) => GetExcelData_ItemInfoUpgrade()[GetTableRow(itemNum)][stat];

    /// <summary>Tier, level and grade as one number. A higher tier starts further on and takes longer strides.</summary>
    public static int GetTotalItemLv(int num, int itemLv, int grade)
    {
        int tier = GetTier(num), square = tier * tier, stride = square + 1;
        int total = stride * (itemLv + 8 * Math.Max(grade, 0)) + 8 * tier;
        if (num == 0 && itemLv >= 4)
            total += 2;
        if (tier < 1)
            return total;
        int pairs = (tier - 1) * (tier - 2);
        return total + square * (pairs * (tier - 3) / 3 + 8) + 9 * (tier - 1) * stride + (3 * square + 1) * (pairs / 2) + 8;
    }

    public static long GetItemLvTotalValue(
        STATTYPE statType, VALUETYPE valueType, int num, int lv, float lvUpValue, float startValue, float baseValue)
    {
        float value = valueType == VALUETYPE.AddStat ? startValue * baseValue : startValue;
        float step = lvUpValue * GetTier(num) switch { 4 => 1.1f, 5 => 1.2f, 6 => 1.3f, _ => 1 };
        if (startValue <= 0 || statType == STATTYPE.PassiveStat && step <= 0)
            return 0;
        if (lv >= 0)
            value += Math.Max((long)(step * (lv + 1)), 1);
        return (long)value;
    }

    public static float GetGradeMul(VALUETYPE valueType, int num, int grade) =>
        (grade + 1) * (GetTier(num) + 2) * (valueType == VALUETYPE.PercentStat ? 0.25f : 1);

    public static long GetMulGradeValue(int grade, long statValue) =>
        grade > 0 ? statValue * Math.Max(3 * grade + (grade - 1) * (grade - 2) / 2 - 1, 1) : statValue;

    static bool GrowsWithGrade(ItemStat stat) =>
        stat is ItemStat.AttackPower_Close or ItemStat.AttackPower_Dash or ItemStat.CriticalPower_Close or ItemStat.CriticalPower_Dash
            or ItemStat.Def or ItemStat.Hp;
}
