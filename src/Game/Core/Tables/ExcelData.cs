namespace Ravodozevod.Game;

/// <summary>A table: sheets of typed rows that are read by position. Only the text tables can have more than one sheet.</summary>
public abstract class ExcelData<TRow>
{
    public sealed record Sheet(string name, IReadOnlyList<TRow> list);

    public IReadOnlyList<Sheet> sheets { get; init; } = [];

    /// <summary>The rows of the first sheet.</summary>
    public IReadOnlyList<TRow> Rows => sheets[0].list;

    public TRow this[int row] => Rows[row];

    /// <summary>For rows picked by progress that has no ceiling: past the end, the last row holds.</summary>
    public TRow RowOrLast(int row) => Rows[Math.Min(row, Rows.Count - 1)];
}
