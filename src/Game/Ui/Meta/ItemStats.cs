namespace Ravodozevod.Game;

/// <summary>What an item or relic gives at some level and grade, either when equipped or for being owned.</summary>
public readonly record struct ItemStats(int ItemNum, int Lv, int Grade, Item.STATTYPE StatType)
{
    public bool IsPassive => StatType == Item.STATTYPE.PassiveStat;

    public Item.VALUETYPE ValueType =>
        Item.GetItemType(ItemNum) > Manager.ITEMTYPE.Armor ? Item.VALUETYPE.PercentStat : Item.VALUETYPE.AddStat;

    /// <summary>What the item's Dezarazeru Davo level makes of its passive powers.</summary>
    public float Multiplier => IsPassive && !IsRelic ? Item.GetBlacksmithKing_StatPowerMul(Item.GetBlacksmithKingLv(ItemNum)) : 1;

    bool IsRelic => ItemNum >= Item.FirstRelic;

    public long this[ItemStat stat] =>
        Item.GetItemStat(stat, ItemNum, Lv, Grade, IsRelic ? Item.TYPE.Relic : Item.TYPE.EquipItem, StatType, ValueType);

    /// <summary>At the level and grade at which the player has the item.</summary>
    public static ItemStats Of(int itemNum, Item.STATTYPE statType) =>
        new(itemNum, Item.GetItem_Lv(itemNum), Item.GetItem_Grade(itemNum), statType);

    public bool Grows(ItemStat stat) => IsPassive || Item.GetItemLvUpValue(stat, ItemNum) > 0;
}
