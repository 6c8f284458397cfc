/*
 * Checks items, relics, box odds and battle pass rewards. CheckItems goes through the item tables
 * by item number, which Item.GetTableRow turns into a row, and ends with the gear the hero starts
 * with. CheckRewards holds the grade, level, box and pass tables to their row counts and to the
 * values that the screens can show. StarterValue also serves the enemy rules, which measure the
 * attack malus against the first weapon.
 */
namespace Ravodozevod.Playtest;

// Items, boxes and rewards.
public sealed partial class TableRules
{
    const int FirstWeapon = (int)IDINFO.Item_Sword00_Count, FirstArmor = (int)IDINFO.Item_Armor00_Count;
    const int FirstTrinket = (int)IDINFO.Item_MagicStone00_Count;
    /// <summary>
    /// The first four are the least numbers of rows, or of leading rows, that the reward tables
    /// must fill; SilverKeyKind is compared with a reward's Kind.
    /// </summary>
    const int GradesInPlay = 14, AccountLevels = 100, PassLevels = 30, PassBoxes = 25, SilverKeyKind = 2;

    /// <summary>For each tier, the box level from which it can be rolled; tiers 0 to 2 may have a weight at any level.</summary>
    static readonly int[] FirstBoxLevel = [0, 0, 0, 1, 2, 4];

    static readonly ItemStat[] UnusedStats = [ItemStat.Stun, ItemStat.Cancle_EnemyAttack],
        TrinketOnlyStats = [ItemStat.CriticalPower_Close, ItemStat.CriticalPower_Dash],
        DavoStats = [ItemStat.AttackPower_Dash, ItemStat.AttackPower_Close, .. TrinketOnlyStats, ItemStat.Def, ItemStat.Hp];

    /// <summary>
    /// Each block spans BlockSize numbers, but only its first ItemsPerSlot are in use. Two blocks
    /// give first, first + 1 and so on, then start again at first + BlockSize.
    /// </summary>
    static IEnumerable<int> Numbers(int first, int blocks) =>
        Enumerable.Range(0, blocks).SelectMany(block => Enumerable.Range(first + block * Item.BlockSize, Item.ItemsPerSlot));

    /// <summary>
    /// The row just above a block's first item, which holds the block's base values. An item at
    /// offset 3 in row 10 has its block start in row 7, so the base is row 6.
    /// </summary>
    static int BaseRowOf(int number) => Item.GetTableRow(number) - number % Item.BlockSize - 1;

    void CheckItems()
    {
        foreach (var table in new ExcelData<ItemRow>[] { Tables.ItemInfo, Tables.ItemInfoUpgrade, Tables.ItemInfo_Passive })
        {
            foreach (int number in Numbers(Item.FirstItem, Item.SlotCount))
            {
                // ItemInfo sets the name and the other two tables must repeat it.
                Require(table, Item.GetTableRow(number), row => row.Name != ""
                    && row.Name == Tables.ItemInfo[Item.GetTableRow(number)].Name,
                    $"item {number} needs a line, with the same name in all three item tables");
            }

            RequireOfAll(table,
                (row, _) => UnusedStats.All(stat => row[stat] == 0), "no screen names Stun or Cancle_EnemyAttack: leave them at 0");
            // Rows from the trinkets' base row on are exempt, the base row included.
            RequireOfAll(table, (row, i) => i >= BaseRowOf(FirstTrinket) || TrinketOnlyStats.All(stat => row[stat] == 0),
                "critical power does nothing on a weapon or armour: leave it at 0");
        }

        foreach (int number in Numbers(Item.FirstItem, Item.SlotCount).Concat(Numbers(Item.FirstRelic, Manager.ChrCount)))
        {
            // Relics join only here, as the loop above covers the slots' items alone. One stat
            // above 0 is enough.
            Require(Tables.ItemInfo_Passive, Item.GetTableRow(number), row => row.Name != "" && DavoStats.Any(stat => row[stat] > 0),
                $"{number} needs a name and a passive power, defence or hit points");
        }

        RequireStarter(FirstWeapon, ItemStat.AttackPower_Dash);
        RequireStarter(FirstWeapon, ItemStat.AttackPower_Close);
        RequireStarter(FirstArmor, ItemStat.Def);
    }

    void RequireStarter(int number, ItemStat stat) =>
        Require(Tables.ItemInfo, Item.GetTableRow(number), _ => StarterValue(number, stat) >= 1,
            $"the hero starts with item {number}, so it must give {stat}");

    /// <summary>
    /// An item's real value is its own cell times the base row's: 2 on a base of 10 gives 20. A 0
    /// in either leaves the hero with nothing.
    /// </summary>
    float StarterValue(int number, ItemStat stat) =>
        Tables.ItemInfo[Item.GetTableRow(number)][stat] * Tables.ItemInfo[BaseRowOf(number)][stat];

    void CheckRewards()
    {
        RequireRows(Tables.Grade_ItemCount, GradesInPlay);
        RequireOfAll(Tables.Grade_ItemCount, (row, i) => row.Grade == i && row.Num.All(count => count >= 1),
            "grades come in order, and each takes at least 1 duplicate");
        RequireRows(Tables.ChrLevel, AccountLevels);
        RequireRows(Tables.Grade_UpTime, 1);
        RequireRows(Tables.MapComplete_Reward, 1);

        Require(Tables.Randomitem, 0, row => row.lv.All(weight => weight > 0), "tier 0 needs a weight at every box level");
        foreach (var (tier, first) in FirstBoxLevel.Index())
        {
            // For tier 4, first is 2: lv1 and lv2 must be 0, and lv3 onwards at least 1. When
            // first is 0, Sign gives 0, so a weight of 0 passes; tier 0 has the stricter rule
            // above.
            Require(Tables.Randomitem, tier,
                row => row.lv.Take(first).All(weight => weight == 0) && row.lv.Skip(first).All(weight => weight >= Math.Sign(first)),
                $"tier {tier} has weights from lv{first + 1} on, and 0 before");
        }

        RequireRows(Tables.BattlePass, PassLevels);
        RequireOfAll(Tables.BattlePass, (row, _) => row.Energy is 150 or 300, "the gauge shows an Energy of 150 or 300");
        // Only the first 25 rows must fill all four rewards; later rows may leave some at 0.
        RequireOfAll(Tables.BattlePass, (row, i) => i >= PassBoxes
            || Rewards(row).All(reward => reward.Count > 0), "every box needs a reward");
        // Only silver keys are limited: 7, 9 and anything above 10 fail, while 0 passes here and
        // is left to the rule before.
        RequireOfAll(Tables.BattlePass,
            (row, _) => Rewards(row).All(reward => reward.Kind != SilverKeyKind || reward.Count is <= 6 or 8 or 10),
            "the reward windows show 1 to 6, 8 or 10 silver keys");

        // Pairs each kind with its count, two free and two premium, so that both rules treat them
        // alike.
        static (int Kind, int Count)[] Rewards(ExcelData_BattlePass.Param row) =>
            [(row.Free_0, row.FreeCount_0), (row.Free_1, row.FreeCount_1), (row.Premium_0, row.PremiumCount_0),
                (row.Premium_1, row.PremiumCount_1)];
    }
}
