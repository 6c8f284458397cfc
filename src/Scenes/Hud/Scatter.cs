namespace Ravodozevod.Scenes;

/// <summary>
/// Sets a floating number aside when it appears, onto the nearest spot that no other number of its crowd covers,
/// so that a blow through a crowd reads as one number an enemy; close to the blow, it also keeps clear of the bars over units.
/// The offset stays the same on the canvas while the number swells.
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

    protected override void LateStep()
    {
        if (!placed) Place();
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

    /// <summary>Whether it stands where it will stay, so that others can keep clear of it.</summary>
    public bool Placed => placed && Object.ActiveInTree;

    /// <summary>The width and height that the number covers on the canvas at its biggest.</summary>
    public Vector2 Footprint => new Vector2(Label.PreferredWidth, Label.PreferredHeight) * Object.LocalScale.AsVector2() * Swell;

    public Vector2 Centre => Object.Parent!.Position.AsVector2() + aside;
}
