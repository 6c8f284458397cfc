namespace Ravodozevod.Game;

/// <summary>
/// The rules of equipment and relics. An item's number is also the id of its owned count, and its level and grade
/// lie at fixed distances from it. An owned count is stored one higher than the duplicates: 0 means never owned.
/// </summary>
public static partial class Item
{
    public enum TYPE { EquipItem = 0, EquipItem_Small = 1, Relic = 2 }

    public enum STATTYPE { EquipStat = 0, PassiveStat = 1 }

    /// <summary>A flat amount, or per mille of the unit's base value.</summary>
    public enum VALUETYPE { AddStat = 0, PercentStat = 1 }

    public enum CHRLEVELSTAT { AttackPower_Dash = 0, AttackPower_Close = 1, Hp = 2, GemCount = 3, MoneyCount = 4, KeyCount = 5 }

    public const int SlotCount = Manager.ItemTypeCount_Equip, ItemsPerSlot = Manager.ItemCount, TierCount = 6;

    /// <summary>The numbers set aside for one slot, or for one hero's relics.</summary>
    public const int BlockSize = 20;

    public const int FirstItem = (int)IDINFO.Item_Sword00_Count, FirstRelic = (int)IDINFO.Relic00_Count;
    const int RelicBlockCount = 5;

    static int Read(int id) => Manager.Instance.GetInfo(id);

    /// <summary>The tier of an index within a slot: two items share each.</summary>
    public static int GetTier(int num) => num / 2;

    public static int GetItemNum(int itemType, int num) => FirstItem + itemType * BlockSize + num;
    public static int GetItemNum(Manager.ITEMTYPE itemType, int num) => GetItemNum((int)itemType, num);
    public static int GetRelicNum(int chrNum, int num) => FirstRelic + chrNum * BlockSize + num;

    public static int GetNum_Lv(int itemNum) => itemNum - FirstItem + (int)IDINFO.Item_Sword00_LV;
    public static int GetNum_Grade(int itemNum) => itemNum - FirstItem + (int)IDINFO.Item_Sword00_Grade;
    public static int GetNum_BlacksmithKing(int itemNum) => itemNum - FirstItem + (int)IDINFO.Item_Sword00_BlacksmithKing;
    public static int GetRelicNum_Lv(int relicNum) => relicNum - FirstRelic + (int)IDINFO.Relic00_LV;
    public static int GetRelicNum_Grade(int relicNum) => relicNum - FirstRelic + (int)IDINFO.Relic00_Grade;

    public static Manager.ITEMTYPE GetItemType(long itemNum) => itemNum switch
    {
        < FirstItem => Manager.ITEMTYPE.Base,
        < FirstItem + SlotCount * BlockSize => (Manager.ITEMTYPE)((itemNum - FirstItem) / BlockSize),
        >= FirstRelic and < FirstRelic + RelicBlockCount * BlockSize => Manager.ITEMTYPE.Relic0 + (int)(itemNum - FirstRelic) / BlockSize,
        _ => Manager.ITEMTYPE.Etc,
    };

    public static int GetItemBaseNum(int type, int itemNum)
    {
        const int FirstArmor = FirstItem + BlockSize;
        int block = itemNum / BlockSize * BlockSize;
        if (type != 0)
            return block + FirstArmor;
        return itemNum is >= 0 and < FirstArmor ? block : 0;
    }

    /// <summary>Whether the item is owned.</summary>
    public static bool GetItem(int itemNum) => Read(itemNum) > 0;

    /// <summary>The duplicates; -1 for an item never owned.</summary>
    public static int GetItem_Count(int itemNum) => Read(itemNum) - 1;
    public static int GetItem_Lv(int itemNum) => Read(GetNum_Lv(itemNum));
    public static int GetItem_Lv(int itemType, int num) => GetItem_Lv(GetItemNum(itemType, num));
    public static int GetItem_Grade(int itemNum) => Read(GetNum_Grade(itemNum));
    public static int GetItem_Grade(int itemType, int num) => GetItem_Grade(GetItemNum(itemType, num));
    public static int GetBlacksmithKingLv(int itemNum) => Read(GetNum_BlacksmithKing(itemNum));

    /// <summary>The item in a slot; a number below <see cref="FirstItem"/> when the slot is empty.</summary>
    public static int GetEquipItemNum(int itemType) => Read((int)IDINFO.Equip_Weapon + itemType);
    public static int GetEquipItemNum(Manager.ITEMTYPE itemType) => GetEquipItemNum((int)itemType);
    public static void SetEquipItemNum(int itemType, int itemNum) => Manager.Instance.SetInfo((int)IDINFO.Equip_Weapon + itemType, itemNum);
    public static void SetEquipItemNum(Manager.ITEMTYPE itemType, int itemNum) => SetEquipItemNum((int)itemType, itemNum);

    /// <summary>Whether the relic is owned.</summary>
    public static bool GetRelic(int chrNum, int num) => Read(GetRelicNum(chrNum, num)) > 0;
    public static int GetRelic_Count(int relicNum) => Read(relicNum) - 1;
    public static int GetRelic_Count(int chrNum, int num) => GetRelic_Count(GetRelicNum(chrNum, num));
    public static int GetRelic_Lv(int relicNum) => Read(GetRelicNum_Lv(relicNum));
    public static int GetRelic_Lv(int chrNum, int num) => GetRelic_Lv(GetRelicNum(chrNum, num));
    public static int GetRelic_Grade(int relicNum) => Read(GetRelicNum_Grade(relicNum));
    public static int GetRelic_Grade(int chrNum, int num) => GetRelic_Grade(GetRelicNum(chrNum, num));

    public static void AddRelic_Count(int chrNum, int num, int addValue) => Manager.Instance.AddInfo(GetRelicNum(chrNum, num), addValue);

    public static void AddRelic_Lv(int chrNum, int num, int addValue) =>
        Manager.Instance.AddInfo(GetRelicNum_Lv(GetRelicNum(chrNum, num)), addValue);

    public static void AddRelic_Grade(int chrNum, int num, int addValue) =>
        Manager.Instance.AddInfo(GetRelicNum_Grade(GetRelicNum(chrNum, num)), addValue);
}
