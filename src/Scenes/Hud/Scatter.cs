namespace Ravodozevod.Scenes;

/// <summary>
/// Sets a floating number aside when it appears, onto the nearest spot that no other number of its crowd covers,
/// so that a blow through a crowd reads as one number an enemy; close to the blow, it also keeps clear of the bars over units.
/// Later it rises or falls off any bar that comes under it, however far from its blow. The offset stays the same on the canvas while
/// the number swells.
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

    // The room kept between a number and a bar it made way for, how many bars in a row it makes way for in one step, and how many
    // half heights farther at most it looks for a place that nothing covers.
    const float BarGap = 8;
    const int Passes = 3, EscapeTries = 6;

    // How far, in heights of the number, it may be set aside to leave a bar in sight.
    const float BarReach = 1.6f;

    bool placed;
    Vector2 aside;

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
    /// number off a bar that has come under it as it rises or falls, or as the bar follows its unit, and keeps it there.
    /// </summary>
    public void Settle()
    {
        if (!placed) Place();
        var size = new Vector2(Label.PreferredWidth, Label.PreferredHeight) * Object.Scale.AsVector2();
        for (int pass = 0; pass < Passes && Crowd.CoveredBar(Centre, size) is { } bar; pass++) aside.Y += Escape(bar, size);
        var scale = Object.Parent!.Scale.AsVector2();
        if (MathF.Min(scale.X, scale.Y) > ShrunkAway) Object.LocalPosition = new Vector3(aside / scale, 0);
    }

    void Place()
    {
        placed = true;
        var size = Footprint;
        var home = Object.Parent!.Position.AsVector2();
        var jitter = new Vector2(Rng.Cosmetic.Float(-Jitter.X, Jitter.X), Rng.Cosmetic.Float(-Jitter.Y, Jitter.Y));
        var best = home;
        (float Numbers, float Bars) least = (float.MaxValue, float.MaxValue);
        foreach (var spot in Spots)
        {
            var offset = spot * size * Gap;
            bool near = offset.Length() <= BarReach * size.Y;
            var centre = home + offset + jitter;
            float numbers = Crowd.Cover(this, centre, size);

            // Far from the blow, only other numbers move a number on: a bar is no reason to fly away from what was hit.
            if (numbers > least.Numbers || (!near && numbers == least.Numbers)) continue;
            float bars = near ? Crowd.BarCover(centre, size) : 0;
            if (numbers == least.Numbers && bars >= least.Bars) continue;
            (best, least) = (centre, (numbers, bars));
            if (numbers == 0 && bars == 0) break;
        }
        aside = best - home;
    }

    /// <summary>
    /// The nearest rise or fall that takes the number off the bar onto a place that no other number or bar covers, looking a little
    /// farther each time; with none near, just off the bar.
    /// </summary>
    float Escape(Area bar, Vector2 size)
    {
        float up = bar.Max.Y + BarGap - (Centre.Y - size.Y / 2), down = bar.Min.Y - BarGap - (Centre.Y + size.Y / 2);
        for (int tries = 0; tries < EscapeTries; tries++)
        {
            float farther = tries * size.Y / 2, rise = up + farther, fall = down - farther;
            var (nearer, other) = rise <= -fall ? (rise, fall) : (fall, rise);
            if (IsFree(nearer, size)) return nearer;
            if (IsFree(other, size)) return other;
        }
        return up <= -down ? up : down;
    }

    bool IsFree(float rise, Vector2 size)
    {
        var centre = Centre + new Vector2(0, rise);
        return Crowd.Cover(this, centre, size) == 0 && Crowd.BarCover(centre, size) == 0;
    }

    /// <summary>Whether it stands where it will stay, so that others can keep clear of it.</summary>
    public bool Placed => placed && Object.ActiveInTree;

    /// <summary>The width and height that the number covers on the canvas at its biggest.</summary>
    public Vector2 Footprint => new Vector2(Label.PreferredWidth, Label.PreferredHeight) * Object.LocalScale.AsVector2() * Swell;

    public Vector2 Centre => Object.Parent!.Position.AsVector2() + aside;
}
