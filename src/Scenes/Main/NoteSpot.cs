namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps the refusal line off the titles of what is in front, over the last dimmed ground: it stands under the top bar where
/// that is clear, and else just below the titles that it would cover. It places the line each time the line shows.
/// </summary>
sealed class NoteSpot : Behaviour
{
    const float Gap = 12;

    public required SceneObject Line { get; init; }

    /// <summary>Its height when nothing is in its way.</summary>
    public required float Top { get; init; }

    protected override void OnEnable()
    {
        var items = World.Current.Ui.Collect();
        int front = items.Length - 1;
        while (front >= 0 && items[front].Widget.Object.Name != Kit.DimName)
            front--;
        float half = Line.Rect.Height / 2, y = Top;
        for (bool moved = true; moved;)
        {
            moved = false;
            for (int i = front + 1; i < items.Length; i++)
            {
                var title = items[i].Bounds.Intersect(items[i].Context.Clip);
                if (!IsTitle(items[i].Widget.Object) || title.IsEmpty || title.Min.Y >= y + half || title.Max.Y <= y - half) continue;
                (y, moved) = (title.Min.Y - Gap - half, true);
            }
        }
        Line.LocalPosition = new Vector3(0, y, 0);
    }

    static bool IsTitle(SceneObject obj) => obj.Parent?.Name == Kit.RibbonName;
}
