namespace Ravodozevod.Scenes;

/// <summary>
/// All the floating numbers of a fight, so that each new one can find a place that none of the others covers, the bars over the
/// units, which they should not hide, and the parts of the battle's panel, which bars and numbers alike keep clear of.
/// </summary>
sealed class NumberCrowd
{
    readonly List<Scatter> members = [];
    readonly List<CrowdedBar> bars = [];
    readonly List<HudBox> boxes = [];
    int turns;

    public IReadOnlyList<CrowdedBar> Bars => bars;

    public IReadOnlyList<HudBox> Boxes => boxes;

    /// <summary>Keeps the bars and numbers clear of that part of the panel while it shows.</summary>
    public void KeepClearOf(SceneObject shape) => boxes.Add(new HudBox(shape));

    public void Join(Scatter number) => members.Add(number);

    public void Keep(CrowdedBar bar) => bars.Add(bar);

    /// <summary>
    /// Places the numbers that appeared in this step and moves every number on show off the bars, once these are laid out, and off the
    /// numbers set before it, from the oldest to the newest, so that each makes way for numbers that have already settled.
    /// </summary>
    public void SettleNumbers()
    {
        for (int i = 1; i < members.Count; i++)
        {
            var number = members[i];
            int at = i;
            for (; at > 0 && members[at - 1].Turn > number.Turn; at--) members[at] = members[at - 1];
            members[at] = number;
        }
        foreach (var number in members)
            if (number.Object.ActiveInTree) number.Settle();
    }

    /// <summary>The next number in the order in which they are set.</summary>
    public int NextTurn() => ++turns;

    /// <summary>Where a number set before the asking one is drawn, if a rectangle about that centre covers it.</summary>
    public Area? CoveredElder(Scatter asking, Vector2 centre, Vector2 size)
    {
        var mine = new Area(centre - size / 2, centre + size / 2);
        foreach (var other in members)
        {
            if (other.Turn >= asking.Turn) break;
            var drawn = new Area(other.Centre - other.Drawn / 2, other.Centre + other.Drawn / 2);
            if (!mine.Intersect(drawn).IsEmpty) return drawn;
        }
        return null;
    }

    /// <summary>The first part of the panel on show that a rectangle about that centre covers.</summary>
    public Area? CoveredPanel(Vector2 centre, Vector2 size) => FirstCovered(boxes, centre, size);

    /// <summary>The first bar on show, as drawn, that a rectangle about that centre covers.</summary>
    public Area? CoveredBar(Vector2 centre, Vector2 size) => FirstCovered(bars, centre, size);

    /// <summary>The first bar on show that stands fixed on its unit, the hero's, that an area covers.</summary>
    public Area? CoveredFixedBar(Area area)
    {
        for (int i = 0; i < bars.Count; i++)
            if (bars[i] is { Fixed: true, Shown: true, Area: var bar } && !area.Intersect(bar).IsEmpty) return bar;
        return null;
    }

    /// <summary>The area of a rectangle about that centre that the bars on show cover.</summary>
    public float BarCover(Vector2 centre, Vector2 size) => CoverBy(bars, centre, size);

    /// <summary>The area of a rectangle about that centre that the parts of the panel on show cover.</summary>
    public float PanelCover(Vector2 centre, Vector2 size) => CoverBy(boxes, centre, size);

    // Indexed, not enumerated: these run for every number in every step, and an enumerator through the interface would allocate.
    static Area? FirstCovered(IReadOnlyList<IKeptClear> shapes, Vector2 centre, Vector2 size)
    {
        var mine = new Area(centre - size / 2, centre + size / 2);
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is { Shown: true, Area: var area } && !mine.Intersect(area).IsEmpty) return area;
        return null;
    }

    static float CoverBy(IReadOnlyList<IKeptClear> shapes, Vector2 centre, Vector2 size)
    {
        float cover = 0;
        var mine = new Area(centre - size / 2, centre + size / 2);
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is { Shown: true, Area: var area }) cover += Overlap(mine, area);
        return cover;
    }

    /// <summary>The area that two rectangles share.</summary>
    public static float Overlap(Area one, Area other)
    {
        var shared = one.Intersect(other);
        return shared.IsEmpty ? 0 : shared.Size.X * shared.Size.Y;
    }

    /// <summary>The area of a rectangle about that centre that the other placed numbers cover at their biggest, or as drawn now.</summary>
    public float Cover(Scatter asking, Vector2 centre, Vector2 size, bool drawn = false)
    {
        float cover = 0;
        foreach (var other in members)
        {
            if (other == asking || !other.Placed) continue;
            var reach = (size + (drawn ? other.Drawn : other.Footprint)) / 2;
            var apart = Vector2.Abs(centre - other.Centre);
            cover += MathF.Max(0, reach.X - apart.X) * MathF.Max(0, reach.Y - apart.Y);
        }
        return cover;
    }
}
