namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps the refusal line off what the player reads in front, over the last dimmed ground: it stands under the top bar where that
/// is clear, else on the nearest row below that holds no text, button or mark, such as a window's margin or the dimmed ground
/// under it, and where no row is free, just below the titles that it would cover. It places the line each time the line shows.
/// </summary>
sealed class NoteSpot : Behaviour
{
    const float Gap = 12, Stride = 8, LargestMark = 300;

    public required SceneObject Line { get; init; }

    /// <summary>Its height when nothing is in its way.</summary>
    public required float Top { get; init; }

    protected override void OnEnable()
    {
        var items = World.Current.Ui.Collect();
        int front = items.Length - 1;
        while (front >= 0 && items[front].Widget.Object.Name != Kit.DimName)
            front--;
        var inFront = items[(front + 1)..];
        float y = FreeRow(inFront) ?? BelowTitles(inFront);
        Line.LocalPosition = new Vector3(0, y, 0);
    }

    /// <summary>The highest row from the top down where the line covers nothing that is read, if the screen has one.</summary>
    float? FreeRow(ReadOnlySpan<UiItem> inFront)
    {
        var reach = Line.Rect.Size / 2 + new Vector2(0, Gap);
        for (float y = Top; y - reach.Y >= -Theme.Height / 2; y -= Stride)
        {
            var row = new Area(new Vector2(0, y) - reach, new Vector2(0, y) + reach);
            bool clear = true;
            foreach (ref readonly var item in inFront)
                clear &= !IsRead(item.Widget) || Shown(item).Intersect(row).IsEmpty;
            if (clear) return y;
        }
        return null;
    }

    float BelowTitles(ReadOnlySpan<UiItem> inFront)
    {
        float half = Line.Rect.Height / 2, y = Top;
        for (bool moved = true; moved;)
        {
            moved = false;
            foreach (ref readonly var item in inFront)
            {
                var title = Shown(item);
                if (!IsTitle(item.Widget.Object) || title.IsEmpty || title.Min.Y >= y + half || title.Max.Y <= y - half) continue;
                (y, moved) = (title.Min.Y - Gap - half, true);
            }
        }
        return y;
    }

    static Area Shown(in UiItem item) => item.Bounds.Intersect(item.Context.Clip);

    // A text; a button, whose face says what it does, but not a list or a card that holds texts and buttons of its own; an icon
    // or a mark; a title's ribbon. A larger picture is the ground that these stand on.
    bool IsRead(Widget widget) => !widget.Object.IsUnder(Line) && widget switch
    {
        Label label => label.Text.Length > 0,
        Control => MathF.Min(widget.Size.X, widget.Size.Y) <= LargestMark,
        _ => MathF.Max(widget.Size.X, widget.Size.Y) <= LargestMark || IsTitle(widget.Object),
    };

    static bool IsTitle(SceneObject obj) => obj.Parent?.Name == Kit.RibbonName;
}
