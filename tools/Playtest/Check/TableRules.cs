/*
 * Runs the rule groups in turn on one loader and gathers their complaints in one list, which
 * Broken returns without repeats. The groups call Require, directly or through its two helpers,
 * and it alone adds to the list.
 */
namespace Ravodozevod.Playtest;

/// <summary>What the game takes for granted about its tables. Most of these would fail silently in play.</summary>
public sealed partial class TableRules
{
    readonly TableLoader loader;
    readonly List<string> problems = [];

    TableRules(TableLoader loader) => this.loader = loader;

    GameTables Tables => loader.Tables;

    /// <summary>Each broken rule, with its file and line.</summary>
    public static IReadOnlyList<string> Broken(TableLoader loader)
    {
        var rules = new TableRules(loader);
        rules.CheckItems();
        rules.CheckRewards();
        rules.CheckEnemies();
        rules.CheckSkills();
        rules.CheckTexts();
        return [.. rules.problems.Distinct()];
    }

    /// <summary>
    /// Strictly: 3, 3 fails. Lists of none or one pass.
    /// </summary>
    static bool Rises(IReadOnlyList<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>
    /// A missing row breaks the rule as well, so holds never gets null.
    /// </summary>
    void Require<TRow>(ExcelData<TRow> table, int row, Func<TRow, bool> holds, string rule) where TRow : class
    {
        if (table.Rows.ElementAtOrDefault(row) is not { } found || !holds(found))
            problems.Add(loader.Complain(table, row, rule).Message);
    }

    void RequireOfAll<TRow>(ExcelData<TRow> table, Func<TRow, int, bool> holds, string rule) where TRow : class
    {
        for (int i = 0; i < table.Rows.Count; i++)
            Require(table, i, row => holds(row, i), rule);
    }

    /// <summary>
    /// Finding row count - 1 proves that there are at least count rows; more are fine.
    /// </summary>
    void RequireRows<TRow>(ExcelData<TRow> table, int count) where TRow : class =>
        Require(table, count - 1, _ => true, $"the table needs {count} rows and has {table.Rows.Count}");
}
