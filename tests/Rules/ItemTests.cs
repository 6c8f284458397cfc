/*
 * Pins the item rules to worked figures: which slot a number belongs to, what levels and grades
 * cost, how a stat is built, and what happens past a table's end. Where shipped numbers would hide
 * the arithmetic, a test first puts in small tables through RulesWorld.
 */
namespace Ravodozevod.Tests;

public sealed class ItemTests : RulesWorld
{
    /// <summary>
    /// The numbers lie on the edges of the blocks: 219 is still a necklace and 220 no longer, 3099
    /// is still a relic and 3100 no longer.
    /// </summary>
    [Theory]
    [InlineData(99, Manager.ITEMTYPE.Base)]
    [InlineData(120, Manager.ITEMTYPE.Armor)]
    [InlineData(219, Manager.ITEMTYPE.Necklace)]
    [InlineData(220, Manager.ITEMTYPE.Etc)]
    [InlineData(3079, Manager.ITEMTYPE.Relic3)]
    [InlineData(3099, Manager.ITEMTYPE.Relic4)]
    [InlineData(3100, Manager.ITEMTYPE.Etc)]
    public void ANumberTellsItsSlot(int number, Manager.ITEMTYPE type) => Assert.Equal(type, Item.GetItemType(number));

    /// <summary>
    /// Numbers 2 and 3 share a price row: 2700 at level 10 and 700 more at level 11. Level 20 costs
    /// ten such steps and 1000 on top, 10,700 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 10, 1600)]
    [InlineData(2, 9, 2000)]
    [InlineData(2, 10, 2700)]
    [InlineData(3, 11, 3400)]
    [InlineData(2, 20, 2700 + 10 * 700 + 1000)]
    [InlineData(10, 0, 1000)]
    [InlineData(12, 0, 100)]
    public void LevelPrices(int num, int level, int price) => Assert.Equal(price, Item.GetItemUp_Lv_Price(num, level));

    /// <summary>
    /// The four rows fit 1000 × (1 + grade × (grade + 1) / 2) × (num / 2 + 1), with num / 2 rounded
    /// down. Number 5 at grade 4 gives 1000 × 11 × 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000)]
    [InlineData(0, 1, 2000)]
    [InlineData(1, 3, 7000)]
    [InlineData(5, 4, 33_000)]
    public void GradePrices(int num, int grade, int price) => Assert.Equal(price, Item.GetItemUp_Grade_Price(num, grade));

    [Theory]
    [InlineData(0, 4, 0, 6)]
    [InlineData(1, 4, 0, 4)]
    [InlineData(2, 0, 0, 24)]
    [InlineData(4, 1, 1, 146)]
    [InlineData(6, 0, 0, 312)]
    [InlineData(9, 0, 0, 806)]
    [InlineData(10, 0, 0, 1840)]
    [InlineData(12, 0, 0, 3819)]
    public void TotalLevels(int num, int level, int grade, int total) => Assert.Equal(total, Item.GetTotalItemLv(num, level, grade));

    /// <summary>
    /// A flat stat is its start times the base row, plus a step: 2 × 50 + 3 × 2 for the first case.
    /// A step of 0 still adds 1, a stat without a column gives 0, and so does the base row itself.
    /// Passive stats take the step from their own row, 4 and not the 3 of the upgrade table.
    /// </summary>
    [Theory]
    [InlineData(ItemStat.Hp, 100, 0, 0, Item.STATTYPE.EquipStat, 2 * 50 + 6)]
    [InlineData(ItemStat.Def, 100, 0, 0, Item.STATTYPE.EquipStat, 2 * 50 + 1)]
    [InlineData(ItemStat.DamageMove, 100, 0, 1, Item.STATTYPE.EquipStat, 2 * 50 + 3 * 9)]
    [InlineData(ItemStat.AttackPower_Dash, 100, 9, 9, Item.STATTYPE.EquipStat, 0)]
    [InlineData(ItemStat.Hp, 150, 0, 2, Item.STATTYPE.EquipStat, 40 + 14_219)] // 1 × 5.25 × 1.2 × 2257
    [InlineData(ItemStat.Hp, 100, 1, 0, Item.STATTYPE.PassiveStat, 4 * 10 + 4 * 2 * 2)]
    [InlineData(ItemStat.Hp, 3025, 1, 1, Item.STATTYPE.PassiveStat, 2 + 2 * 2 * 147)]
    [InlineData(ItemStat.Hp, 99, 1, 1, Item.STATTYPE.EquipStat, 0)]
    public void StatsComeFromStartBaseAndStep(ItemStat stat, int number, int level, int grade, Item.STATTYPE kind, long value)
    {
        const string Head = "Num,Name,Hp,Def,DamageMove\n";
        // Row 139 stands before the block of item 150 as row 99 does before item 100, yet the
        // per-mille start of 40 must not be multiplied by its 9.
        ReplaceItemTables(Head, "99,,50,50,50\n100,,2,2,2\n139,,9,,\n150,,40,,",
            upgrade: "100,,3,0,3\n150,,1,,", passive: "99,,10,,\n100,,4,,\n3025,,2,,");

        var type = number >= Item.FirstRelic ? Item.TYPE.Relic : Item.TYPE.EquipItem;
        Assert.Equal(value,
            Item.GetItemStat(stat, number, level, grade, type, kind, number < 140 ? Item.VALUETYPE.AddStat : Item.VALUETYPE.PercentStat));
    }

    [Fact]
    public void ProgressPastATablesEndReadsItsLastRow()
    {
        // 500 lies past the end of the tables asked here. Item number 5 reads column 2, as 5 / 2
        // rounds down, and column 12 of a random item row falls back to column 9.
        Values[(int)IDINFO.Dungeon_ShadowMax] = 500;
        Assert.Equal(Manager.Tables.Dungeon.Rows[^1].Shadow, Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.ShadowDungeon, 0, 0));
        Assert.Equal(Manager.Tables.Grade_ItemCount.Rows[^1].Num[2], Item.GetItem_UpgradeCount(5, 500));
        Assert.Equal(Manager.Tables.ChrLevel.Rows[^1].Gem, Item.GetLv_Info(Item.CHRLEVELSTAT.GemCount, 500));
        Assert.Equal(Manager.Tables.Randomitem[5].lv[9], Manager.GetPercentValue_RandomItem(5, 12));
    }

    [Theory]
    [InlineData(Manager.MONEYTYPE.Battle, false, 6)]
    [InlineData(Manager.MONEYTYPE.Battle, true, 9)]
    [InlineData(Manager.MONEYTYPE.Reward, true, 2 * 26 + 3)]
    public void CoinsFollowTheEnemyLevel(Manager.MONEYTYPE type, bool pass, int coins)
    {
        // The pass turns 6 coins into 9. The reward's 26 is 20 + 1 × 6 from row b, the furthest
        // map at its level 1, although the call names map 0.
        ReplaceTable("MapEnemyLv", "Map_EnemyLv,First,PerLevel\na,1,3\nb,20,6",
            (tables, read) => tables with { MapEnemyLv = read.MapEnemyLv });
        (Values[(int)IDINFO.MaxMap], Values[(int)IDINFO.CompleteMap00_Lv + 1], Manager.ActiveBattlePass) = (1, 1, pass);
        Assert.Equal(coins, Manager.GetMoneyValue(type, mapNum: 0, mapLv: 2));
    }
}
