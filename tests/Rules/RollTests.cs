/*
 * Checks the random draws of items and relics: the weighted picker, the tiers a box level opens,
 * and the rule that holds a high tier back until the tier below is far enough along. Tests set the
 * tier weights and the owned counts, then Roll draws 400 times and keeps the distinct numbers.
 * Each tier has two neighbouring numbers, 2 × tier and the one after.
 */
namespace Ravodozevod.Tests;

public sealed class RollTests : RulesWorld
{
    const int Weapons = 100, Rings = 180;

    /// <summary>
    /// One row serves every grade, since a grade past the end reads the last row. The needed
    /// duplicates therefore depend on the tier alone.
    /// </summary>
    public RollTests() => ReplaceTable(
        "Grade_ItemCount", "Grade,Num0,Num1,Num2,Num3,Num4,Num5,Num6\n0,9,9,3,2,2,2,2", (tables, read) =>
            tables with { Grade_ItemCount = read.Grade_ItemCount });

    /// <summary>
    /// The first entry's share is (first + 1) / (first + second + 1): weights 1 and 1 give 2/3, and
    /// weights 0 and 0 still give the first entry.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.0 / 3)]
    [InlineData(0, 3, 0.25)]
    [InlineData(0, 0, 1)]
    public void ThePickersFirstEntryHasOneExtraChance(int first, int second, double share)
    {
        var picker = new Yb_Random();
        picker.AddProbability(5, first);
        picker.AddProbability(6, second);
        Assert.Equal(share, Enumerable.Range(0, 6000).Count(_ => picker.GetRandom() == 5) / 6000.0, tolerance: 0.02);
    }

    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(0, 101, 2)]
    [InlineData(1, 0, 3)]
    [InlineData(3, 0, 4)]
    [InlineData(4, 0, 5)]
    public void TheBoxLevelOpensTiers(int boxLevel, int experience, int topTier)
    {
        WeighTiers(_ => 10);
        Values[(int)IDINFO.SpawnRandomItemExp] = experience;
        // Grade 20 throughout the weapon slot keeps the wait for the tier below out of this test.
        // Top tier 1 then gives the four numbers 100 to 103.
        Array.Fill(Values, 20, Item.GetNum_Grade(Weapons), Item.ItemsPerSlot);
        Assert.Equal(Enumerable.Range(Weapons, 2 * topTier + 2), Roll(Item.TYPE.EquipItem, boxLevel, 1, 0).Order());
    }

    // A grade takes 3 duplicates in tier 2 and 2 above it. Counts are as stored: one more than the duplicates.
    [Theory]
    [InlineData(Weapons, 3, 0, 0, 0, 0, 2)]
    [InlineData(Weapons, 3, 0, 0, 3, 0, 2)]
    [InlineData(Weapons, 3, 0, 0, 4, 0, 3)]
    [InlineData(Weapons, 3, 2, 0, 1, 2, 2)]
    [InlineData(Weapons, 3, 2, 0, 4, 2, 3)]
    [InlineData(Weapons, 3, 3, 0, 2, 4, 2)]
    [InlineData(Weapons, 3, 3, 0, 3, 4, 3)]
    [InlineData(Weapons, 3, 1, 1, 1, 7, 3)]
    [InlineData(Weapons, 3, 5, 0, 0, 0, 3)]
    [InlineData(Weapons, 4, 2, 0, 1, 4, 4)]
    [InlineData(Rings, 4, 2, 0, 1, 4, 3)]
    [InlineData(Weapons, 5, 0, 0, 0, 0, 3)]
    [InlineData(Weapons, 5, 1, 3, 0, 0, 5)]
    public void AHighTierWaitsForTheTierBelow(int block, int tier, int count, int grade, int countBelow, int gradeBelow, int givenTier)
    {
        // Only the tier under test has weight, so a lower one in the result means that the roll
        // was moved down.
        WeighTiers(other => other == tier ? 100_000 : 0);
        // For tier 3 this fills numbers 4 and 5 as the tier below and 6 and 7 as the tier itself.
        // With 4 stored below, 3 duplicates complete a grade and tier 3 is given; with 3 stored,
        // the roll falls to tier 2.
        for (int num = 2 * tier - 2; num < 2 * tier + 2; num++)
            (Values[block + num], Values[Item.GetNum_Grade(block + num)]) = num < 2 * tier ? (countBelow, gradeBelow) : (count, grade);

        // A roll may also give items of other slots, which are left out here.
        var given = Roll(Item.TYPE.EquipItem, 9, 1, 1).Where(number => number / Item.BlockSize == block / Item.BlockSize);
        Assert.Equal([block + 2 * givenTier, block + 2 * givenTier + 1], given.Order());
    }

    [Theory]
    [InlineData(0, 3004)]
    [InlineData(1, 3006)]
    public void ARelicIsGatedOnTheReceivingHerosRelics(int hero, int first)
    {
        WeighTiers(tier => tier == 3 ? 100_000 : 0);
        // Only a tier 2 relic of the second hero has a grade. A tier 3 roll thus stands for that
        // hero and falls to 3004 and 3005 for the first.
        Values[Item.GetRelicNum_Grade(Item.GetRelicNum(1, 5))] = 1;
        Assert.Equal([first, first + 1], Roll(Item.TYPE.Relic, 9, 1, 1, hero).Order());
    }

    static HashSet<int> Roll(Item.TYPE kind, int boxLevel, int weapons, int trinkets, int hero = 0) =>
        [.. Enumerable.Range(0, 400).Select(_ => Item.GetRandomItemNum(kind, boxLevel, weapons, 0, trinkets, hero))];

    /// <summary>
    /// Gives a tier the same weight in each column, so the column read makes no difference to it.
    /// The row index is the tier.
    /// </summary>
    void WeighTiers(Func<int, int> weight)
    {
        var rows = Manager.Tables.Randomitem.Rows.Select((row, tier) => row with { lv = [.. row.lv.Select(_ => weight(tier))] });
        Manager.Tables = Manager.Tables with { Randomitem = new() { sheets = [new("Randomitem", [.. rows])] } };
    }
}
