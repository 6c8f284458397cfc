namespace Ravodozevod.Playtest;

/// <summary>
/// The gear with which the campaign's player first cleared each map, as `campaign --gear` recorded it in FitGear.csv: a line for
/// each item and a column for each hero's map. A cell is level/grade/Davo tier, with a star if the item was worn. The last line
/// holds the dungeon floor that the player had to clear next.
/// </summary>
public static class FitGear
{
    const int OwnedOnce = 1;
    const char WornMark = '*';
    const string FloorLine = "Floor";

    static readonly string[][] Table =
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Driver", "FitGear.csv")).Select(line => line.Split(','))];

    static IEnumerable<string[]> ItemLines => Table.Skip(1).Where(line => line[0] != FloorLine);

    static IEnumerable<int> Everything => Outfitter.Items.Concat(Outfitter.Relics);

    /// <summary>The player values of that gear.</summary>
    public static IEnumerable<(int Id, int Value)> For(int map, int hero = 0)
    {
        int column = Column(map, hero);
        foreach (var (item, cell) in ItemLines.Select(line => (int.Parse(line[0]), line[column])).Where(line => line.Item2 != ""))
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

    /// <summary>The dungeon floor that was next when that gear was recorded.</summary>
    public static int Floor(int map, int hero = 0) => int.Parse(Table.Single(line => line[0] == FloorLine)[Column(map, hero)]);

    public static void Give(Manager manager, int map, int hero = 0)
    {
        foreach (var (id, value) in For(map, hero))
            manager.SetInfo(id, value);
    }

    /// <summary>The current player's gear as a column of the table.</summary>
    public static string[] Describe() => [.. Everything.Select(item => Item.GetItem(item) ? CellOf(item) : "")];

    public static IEnumerable<string> Tabulate(IReadOnlyList<Milestone> milestones) => Everything
        .Select((item, line) => $"{item},{string.Join(',', milestones.Select(milestone => milestone.Gear[line]))}")
        .Prepend($"Item,{string.Join(',', milestones.Select(milestone => Heading(milestone.Hero, milestone.Map)))}")
        .Append($"{FloorLine},{string.Join(',', milestones.Select(milestone => milestone.Floor))}");

    static int Column(int map, int hero) => Array.IndexOf(Table[0], Heading(hero, map));

    static string Heading(int hero, int map) => $"hero {hero} map {map}";

    static string CellOf(int item)
    {
        var stats = Outfitter.StatsOf(item);
        int tier = item >= Item.FirstRelic ? 0 : Item.GetBlacksmithKingLv(item);
        return $"{stats.Lv}/{stats.Grade}/{tier}{(Outfitter.IsWorn(item) ? WornMark : "")}";
    }
}
