/*
 * Lays out child rectangles in rows of up to Columns cells and sizes itself around them. LateStep
 * collects the active children in cells and hashes them; only a changed hash leads to Arrange,
 * which sets the size and then places the cells. Measure reads the same list, so it must be filled
 * first.
 */
namespace Ravodozevod.Scenes;

/// <summary>
/// Arranges the active children in rows, again whenever one appears, hides or changes its size, and takes the size of the whole.
/// </summary>
sealed class Flow : Widget
{
    readonly List<UiRect> cells = [];
    int arrangedFor;

    public required int Columns { get; init; }
    public required float Gap { get; init; }

    /// <summary>The point of the whole that lies at the object's origin.</summary>
    public required Align Origin { get; init; }

    /// <summary>Empty room around the whole.</summary>
    public float Padding { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        var state = new HashCode();
        cells.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true } child) continue;
            // A nested flow settles first, so that its new size counts in this step's hash.
            child.Get<Flow>()?.LateStep();
            cells.Add(child.Rect);
            state.Add(HashCode.Combine(child.Id, child.Rect.Size));
        }
        if (state.ToHashCode() is var current && current == arrangedFor) return;
        arrangedFor = current;
        Arrange();
    }

    void Arrange()
    {
        // Starting at -Gap cancels the gap added before the first row: rows of 100 and 80 with a
        // gap of 10 give 190.
        var whole = new Vector2(0, -Gap);
        for (int first = 0; first < cells.Count; first += Columns)
            whole = new Vector2(MathF.Max(whole.X, Measure(first).X), whole.Y + Gap + Measure(first).Y);
        Size = whole + new Vector2(2 * Padding);

        var center = -Origin.Offset() * Size;
        float top = center.Y + whole.Y / 2;
        for (int first = 0; first < cells.Count; first += Columns)
        {
            var row = Measure(first);
            // A single column centres each cell; otherwise rows start at the widest row's left
            // edge, so a short last row stays aligned.
            float left = center.X - (Columns == 1 ? row.X : whole.X) / 2;
            for (int i = first; i < cells.Count && i - first < Columns; i++)
            {
                cells[i].Object.At(left + cells[i].Width / 2, top - row.Y / 2);
                left += cells[i].Width + Gap;
            }
            top -= row.Y + Gap;
        }
    }

    Vector2 Measure(int first)
    {
        var row = new Vector2(-Gap, 0);
        for (int i = first; i < cells.Count && i - first < Columns; i++)
            row = new Vector2(row.X + Gap + cells[i].Width, MathF.Max(row.Y, cells[i].Height));
        return row;
    }
}
