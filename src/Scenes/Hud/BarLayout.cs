namespace Ravodozevod.Scenes;

/// <summary>
/// Lays out the bars over the units once every bar has followed its unit in a step, so that none covers another as drawn: the
/// hero's stays on him, and the others, from the front of the crowd to its back, each take the nearest spot about their unit that is
/// still free, keeping the one they had while it is free and not much farther, and off the hero's figure where they can. All bars
/// stay on the screen and clear of the parts of the panel that show. The floating numbers then make way for the bars where they now
/// stand.
/// </summary>
sealed class BarLayout : Behaviour
{
    // Spots in widths and heights of the bar itself: on the unit first, then stacked above it, beside it and, last, below it.
    static readonly Vector2[] Spots = MakeSpots();

    // How many places down the list a bar stays at its spot rather than move to a nearer one, so that bars do not swap back and forth.
    const int Stickiness = 3;

    // The room left between two bars, and between a bar and the edge of the screen; about the hero's, more, so that no enemy's bar
    // seems to be his.
    const float Gap = 4, Margin = 6, HeroRoom = 16;

    // The height of the rows of the screen by which the bars are ordered.
    const float RowHeight = 24;

    CrowdedBar[] order = [];
    Area[] placed = [];

    public required NumberCrowd Crowd { get; init; }

    protected override void OnEnable() => StartRoutine(EveryStep());

    IEnumerator<Wait> EveryStep()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Solve();
        }
    }

    void Solve()
    {
        var (bars, boxes) = (Crowd.Bars, Crowd.Boxes);

        // Room for each bar, for the figure of each unit whose bar stands fixed, and for each part of the panel.
        if (order.Length != bars.Count || placed.Length != 2 * bars.Count + boxes.Count)
            (order, placed) = (new CrowdedBar[bars.Count], new Area[2 * bars.Count + boxes.Count]);
        int shown = 0;
        for (int i = 0; i < bars.Count; i++)
            if (bars[i].Shown) Insert(bars[i], shown++);

        // The panel's parts on show stand first, as bars that are already placed.
        int fixedCount = 0;
        for (int i = 0; i < boxes.Count; i++)
            if (boxes[i].Shown) placed[fixedCount++] = Grown(boxes[i].Area, Gap / 2);

        var screen = Area.Centered(World.Current.Ui.Size - new Vector2(2 * Margin));
        int count = fixedCount;
        for (int i = 0; i < shown; i++)
        {
            var bar = order[i];
            var anchor = bar.Anchor;
            int spot = bar.Fixed ? 0 : Choose(bar, anchor, screen, count);
            var target = Place(bar, anchor, spot, screen) - anchor;
            var offset = bar.Toward(target);

            // A body glides to a new spot only where it covers no bar on its way; it jumps there otherwise.
            if (offset != target && Cover(bar.AreaAt(anchor + offset), count) > 0) offset = target;
            placed[count++] = Grown(bar.AreaAt(anchor + offset), bar.Fixed ? HeroRoom - Gap / 2 : Gap / 2);
            bar.Spot = spot;
            bar.MoveTo(offset);

            // The hero's own figure is kept clear of as a bar is: a bar goes over him only where every spot covers something.
            if (bar.Fixed && bar.UnitArea is { } figure) placed[count++] = figure;
        }
        Crowd.SettleNumbers();
    }

    /// <summary>
    /// Keeps the order: fixed bars first, then by rows from the bottom of the screen, the front of the crowd, up. Within a row the
    /// pool's order holds, so that units a hair apart do not trade places, and spots, from one step to the next.
    /// </summary>
    void Insert(CrowdedBar bar, int count)
    {
        int at = count;
        while (at > 0 && Before(bar, order[at - 1])) order[at] = order[--at];
        order[at] = bar;

        static bool Before(CrowdedBar one, CrowdedBar other) =>
            one.Fixed != other.Fixed ? one.Fixed : Row(one) < Row(other);

        static float Row(CrowdedBar bar) => MathF.Floor(bar.Anchor.Y / RowHeight);
    }

    int Choose(CrowdedBar bar, Vector2 anchor, Area screen, int count)
    {
        // The spot it had, while that is free, unless one much nearer is.
        int kept = bar.Spot, best = -1, nearer = Spots.Length;
        if (kept >= 0 && Cover(bar.AreaAt(Place(bar, anchor, kept, screen)), count) == 0) (best, nearer) = (kept, kept - Stickiness);
        for (int spot = 0; spot < nearer; spot++)
            if (Cover(bar.AreaAt(Place(bar, anchor, spot, screen)), count) == 0) return spot;
        if (best >= 0) return best;

        // Nowhere free: where it covers least.
        float least = float.MaxValue;
        for (int spot = 0; spot < Spots.Length; spot++)
        {
            float cover = Cover(bar.AreaAt(Place(bar, anchor, spot, screen)), count);
            if (cover < least) (least, best) = (cover, spot);
        }
        return best;
    }

    /// <summary>The middle of the bar's body at that spot, moved wholly onto the screen if any of it would show there untouched.</summary>
    static Vector2 Place(CrowdedBar bar, Vector2 anchor, int spot, Area screen)
    {
        var area = bar.AreaAt(anchor);
        var at = anchor + Spots[spot] * (area.Size + new Vector2(Gap));
        if (screen.Intersect(area).IsEmpty) return at;
        var moved = bar.AreaAt(at);
        var push = Vector2.Max(screen.Min - moved.Min, Vector2.Zero) + Vector2.Min(screen.Max - moved.Max, Vector2.Zero);
        return at + push;
    }

    float Cover(Area area, int count)
    {
        float cover = 0;
        area = Grown(area, Gap / 2);
        for (int i = 0; i < count; i++) cover += NumberCrowd.Overlap(area, placed[i]);
        return cover;
    }

    static Area Grown(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

    static Vector2[] MakeSpots()
    {
        var spots = new List<Vector2>();
        for (int across = -3; across <= 3; across++)
        {
            for (int up = -2; up <= 5; up++)
                spots.Add(new Vector2(across * 0.55f, up));
        }

        return [.. spots.OrderBy(Distance)];

        // Rising is cheapest, as the crowd's back is higher on the screen; sinking is dearest, as it covers the unit.
        static float Distance(Vector2 spot) => MathF.Abs(spot.X) * 1.3f + (spot.Y >= 0 ? spot.Y : -spot.Y * 2.2f);
    }
}
