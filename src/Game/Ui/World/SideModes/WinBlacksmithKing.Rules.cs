using System.Globalization;

namespace Ravodozevod.Game;

public sealed partial class WinBlacksmithKing
{
    /// <summary>An item that has reached this tier is finished.</summary>
    public const int TierCount = ExcelData_BlacksmithKingPower.LevelCount;

    const int BaseGems = 200, GemsPerStep = 50, MostGems = 500;

    /// <summary>The passive stats that can be shown. Of those that an item has, the last one is.</summary>
    static readonly (ItemStat Stat, int NameText, Manager_Skill.TYPE Icon)[] Passives =
    [
        (ItemStat.AttackPower_Dash, GameText.DashPower, Manager_Skill.TYPE.Water),
        (ItemStat.CriticalPower_Dash, GameText.DashCriticalPower, Manager_Skill.TYPE.Water),
        (ItemStat.AttackPower_Close, GameText.ClosePower, Manager_Skill.TYPE.Fire),
        (ItemStat.CriticalPower_Close, GameText.CloseCriticalPower, Manager_Skill.TYPE.Fire),
        (ItemStat.Def, GameText.Defense, Manager_Skill.TYPE.Shield),
        (ItemStat.Hp, GameText.Hp, Manager_Skill.TYPE.Nature),
    ];

    static Manager Manager => Manager.Instance;

    public static int GetRewardGemCount(int itemNum, int blacksmithKingLv) =>
        Math.Min(MostGems, BaseGems + GemsPerStep * (blacksmithKingLv + Item.GetTier((itemNum - Item.FirstItem) % Item.BlockSize)));

    /// <summary>Whether the item has a tier left, and the hero would beat it with ease.</summary>
    public static bool GetChapterLvState_Easy(int itemNum)
    {
        int tier = Item.GetBlacksmithKingLv(itemNum);
        return tier < TierCount && GetDifficulty(itemNum, tier, out _, out _) == MenuWorld.Easy;
    }

    public static string GetText_Suffix(int valueType, long value) => (Item.VALUETYPE)valueType == Item.VALUETYPE.AddStat
        ? Info.GetTextComma(value)
        : (value * 0.1).ToString("N1", CultureInfo.InvariantCulture) + "%";

    static int GetDifficulty(int itemNum, int tier, out int hitsToKill, out int hitsToDie) =>
        MenuWorld.GetBattleWarning(Manager_Map.MAPTYPE.Stage, 0, Manager.GetBlacksmithKingLv(itemNum, tier), out hitsToKill, out hitsToDie);

    static Item.VALUETYPE ValueTypeOf(int itemNum) =>
        Item.GetItemType(itemNum) <= Manager.ITEMTYPE.Armor ? Item.VALUETYPE.AddStat : Item.VALUETYPE.PercentStat;

    static long GetPassive(ItemStat stat, int itemNum) => Item.GetItemStat(
        stat, itemNum, Item.GetItem_Lv(itemNum), Item.GetItem_Grade(itemNum), Item.TYPE.EquipItem, Item.STATTYPE.PassiveStat, ValueTypeOf(itemNum));
}
