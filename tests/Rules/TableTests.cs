/*
 * Checks the content tables from the text of a CSV file to the values the game looks up. Edited
 * reads a shipped table with its text changed: text that cannot be parsed throws at once, while a
 * table that parses but breaks a game rule is reported by TableRules.Broken. The later tests cover
 * the lookups built on the tables, namely filled curves, skill values, texts and the choice
 * between local and server balance.
 */
namespace Ravodozevod.Tests;

public sealed class TableTests : RulesWorld
{
    /// <summary>
    /// Each row spoils the shipped text by a plain replacement. If the shipped table changes so
    /// that the searched text no longer occurs, the file stays readable and Assert.Throws fails,
    /// which means the row needs updating.
    /// </summary>
    [Theory]
    [InlineData("MapInfo", "Enemy_Def", "Enemy_Dev", ":1: the column \"Enemy_Def\" is missing")]
    [InlineData("ItemInfo", ",Hp", ",HP", ":1: unknown column \"HP\"")]
    [InlineData("Dungeon", "\n0,3", "\n0,none", ":2: Shadow: expected a whole number")]
    [InlineData("Dungeon", "\n0,3", "\n5,3", ":2: Num must start at 0")]
    [InlineData("GameText", "\n7,", "\n0,", ":3: this number is given twice")]
    [InlineData("GameText", "\n7,", "\n7,Yes, ", ":3: expected 2 cells, not 3")]
    public void AFileThatCannotBeReadIsNamedWithItsLine(string table, string from, string to, string complaint) =>
        Assert.StartsWith($"content/tables/{table}.csv{complaint}",
            Assert.Throws<ContentException>(() => Edited(table, text => text.Replace(from, to))).Message);

    /// <summary>
    /// The column counts cells from 0, with the key itself in cell 0. These edits must still parse,
    /// or Edited would throw before the rules are asked.
    /// </summary>
    [Theory]
    [InlineData("GameText", 94, 1, "Which chapter? Chapter ?", "exactly one")]
    [InlineData("GameText", 112, 1, "", "reads text 112")]
    [InlineData("Skill", 80, 3, "300", "steps of 334")]
    [InlineData("Skill", 10, 6, "4", "3, 5, 7")]
    [InlineData("Skill", 29, 10, "10 50", "other five")]
    [InlineData("Skill", 60, 6, "700", "all hit points")]
    [InlineData("Skill", 101, 2, "0", "above 0")]
    [InlineData("BattlePass", 3, 1, "200", "150 or 300")]
    [InlineData("Grade_ItemCount", 2, 4, "0", "at least 1")]
    [InlineData("MapInfo", 0, 3, "0", "at least 1")]
    [InlineData("ItemInfo", 100, 2, "0", "AttackPower_Dash")]
    [InlineData("EnemyPower", 64, 4, "100", "strength")]
    [InlineData("BlacksmithKingPower", 2, 2, "0", "rise")]
    public void ABrokenRuleIsNamedWithItsLine(string table, int key, int column, string cell, string complaint)
    {
        string[] lines = ContentLibrary.Shipped.ReadText($"tables/{table}.csv").Split('\n');
        // The header is at index 0, so index + 1 is the line number in the message. A key that is
        // not in the table gives -1 and the next line throws.
        int index = Array.FindIndex(lines, line => line.StartsWith($"{key},"));
        // Cells are split at every comma, so this suits rows without quoted commas before the
        // edited cell.
        lines[index] = string.Join(',', lines[index].Split(',').Select((old, i) => i == column ? cell : old));

        Assert.Contains(TableRules.Broken(Edited(table, _ => string.Join('\n', lines))),
            problem => problem.StartsWith($"content/tables/{table}.csv:{index + 1}: ") && problem.Contains(complaint));
    }

    [Fact]
    public void CurvesAreFilledBetweenTheirPoints()
    {
        // Rows 1, 3 and 4 are absent and get evenly spaced values: 5 to 9 over two steps gives 7,
        // and 9 to 39 over three steps gives 19 and 29.
        var floors = Edited("Dungeon", _ => "Num,Shadow,Balance,Power,Hp\n0,5,,,\n2,9,,,\n5,39,,,").Tables.Dungeon.Rows;
        Assert.Equal([5, 7, 9, 19, 29, 39], floors.Select(floor => floor.Shadow));
    }

    /// <summary>
    /// The value is First + level * PerLevel + grade * PerGrade. Since this one falls, Limit is its
    /// floor: grade 3 at level 15 would be -380 and reads 25. Grade 4 counts as grade 3, giving 70,
    /// and level 16 is out of range and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(2, 1, 100 - 20 - 30)]
    [InlineData(3, 15, 25)]
    [InlineData(4, 0, 70)]
    [InlineData(0, 16, 0)]
    public void SkillValuesMoveWithLevelAndGradeAndLegendSharesTheGradeBelow(int grade, int level, int value)
    {
        ReplaceTable("Skill",
            "Num,Name,First,PerLevel,PerGrade,Limit,S1_First,S1_PerLevel,S1_PerGrade,S1_Limit,Same\n3,,100,-30,-10,25,,,,,\n4,,9,,,,,,,,",
            (tables, read) => tables with { Skill = read.Skill });
        Assert.Equal(value, Manager.GetExcelData_SkillValue(3, grade, level, 0));
    }

    [Fact]
    public void AMissingTextIsEmptyAndBossesKnowWhoTheyFace()
    {
        Assert.Equal(Text_Localization.GetLocalizationText(0), Text_Localization.GetLocalizationText(-5));
        Assert.Equal("", Text_Localization.GetLocalizationText(Manager.Tables.GameText.Rows.Count));
        Assert.Equal("", Text_Localization.GetLocalizationText_Skill(0, 0));
        Values[(int)IDINFO.CurrentChrNum] = 1;
        Assert.Equal(Manager.Tables.BossTalk[3].chr2, Text_Localization.GetBossTalk(3));
        // The language changes last because text 0 reads as empty afterwards, which would disturb
        // the lookups above.
        Manager.Text_LanguageNum = 1;
        Assert.Equal("", Text_Localization.GetLocalizationText(0));
    }

    /// <summary>
    /// The server's table wins at an equal version if it has Hp entries. An older version, an empty
    /// list or an empty local version keeps the local values, though the server's version is still
    /// recorded. A null list or a reply that is not JSON records -1, and a bare -1 leaves the
    /// version empty.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", """{"Version":"1.2.3","Hp":[5]}""", true, "1.2.3")]
    [InlineData("1.2.3", """{"Version":"1.2.2","Hp":[5]}""", false, "1.2.2")]
    [InlineData("1.2.3", """{"Version":"2.0.0","Hp":[]}""", false, "2.0.0")]
    [InlineData("", """{"Version":"2.0.0","Hp":[5]}""", false, "2.0.0")]
    [InlineData("1.2.3", """{"Version":"2.0.0","Hp":null}""", false, "-1")]
    [InlineData("1.2.3", "<html>Not found</html>", false, "-1")]
    [InlineData("1.2.3", " -1 ", false, "")]
    public void TheServersBalanceIsPreferredUnlessOlderOrBroken(string localVersion, string reply, bool preferred, string serverVersion)
    {
        var store = new KIV_Json
        {
            sc_ExcelData_EnemyPower = Manager.Tables.EnemyPower,
            sc_ExcelData_MapInfo = Manager.Tables.MapInfo,
            sc_Local_EnemyPower = new() { Version = localVersion },
        };
        store.Load_ExcelData();
        store.UpdateServerJson_EnmeyPower(reply);
        // The replies carry a single Hp of 5, so reading 5 shows that the server's table is in
        // use.
        Assert.Equal((preferred ? 5 : Manager.GetEnemyHp(0, 0), serverVersion),
            (store.GetEnmeyPower_Hp(0), store.sc_Server_EnemyPower.Version));
    }
}
