/*
 * Turns CSV text into rows keyed by column name, skipping blank lines and rejecting a row whose
 * cell count differs from the header's.
 */
using nietras.SeparatedValues;

namespace Ravodozevod.Scenes;

/// <summary>Reads comma-separated text whose first line names the columns.</summary>
static class CsvFile
{
    public static List<CsvRow> Parse(string file, string text)
    {
        // The reader's own column check is off, so that the check below can report the file, the
        // line and the likely cause.
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).FromText(text);
        var columns = reader.Header.ColNames;
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            if (row.ColCount != columns.Count)
            {
                throw new ContentException(file, row.LineNumberFrom,
                    $"expected {columns.Count} cells, not {row.ColCount}; a cell with a comma needs quotes");
            }

            var cells = new Dictionary<string, string>();
            // Cells are copied to strings because the reader's row is valid only during its turn
            // of the loop.
            for (int i = 0; i < columns.Count; i++)
                cells[columns[i]] = row[i].ToString();
            rows.Add(new CsvRow(file, row.LineNumberFrom, cells));
        }
        return rows;
    }
}
