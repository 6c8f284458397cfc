namespace Ravodozevod.Scenes;

/// <summary>
/// Builds the game's tables from content/tables. The game reads rows by position; a file may instead number its rows and
/// leave gaps, or give only some points of a curve. Every row remembers the line that it came from.
/// </summary>
public sealed partial class TableLoader
{
    /// <summary>No numbered row lies further on; it stops a slip of the finger from filling the memory.</summary>
    const int MostRows = 100_000;

    readonly Func<string, string> readFile;
    readonly Dictionary<object, CsvRow> origins = new(ReferenceEqualityComparer.Instance);

    /// <param name="readFile">Gives the text of a file by its path below the content folder.</param>
    public TableLoader(Func<string, string> readFile)
    {
        this.readFile = readFile;
        Tables = ReadAll();
    }

    public GameTables Tables { get; }

    public static TableLoader Of(ContentLibrary content) => content.Cached("tables", () => new TableLoader(content.ReadText));

    public static GameTables Load(ContentLibrary content) => Of(content).Tables;

    /// <summary>A complaint about a row of a table, at the line behind that row; about the whole file for a row that has none.</summary>
    public ContentException Complain<TRow>(ExcelData<TRow> table, int row, string problem) where TRow : class =>
        table.Rows.ElementAtOrDefault(row) is { } found && origins.TryGetValue(found, out var origin)
            ? origin.Error(problem)
            : new ContentException(PathOf(table.sheets[0].name), 1, problem);

    static string PathOf(string name) => $"tables/{name}.csv";

    /// <summary>Reads the file that is named after the table's class.</summary>
    TTable Read<TTable, TRow>(Func<List<CsvRow>, IEnumerable<TRow>> expand) where TTable : ExcelData<TRow>, new()
    {
        string name = typeof(TTable).Name[(nameof(ExcelData<>).Length + 1)..];
        var lines = CsvFile.Parse(PathOf(name), readFile(PathOf(name)));
        var table = new TTable { sheets = [new(name, [.. expand(lines)])] };
        return lines.FirstOrDefault()?.UnreadColumns.FirstOrDefault() is { } unknown
            ? throw new ContentException(PathOf(name), 1, $"unknown column \"{unknown}\"")
            : table;
    }

    TRow From<TRow>(CsvRow line, TRow row) where TRow : class
    {
        origins[row] = line;
        return row;
    }

    /// <summary>A row for each line.</summary>
    IEnumerable<TRow> InOrder<TRow>(List<CsvRow> lines, Func<CsvRow, TRow> read) where TRow : class =>
        lines.Select(line => From(line, read(line)));

    /// <summary>The line at each position from 0 to the highest given, with nothing in the gaps.</summary>
    static CsvRow?[] Spread(List<CsvRow> lines, Func<CsvRow, int> positionOf)
    {
        var placed = new Dictionary<int, CsvRow>();
        foreach (var line in lines)
        {
            int position = positionOf(line);
            if (position is < 0 or >= MostRows)
                throw line.Error("this number has no place in the table");
            if (!placed.TryAdd(position, line))
                throw line.Error("this number is given twice");
        }
        return [.. Enumerable.Range(0, placed.Keys.DefaultIfEmpty(-1).Max() + 1).Select(placed.GetValueOrDefault)];
    }

    /// <summary>Each line at the position in its "Num" column, with filler rows between.</summary>
    IEnumerable<TRow> Numbered<TRow>(List<CsvRow> lines, Func<CsvRow, TRow> read, Func<int, TRow> filler) where TRow : class =>
        Spread(lines, line => line.Int("Num")).Select((line, position) => line == null ? filler(position) : From(line, read(line)));

    /// <summary>
    /// A row for every key from 0 to the last line's. The lines are points of a curve, and a row between two of them lies on the straight
    /// line that joins them. <paramref name="read"/> gets the key and a reader of the columns at that key.
    /// </summary>
    IEnumerable<TRow> Curve<TRow>(List<CsvRow> lines, string key, Func<int, Func<string, long>, TRow> read) where TRow : class
    {
        for (int point = 0; point < lines.Count; point++)
        {
            CsvRow from = lines[Math.Max(point - 1, 0)], to = lines[point];
            int start = point == 0 ? -1 : from.Int(key), end = to.Int(key);
            if (point == 0 ? end != 0 : end <= start || end >= MostRows)
                throw to.Error($"{key} must start at 0 and rise from line to line");

            for (int at = start + 1; at <= end; at++)
            {
                yield return From(to,
                    read(at, column => from.Long(column) + (to.Long(column) - from.Long(column)) * (at - start) / (end - start)));
            }
        }
    }

    /// <summary>The values from "First" on in steps of "PerLevel".</summary>
    static int[] Steps(CsvRow line, int count) =>
        [.. Enumerable.Range(0, count).Select(level => line.Int("First") + level * line.Int("PerLevel"))];
}
