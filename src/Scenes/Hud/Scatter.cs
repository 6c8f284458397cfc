namespace Ravodozevod.Scenes;

/// <summary>
/// Sets a floating number aside when it appears, onto the nearest spot that no other number of its crowd covers,
/// so that a blow through a crowd reads as one number an enemy; close to the blow, it also keeps clear of the bars over units.
/// Later it moves off any bar, part of the battle's panel, or number set before it, that comes under it as the numbers leap apart or
/// the edge of the screen holds them back, however far from its blow, if a free place lies near, and it never stands over the
/// screen's edges. The offset stays the same on the canvas while the number swells.
/// </summary>
sealed class Scatter : Behaviour
{
    // Spots in widths and heights of the number itself: on the point first, then above, below and to either side.
    static readonly Vector2[] Spots =
    [
        new(0, 0), new(0, 1), new(-0.55f, 0.5f), new(0.55f, 0.5f), new(0, -1), new(-0.55f, -0.5f), new(0.55f, -0.5f),
        new(-1.1f, 0), new(1.1f, 0), new(0, 2), new(-0.55f, 1.5f), new(0.55f, 1.5f), new(-1.1f, 1), new(1.1f, 1),
        new(0, -2), new(-1.1f, -1), new(1.1f, -1), new(-1.65f, 0.5f), new(1.65f, 0.5f), new(0, 3),
    ];

    const float Gap = 1.08f, ShrunkAway = 0.01f;

    // The room kept between a number and a bar it made way for, and how far, in its heights at its biggest, it may drift from where it
    // was set to make way for a bar or another number, and for the panel; how many times it makes way in one step, and how many half
    // heights farther at most it looks for a free place.
    const float BarGap = 8, Drift = 3, PanelDrift = 6;
    const int Passes = 3, EscapeTries = 6;

    // How far, in heights of the number, it may be set aside to leave a bar in sight.
    const float BarReach = 1.6f;

    bool placed;
    Vector2 aside, first;
    int turn;

    public required NumberCrowd Crowd { get; init; }
    public required Label Label { get; init; }

    /// <summary>A little play about the chosen spot, in canvas units, so that a stream of hits does not march in a grid.</summary>
    public Vector2 Jitter { get; init; }

    /// <summary>The largest that the number grows to, so that it is kept clear of the others at its biggest.</summary>
    public float Swell { get; init; } = 1;

    protected override void OnCreate() => Crowd.Join(this);

    // The number's text and point are set after it is switched on, so the spot is chosen at the end of the step.
    protected override void OnEnable() => placed = false;

    /// <summary>
    /// Called by the crowd at the end of every step, once the bars are laid out: chooses the spot of a new number, and moves any
    /// number off a part of the panel, a bar or an older number that has come under it as it rises or falls, or as the bar follows
    /// its unit, and keeps it there.
    /// </summary>
    public void Settle()
    {
        if (!placed) Place();
        var size = Drawn;
        aside += IntoSight(Centre, size);
        for (int pass = 0; pass < Passes; pass++)
        {
            // The panel is no part of the fight, so a number may go farther to leave it than to leave a bar.
            var (under, drift) = (Crowd.CoveredPanel(Centre, size), PanelDrift);
            if (under is null) (under, drift) = (Crowd.CoveredBar(Centre, size) ?? Crowd.CoveredElder(this, Centre, size), Drift);
            if (under is null) break;
            var move = Escape(under.Value, size, drift);
            if (move == Vector2.Zero) break;
            aside += move;
        }
        var scale = Object.Parent!.Scale.AsVector2();
        if (MathF.Min(scale.X, scale.Y) > ShrunkAway) Object.LocalPosition = new Vector3(aside / scale, 0);
    }

    void Place()
    {
        (placed, turn) = (true, Crowd.NextTurn());
        var size = Footprint;
        var home = Object.Parent!.Position.AsVector2();
        var jitter = new Vector2(Rng.Cosmetic.Float(-Jitter.X, Jitter.X), Rng.Cosmetic.Float(-Jitter.Y, Jitter.Y));
        var best = home;
        (float Numbers, float Panel, float Bars) least = (float.MaxValue, float.MaxValue, float.MaxValue);
        foreach (var spot in Spots)
        {
            var offset = spot * size * Gap;
            bool near = offset.Length() <= BarReach * size.Y;
            var centre = home + offset + jitter;
            centre += IntoSight(centre, size);
            float numbers = Crowd.Cover(this, centre, size);
            if (numbers > least.Numbers) continue;
            float panel = Crowd.PanelCover(centre, size);
            if (numbers == least.Numbers && panel > least.Panel) continue;

            // Far from the blow, only other numbers and the panel move a number on: a bar is no reason to fly away from what was hit.
            bool better = numbers < least.Numbers || panel < least.Panel;
            if (!near && !better) continue;
            float bars = near ? Crowd.BarCover(centre, size) : 0;
            if (!better && bars >= least.Bars) continue;
            (best, least) = (centre, (numbers, panel, bars));
            if (numbers == 0 && panel == 0 && bars == 0) break;
        }
        first = aside = best - home;
    }

    /// <summary>
    /// The shortest move up, down or aside that takes the number off a bar, part of the panel or other number onto a place on the
    /// screen that nothing of these covers, looking a little farther each time, but never farther than it may drift from where it was
    /// first set. With no such move it stays: a number that flies far from its blow would mislead more than one hidden in part.
    /// </summary>
    Vector2 Escape(Area bar, Vector2 size, float drift)
    {
        var mine = new Area(Centre - size / 2, Centre + size / 2);
        var ways = new Vector4(bar.Max.Y + BarGap - mine.Min.Y, bar.Min.Y - BarGap - mine.Max.Y,
            bar.Max.X + BarGap - mine.Min.X, bar.Min.X - BarGap - mine.Max.X);
        for (int tries = 0; tries < EscapeTries; tries++)
        {
            float farther = tries * size.Y / 2;
            var (best, nearest) = (Vector2.Zero, float.MaxValue);
            Consider(new(0, ways.X + farther));
            Consider(new(0, ways.Y - farther));
            Consider(new(ways.Z + farther, 0));
            Consider(new(ways.W - farther, 0));
            if (nearest < float.MaxValue) return best;

            void Consider(Vector2 move)
            {
                float length = move.Length();
                if (length >= nearest || Vector2.Distance(aside + move, first) > drift * Footprint.Y) return;
                var centre = Centre + move;
                if (IntoSight(centre, size) != Vector2.Zero) return;
                bool free = Crowd.BarCover(centre, size) == 0 && Crowd.PanelCover(centre, size) == 0;
                if (free && Crowd.Cover(this, centre, size, drawn: true) == 0) (best, nearest) = (move, length);
            }
        }
        return Vector2.Zero;
    }

    /// <summary>The slide that keeps all of a number of that size about that centre on the screen.</summary>
    static Vector2 IntoSight(Vector2 centre, Vector2 size)
    {
        var edge = Vector2.Max(Manager.Instance.Cam_Game.CanvasSize / 2 - size / 2, Vector2.Zero);
        return Vector2.Clamp(centre, -edge, edge) - centre;
    }

    /// <summary>Whether it stands where it will stay, so that others can keep clear of it.</summary>
    public bool Placed => placed && Object.ActiveInTree;

    /// <summary>The order in which the numbers on show were set: a number makes way for those set before it.</summary>
    public int Turn => Placed ? turn : int.MaxValue;

    /// <summary>The width and height that the number covers on the canvas now.</summary>
    public Vector2 Drawn => new Vector2(Label.PreferredWidth, Label.PreferredHeight) * Object.Scale.AsVector2();

    /// <summary>The width and height that the number covers on the canvas at its biggest.</summary>
    public Vector2 Footprint => new Vector2(Label.PreferredWidth, Label.PreferredHeight) * Object.LocalScale.AsVector2() * Swell;

    public Vector2 Centre => Object.Parent!.Position.AsVector2() + aside;
}
