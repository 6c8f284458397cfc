namespace Ravodozevod.Playtest;

/// <summary>What the tour's audits ask of the gathered interface: the control that a click would reach, and points over an area.</summary>
static class UiProbes
{
    public static Control? HitTest(UiItem[] items, Vector2 point)
    {
        for (int i = items.Length - 1; i >= 0; i--)
            if (items[i].Widget is Control control && items[i].Contains(point)) return control;
        return null;
    }

    /// <summary>The middles of an even grid of cells, this many across and down, over the area.</summary>
    public static IEnumerable<Vector2> Spread(Area area, int across)
    {
        if (area.IsEmpty) yield break;
        for (int x = 0; x < across; x++)
        {
            for (int y = 0; y < across; y++)
                yield return area.Min + area.Size * new Vector2(x + 0.5f, y + 0.5f) / across;
        }
    }
}
