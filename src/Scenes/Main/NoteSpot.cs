namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps the refusal line off what the player reads in front, over the last dimmed ground: it stands under the top bar where that
/// is clear, else on the nearest row below that holds no text, button or mark, such as a window's margin or the dimmed ground
/// under it, and where no row is free, just below the titles that it would cover. A row that crosses the frame of a window is not
/// free either: the line would seem cut by it or stuck to it. It places the line each time the line shows.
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
        // A window that leaves no such row clear of its frame has the line where it at least covers nothing that is read.
        float y = FreeRow(inFront, clearOfFrames: true) ?? FreeRow(inFront, clearOfFrames: false) ?? BelowTitles(inFront);
        Line.LocalPosition = new Vector3(0, y, 0);
    }

    /// <summary>
    /// The highest row from the top down where the line covers nothing that is read, and, if asked, lies wholly within or wholly
    /// apart from the frame of each window, if the screen has one; asked so, and with none below, the lowest such row above.
    /// </summary>
    float? FreeRow(ReadOnlySpan<UiItem> inFront, bool clearOfFrames)
    {
        var reach = Line.Rect.Size / 2 + new Vector2(0, Gap);
        for (float y = Top; y - reach.Y >= -Theme.Height / 2; y -= Stride)
            if (IsFree(inFront, y, reach, clearOfFrames)) return y;
        for (float y = Top + Stride; clearOfFrames && y + reach.Y <= Theme.Height / 2; y += Stride)
            if (IsFree(inFront, y, reach, clearOfFrames)) return y;
        return null;
    }

    bool IsFree(ReadOnlySpan<UiItem> inFront, float y, Vector2 reach, bool clearOfFrames)
    {
        var row = new Area(new Vector2(0, y) - reach, new Vector2(0, y) + reach);
        var room = new Area(row.Min - new Vector2(Gap, 0), row.Max + new Vector2(Gap, 0));
        foreach (ref readonly var item in inFront)
        {
            var shown = Shown(item);
            if (IsRead(item.Widget) && !shown.Intersect(row).IsEmpty) return false;
            if (clearOfFrames && IsFrame(item.Widget) && !shown.Intersect(room).IsEmpty && !shown.Contains(room)) return false;
        }
        return true;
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

    static bool IsFrame(Widget widget) => widget is Image { Picture: Kit.WindowPicture };

    static bool IsTitle(SceneObject obj) => obj.Parent?.Name == Kit.RibbonName;
}
