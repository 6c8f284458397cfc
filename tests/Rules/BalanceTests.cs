/*
 * Holds the shipped tables to a few rules of balance. Two tests put recorded gear on a hero and
 * ask the game how many blows each side survives; the third searches every item and relic for a
 * level that brings nothing.
 */
namespace Ravodozevod.Tests;

/// <summary>What must stay true of the tables, whatever their numbers.</summary>
public sealed class BalanceTests : RulesWorld
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRecordedGearStillFitsEveryMap(int hero)
    {
        for (int map = 0; map < Manager.MapMax; map++)
        {
            var (hitsToKill, hitsToDie) = TradeBlows(map, hero, FitGear.For(map, hero));
            Assert.True(hitsToKill <= 8
                && hitsToDie >= 5, $"Map {map}: {hitsToKill} hits to kill, {hitsToDie} to die. Record the gear anew.");
        }
    }

    [Fact]
    public void FromTheThirdMapOnTheGameWarnsAgainstGearThatIsTwoMapsOld()
    {
        // Starts at 2 because the gear is that of map - 2, so map 2 is judged with the gear of map
        // 0.
        for (int map = 2; map < Manager.MapMax; map++)
        {
            var (hitsToKill, hitsToDie) = TradeBlows(map, 0, FitGear.For(map - 2));
            Assert.True(MenuWorld.Judge(hitsToKill, hitsToDie) == MenuWorld.Hard,
                $"Map {map}: {hitsToKill} hits to kill, {hitsToDie} to die.");
        }
    }

    [Fact]
    public void EveryLevelOfEveryItemAndRelicShowsAGain()
    {
        // Collects the levels without a gain, so a failure lists them by name. Relics are tried
        // with their passive stat only. A stat that stays equal from one level to the next counts
        // as idle, and level 99 is compared with level 100.
        var idle =
            from item in Outfitter.Items.Concat(Outfitter.Relics)
            from type in Enum.GetValues<Item.STATTYPE>()
            where item < Item.FirstRelic || type == Item.STATTYPE.PassiveStat
            from level in Enumerable.Range(0, 100)
            let now = new ItemStats(item, level, 0, type)
            from stat in Enum.GetValues<ItemStat>()
            where now[stat] > 0 && now.Grows(stat) && (now with { Lv = level + 1 })[stat] <= now[stat]
            select $"{item}, {type} {stat}, level {level}";
        Assert.Empty(idle);
    }

    (int ToKill, int ToDie) TradeBlows(int map, int hero, IEnumerable<(int Id, int Value)> gear)
    {
        // Empties all values first, or the gear of the map before would still count.
        Array.Clear(Values);
        foreach (var (id, value) in gear)
            Values[id] = value;
        int level = Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, map, 0) * MenuChrList.GetEnemyPowerUp(hero);
        // The game does not judge level 0.
        MenuWorld.GetBattleWarning(Manager_Map.MAPTYPE.Stage, map, Math.Max(level, 1), out int toKill, out int toDie);
        return (toKill, toDie);
    }
}
