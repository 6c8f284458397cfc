namespace Ravodozevod.Scenes;

/// <summary>One line of a CSV file, which knows where it stands so that every complaint names its file and line.</summary>
public sealed class CsvRow(string file, int line, IReadOnlyDictionary<string, string> cells)
{
    readonly HashSet<string> asked = [];

    /// <summary>The columns that no reader has asked for.</summary>
    internal IEnumerable<string> UnreadColumns => cells.Keys.Except(asked);

    /// <summary>"\n" in a cell is a line break.</summary>
    public string Text(string column) =>
        (Cell(column) ?? throw new ContentException(file, 1, $"the column \"{column}\" is missing")).Replace("\\n", "\n");

    public bool Has(string column) => !string.IsNullOrWhiteSpace(Cell(column));

    /// <summary>An empty cell is 0.</summary>
    public int Int(string column) => Number<int>(column, Text(column), "a whole number");

    public long Long(string column) => Number<long>(column, Text(column), "a whole number");

    public float Float(string column) => Number<float>(column, Text(column), "a number");

    /// <summary>Whole numbers with blanks between them.</summary>
    public int[] Ints(string column) =>
        [.. Text(column).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(part => Number<int>(column, part, "whole numbers"))];

    /// <summary>The columns named by a prefix and a run of numbers.</summary>
    public int[] Ints(string prefix, int first, int count) => [.. Enumerable.Range(first, count).Select(number => Int(prefix + number))];

    public ContentException Error(string problem) => new(file, line, problem);

    string? Cell(string column)
    {
        asked.Add(column);
        return cells.GetValueOrDefault(column);
    }

    T Number<T>(string column, string text, string expected) where T : INumber<T>
    {
        if (string.IsNullOrWhiteSpace(text))
            return T.Zero;
        return T.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Error($"{column}: expected {expected}, not \"{text}\"");
    }
}
