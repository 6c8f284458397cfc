/*
 * Turns the CSV files of content/tables into the rows that the game reads by position. The
 * loader's constructor runs ReadAll, which hands each file's parsed lines to one of the shapes
 * here: a row for each line, rows placed by number, a curve filled in between its points, or lines
 * multiplied out into several rows. Rows made from a line pass through From, which records that
 * line in the shared origins so that Complain can point at it; filler rows have no origin. The
 * first faulty file throws, and then there is no loader at all.
 */
namespace Ravodozevod.Scenes;

// The shape of each file.
public sealed partial class TableLoader
{
    /// <summary>
    /// Read builds a table's rows before it asks the first line for unread columns, and one left
    /// over stops the load, so a column added to a file must also be read here. In the curves,
    /// values between two points come from whole-number division: 100 at level 0 and 205 at level
    /// 10 give 100 + 105 * 3 / 10 = 131 at level 3.
    /// </summary>
    GameTables ReadAll() => new()
    {
        ItemInfo = Read<ExcelData_ItemInfo, ItemRow>(lines => ItemRows(lines, Item.SlotCount)),
        ItemInfoUpgrade = Read<ExcelData_ItemInfoUpgrade, ItemRow>(lines => ItemRows(lines, Item.SlotCount)),
        ItemInfo_Passive = Read<ExcelData_ItemInfo_Passive, ItemRow>(lines => ItemRows(lines, Item.SlotCount + Manager.ChrCount)),
        Skill = Read<ExcelData_Skill, ExcelData_Skill.Param>(SkillRows),
        BlacksmithKingPower = Read<ExcelData_BlacksmithKingPower, ExcelData_BlacksmithKingPower.Param>(BlacksmithKingRows),
        BattlePass = Read<ExcelData_BattlePass, ExcelData_BattlePass.Param>(lines => InOrder(lines, BattlePassRow)),
        Ability = Read<ExcelData_Ability, ExcelData_Ability.Param>(lines => InOrder(lines, AbilityRow)),
        Grade_UpTime = Read<ExcelData_Grade_UpTime, ExcelData_Grade_UpTime.Param>(lines => InOrder(lines, GradeTimeRow)),

        MapInfo = Read<ExcelData_MapInfo, ExcelData_MapInfo.Param>(lines => Curve<ExcelData_MapInfo.Param>(lines, "Map_Lv", (level, at) =>
            new(level, at("Pc_MinusAttacPower"), at("Enemy_AttackMul"), at("Enemy_HpMul"), at("Enemy_Def")))),
        Dungeon = Read<ExcelData_Dungeon, ExcelData_Dungeon.Param>(lines => Curve<ExcelData_Dungeon.Param>(lines, "Num", (floor, at) =>
            new(floor, (int)at("Shadow"), (int)at("Balance"), (int)at("Power"), (int)at("Hp")))),
        ChrLevel = Read<ExcelData_ChrLevel, ExcelData_ChrLevel.Param>(lines => Curve<ExcelData_ChrLevel.Param>(lines, "Lv", (level, at) =>
            new(level, (int)at("AttackPower_Dash"), (int)at("AttackPower_Close"), (int)at("Hp"), (int)at("Money"), (int)at("Gem"),
                (int)at("Key")))),

        MapEnemyLv = Listed<ExcelData_MapEnemyLv, ExcelData_MapEnemyLv.Param>(line =>
            new(line.Text("Map_EnemyLv"), Steps(line, ExcelData_MapEnemyLv.LevelCount))),
        MapComplete_Reward = Listed<ExcelData_MapComplete_Reward, ExcelData_MapComplete_Reward.Param>(line =>
            new(line.Text("Map_EnemyLv"), line.Ints("Lv_", 0, ExcelData_MapEnemyLv.LevelCount))),
        EnemyPower = Listed<ExcelData_EnemyPower, ExcelData_EnemyPower.Param>(line =>
            new(line.Int("Num"), line.Text("Names"), line.Float("Balance"), line.Int("Power"), line.Int("Hp"))),
        Grade_ItemCount = Listed<ExcelData_Grade_ItemCount, ExcelData_Grade_ItemCount.Param>(line =>
            new(line.Int("Grade"), line.Ints("Num", 0, ExcelData_Grade_ItemCount.TierCount))),
        Randomitem = Listed<ExcelData_Randomitem, ExcelData_Randomitem.Param>(line =>
            new(line.Text("item"), line.Ints("lv", 1, ExcelData_Randomitem.LevelCount))),
        Quest = Listed<ExcelData_Quest, ExcelData_Quest.Param>(line =>
            new(line.Int("Num"), line.Int("Target_MapNum"), line.Int("Target_MapLv"), line.Int("Card"), line.Int("Money"))),

        GameText = Read<ExcelData_GameText, ExcelData_GameText.Param>(lines => Numbered<ExcelData_GameText.Param>(lines,
            line => new(line.Int("Num"), line.Text("korea")), number => new(number, ""))),
        BossTalk = Read<ExcelData_BossTalk, ExcelData_BossTalk.Param>(lines => Numbered<ExcelData_BossTalk.Param>(lines,
            line => new(line.Text("chr1"), line.Text("chr2"), line.Has("chr3") ? line.Text("chr3") : ""), _ => new("", "", ""))),
        TextSkill = Read<ExcelData_TextSkill, ExcelData_TextSkill.Param>(lines => Numbered<ExcelData_TextSkill.Param>(lines,
            line =>
                new(line.Int("Num"), line.Text("Code"), line.Text("Name"), line.Text("Explane"), line.Text("Stat_0"), line.Text("Stat_1")),
            number => new(number, "", "", "", "", ""))),
    };

    /// <summary>
    /// Position follows the order of the lines, even where the file has a "Num" column: that number
    /// is only stored in the row, so moving a line of EnemyPower or Quest moves its row.
    /// </summary>
    TTable Listed<TTable, TRow>(Func<CsvRow, TRow> read) where TTable : ExcelData<TRow>, new() where TRow : class =>
        Read<TTable, TRow>(lines => InOrder(lines, read));

    /// <summary>
    /// Lines are numbered as the items and relics are; a block's base row has the number before its first. Stats left out are 0.
    /// </summary>
    IEnumerable<ItemRow> ItemRows(List<CsvRow> lines, int blocks)
    {
        // A stat's place in the array is its place among the enum's names, which come sorted by
        // value. A new member of ItemStat becomes an optional column, and shifts the stats with
        // higher values.
        var stats = Enum.GetNames<ItemStat>();
        // One object stands in every gap, so writing to its stats would change all the gaps at
        // once.
        var filler = new ItemRow("", "", new float[stats.Length]);
        var placed = Spread(lines, line => Item.GetTableRow(line.Int("Num")));
        // Blocks at the end without lines still get rows, and index blocks * BlockSize is valid
        // too. A file that reaches further makes the table longer instead of being cut.
        return Enumerable.Range(0,
            Math.Max(blocks * Item.BlockSize + 1, placed.Length)).Select(row => placed.ElementAtOrDefault(row) is { } line
            ? From(line, new ItemRow(line.Text("Num"), line.Text("Name"), [.. stats.Select(stat => line.Has(stat) ? line.Float(stat) : 0)]))
            : filler);
    }

    /// <summary>A line for each tier serves both of its items in every slot.</summary>
    IEnumerable<ExcelData_BlacksmithKingPower.Param> BlacksmithKingRows(List<CsvRow> lines)
    {
        // Placed by tier number; a tier missing between others gets an empty array.
        var tiers = Numbered<ExcelData_BlacksmithKingPower.Param>(lines,
            line => new(Steps(line, ExcelData_BlacksmithKingPower.LevelCount)), _ => new([]))
            .ToList();
        // The last slot needs only its items, not a whole block. The remainder is the place within
        // a block, so rows 1 and BlockSize + 1 share the very same tier object. A tier past the
        // last line gives an empty row, not null.
        return Enumerable.Range(0, (Item.SlotCount - 1) * Item.BlockSize + Item.ItemsPerSlot)
            .Select(row => tiers.ElementAtOrDefault(Item.GetTier(row % Item.BlockSize)) ?? new([]));
    }

    /// <summary>A line for each skill gives its four grade rows. The skills in "Same" are dealt out over those rows.</summary>
    IEnumerable<ExcelData_Skill.Param> SkillRows(List<CsvRow> lines)
    {
        const int Slots = ExcelData_Skill.SameCount;
        int[] zeros = new int[ExcelData_Skill.LevelCount];
        // -1 marks an unused place in "Same"; it also pads the short lists of real rows below.
        var filler = new ExcelData_Skill.Param("", "", "", [.. Enumerable.Repeat(-1, Slots)], zeros, zeros);
        // A missing number still takes up its grade rows, so a skill's row is number * GradeCount
        // + grade: with four grades, grade 2 of skill 3 is row 14.
        return Spread(lines, line => line.Int("Num"))
            .SelectMany(line => Enumerable.Range(0, ExcelData_Skill.GradeCount).Select(grade => line == null ? filler : Row(line, grade)));

        // Each grade takes the next Slots entries of "Same". Were Slots 3, five entries would give
        // grade 0 the first three, grade 1 the other two and one -1, and later grades only -1.
        // Entries beyond the last grade's share are dropped.
        ExcelData_Skill.Param Row(CsvRow line, int grade) => From(line, new ExcelData_Skill.Param(
            ((Manager_Skill.GRADE)grade).ToString(), line.Text("Num"), line.Text("Name"),
            [.. line.Ints("Same").Skip(grade * Slots).Concat(filler.Same).Take(Slots)],
            SkillValues(line, "", grade), SkillValues(line, "S1_", grade)));
    }

    /// <summary>A value starts at "First", moves by a step for each level and each grade, and stops at its "Limit" if it has one.</summary>
    static int[] SkillValues(CsvRow line, string prefix, int grade)
    {
        int first = line.Int(prefix + "First"), perLevel = line.Int(prefix + "PerLevel"), perGrade = line.Int(prefix + "PerGrade");
        int? limit = line.Has(prefix + "Limit") ? line.Int(prefix + "Limit") : null;
        // The limit may lie on either side of "First", hence the Min and Max: Math.Clamp throws if
        // its bounds are reversed. First 10, PerLevel 5, PerGrade 20 and Limit 40 give grade 1 the
        // values 30, 35, 40, 40; First 30, PerLevel -4 and Limit 20 give grade 0 the values 30,
        // 26, 22, 20.
        return
        [
            .. Enumerable.Range(0, ExcelData_Skill.LevelCount)
                .Select(level => first + level * perLevel + grade * perGrade)
                .Select(value => limit is { } end ? Math.Clamp(value, Math.Min(first, end), Math.Max(first, end)) : value),
        ];
    }

    static ExcelData_BattlePass.Param BattlePassRow(CsvRow line)
    {
        return new(
            "", line.Text("Num"), line.Int("Energy"),
            Kind("Premium_0"), line.Int("PremiumCount_0"), Kind("Free_0"), line.Int("FreeCount_0"),
            Kind("Premium_1"), line.Int("PremiumCount_1"), Kind("Free_1"), line.Int("FreeCount_1"));

        // Turns a reward's name into the number kept in the row. An empty cell counts as Gem,
        // while any other unknown name stops the load with its column named.
        int Kind(string column) => line.Text(column) switch
        {
            "" or nameof(IDINFO.Gem) => 0,
            nameof(IDINFO.Money) => 1,
            nameof(IDINFO.MagicKey_Silver) => 2,
            var other => throw line.Error($"{column}: expected Gem, Money or MagicKey_Silver, not \"{other}\""),
        };
    }

    /// <summary>
    /// The arguments go by position and are all whole numbers, so two swapped columns would still
    /// compile and load.
    /// </summary>
    static ExcelData_Ability.Param AbilityRow(CsvRow line) => new(
        line.Int("Lv"), line.Int("AttackPower_Dash"), line.Int("AttackPower_Close"), line.Int("Hp"),
        line.Int("CriticalPower_Dash"), line.Int("CriticalPower_Close"),
        line.Int("CriticalProbable_Dash"), line.Int("CriticalProbable_Close"),
        line.Int("Def"), line.Int("Fire"), line.Int("Nature"), line.Int("Water"), line.Int("Curse"), line.Int("Moon"), line.Int("Shield"),
        line.Int("AttackPower_Shield"));

    /// <summary>
    /// Each kind of gear takes a pair, its TimeType before its value; keep the pairs in the order
    /// of the row's parameters.
    /// </summary>
    static ExcelData_Grade_UpTime.Param GradeTimeRow(CsvRow line) => new(
        line.Text("Grade"), line.Int("WeaponTimeType"), line.Int("Weapon"), line.Int("ArmorTimeType"), line.Int("Armor"),
        line.Int("MagicStoneTimeType"), line.Int("MagicStone"), line.Int("EarringTimeType"), line.Int("Earring"),
        line.Int("RingTimeType"), line.Int("Ring"), line.Int("NecklaceTimeType"), line.Int("Necklace"));
}
