namespace Ravodozevod.Playtest;

/// <summary>
/// The gear with which the campaign's player first cleared each map, as `campaign --gear` recorded it in FitGear.csv: a line for
/// each item and a column for each hero's map. A cell is level/grade/Davo tier, with a star if the item was worn.
/// </summary>
public static class FitGear
{
    const int OwnedOnce = 1;
    const char WornMark = '*';

    static readonly string[][] Table =
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Driver", "FitGear.csv")).Select(line => line.Split(','))];

    static IEnumerable<int> Everything => Outfitter.Items.Concat(Outfitter.Relics);

    /// <summary>The player values of that gear.</summary>
    public static IEnumerable<(int Id, int Value)> For(int map, int hero = 0)
    {
        int column = Array.IndexOf(Table[0], Heading(hero, map));
        foreach (var (item, cell) in Table.Skip(1).Select(line => (int.Parse(line[0]), line[column])).Where(line => line.Item2 != ""))
        {
            int[] steps = [.. cell.TrimEnd(WornMark).Split('/').Select(int.Parse)];
            bool isRelic = item >= Item.FirstRelic;
            yield return (item, OwnedOnce);
            yield return (isRelic ? Item.GetRelicNum_Lv(item) : Item.GetNum_Lv(item), steps[0]);
            yield return (isRelic ? Item.GetRelicNum_Grade(item) : Item.GetNum_Grade(item), steps[1]);
            if (!isRelic) yield return (Item.GetNum_BlacksmithKing(item), steps[2]);
            if (cell.EndsWith(WornMark)) yield return ((int)IDINFO.Equip_Weapon + Outfitter.SlotOf(item), item);
        }
    }

    public static void Give(Manager manager, int map, int hero = 0)
    {
        foreach (var (id, value) in For(map, hero))
            manager.SetInfo(id, value);
    }

    /// <summary>The current player's gear as a column of the table.</summary>
    public static string[] Describe() => [.. Everything.Select(item => Item.GetItem(item) ? CellOf(item) : "")];

    public static IEnumerable<string> Tabulate(IReadOnlyList<Milestone> milestones) => Everything
        .Select((item, line) => $"{item},{string.Join(',', milestones.Select(milestone => milestone.Gear[line]))}")
        .Prepend($"Item,{string.Join(',', milestones.Select(milestone => Heading(milestone.Hero, milestone.Map)))}");

    static string Heading(int hero, int map) => $"hero {hero} map {map}";

    static string CellOf(int item)
    {
        var stats = Outfitter.StatsOf(item);
        int tier = item >= Item.FirstRelic ? 0 : Item.GetBlacksmithKingLv(item);
        return $"{stats.Lv}/{stats.Grade}/{tier}{(Outfitter.IsWorn(item) ? WornMark : "")}";
    }
}
